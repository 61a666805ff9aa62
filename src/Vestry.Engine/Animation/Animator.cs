namespace Vestry.Engine.Animation;

/// <summary>Layers of named states that play clips, in game time. Disabled, it holds its pose and its place.</summary>
/// <param name="states">Those of layer 0.</param>
public sealed class Animator(params ClipState[] states) : Component
{
    private readonly List<AnimatorLayer> _layers = [new AnimatorLayer(states)];

    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    /// <summary>Of layer 0, like <see cref="NormalizedTime"/> and <see cref="CurrentClip"/>.</summary>
    public string StateName => _layers[0].State.Name;

    public float NormalizedTime => _layers[0].NormalizedTime;

    /// <summary>None in an empty state, and none on an inactive node, where no clip would ever end.</summary>
    public Clip? CurrentClip => Node.IsActiveInHierarchy ? _layers[0].State.Clip : null;

    public Animator WithLayer(params ClipState[] layerStates)
    {
        _layers.Add(new AnimatorLayer(layerStates));
        return this;
    }

    /// <summary>
    /// The state is current at once and shows at the next step. Without a time, a state that is current already just goes
    /// on. An unknown state or layer is ignored, and so is any call on an inactive node.
    /// </summary>
    public void Play(string state, int layer = 0, float? normalizedTime = null)
    {
        if (Node.IsActiveInHierarchy && layer < _layers.Count)
            _layers[layer].Play(state, normalizedTime);
    }

    public void SetTrigger(string trigger) => _layers.ForEach(layer => layer.Trigger(trigger));

    /// <summary>Done every frame; a step of no time shows the current states at once.</summary>
    public void Step(float seconds)
    {
        bool isHeld = Scenery.IsHeld;
        foreach (var layer in _layers)
        {
            // Posed at the same time again, it writes the same values, and asks for no frame.
            if (!(isHeld && layer.State.IsScenery))
                layer.Advance(seconds);
        }

        for (int i = _layers.Count - 1; i >= 0; i--)
            _layers[i].Unpose();
        foreach (var layer in _layers)
            layer.Pose();
    }

    protected override void OnAnimate() => Step(Time.Delta);
}
