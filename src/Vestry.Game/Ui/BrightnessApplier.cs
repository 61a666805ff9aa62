namespace Vestry.Game.Ui;

/// <summary>Multiplies the colours of all graphics and texts on and below its node. Alpha is left alone.</summary>
public sealed class BrightnessApplier : Component
{
    private readonly Dictionary<Graphic, (Color Original, Color Applied)> _colors = [];
    private List<Graphic> targetGraphics = [];
    private List<Label> targetRichTexts = [];
    private float currentBrightness = 1;

    public void SetBrightness(float value)
    {
        currentBrightness = value;
        foreach (var target in targetGraphics.Concat(targetRichTexts).Where(target => target.Exists()))
        {
            // A colour that is not the one applied last was set by the graphic's owner, and is the new original.
            bool isOurs = _colors.TryGetValue(target, out var known) && known.Applied == target.Color.WithAlpha(1);
            var original = isOurs ? known.Original : target.Color;
            var applied = new Color(Scaled(original.R), Scaled(original.G), Scaled(original.B));
            _colors[target] = (original, applied);
            target.Color = applied.WithAlpha(target.Alpha);
        }
    }

    protected override void OnCreate() => Refresh();

    protected override void OnEnable() => Refresh();

    protected override void OnChildrenChanged() => Refresh();

    private void Refresh()
    {
        targetRichTexts = Node.FindAll<Label>(includeInactive: true);
        targetGraphics = Node.FindAll<Graphic>(includeInactive: true)
            .FindAll(graphic => graphic.Node.FindInParents<Label>() is null);
        if (targetGraphics.Count + targetRichTexts.Count == 0)
            Log.Warning($"{nameof(BrightnessApplier)} on '{Node}' found neither graphics nor text labels.");
        foreach (var gone in _colors.Keys.Where(graphic => graphic.IsDestroyed).ToList())
            _colors.Remove(gone);
        SetBrightness(currentBrightness);
    }

    private float Scaled(float channel) => Math.Clamp(channel * currentBrightness, 0, 1);
}
