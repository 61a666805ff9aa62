namespace Vestry.Engine.Drawing;

/// <summary>A point of view that the <see cref="CameraRig"/> shows while no other has a higher priority.</summary>
public sealed class VirtualCamera : Component
{
    private int _priority;
    private int _raisedAt;

    /// <summary>Of equal priorities the one raised last wins, so lowering the live camera leaves the view with it.</summary>
    public static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? live = null;
            foreach (var camera in PerScene.Of<Registry>().Running)
            {
                if (live is null || camera.Rank.CompareTo(live.Rank) > 0)
                    live = camera;
            }

            return live;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public int Priority
    {
        get => _priority;
        set
        {
            if (value > _priority)
                _raisedAt = ++PerScene.Of<Registry>().Raises;
            _priority = value;
        }
    }

    private (int Priority, int RaisedAt) Rank => (_priority, _raisedAt);

    protected override void OnEnable() => PerScene.Of<Registry>().Running.Add(this);

    protected override void OnDisable() => PerScene.Of<Registry>().Running.Remove(this);

    private sealed class Registry
    {
        public List<VirtualCamera> Running { get; } = [];

        public int Raises { get; set; }
    }
}
