namespace Vestry.Game.Ui.Decoration;

/// <summary>Draws everything on and below its node over the other graphics of its canvas.</summary>
public sealed class UIRenderQueueBumper : Component
{
    internal int renderQueueOffset = 1;

    private readonly List<Material> _instantiated = [];

    protected override void OnCreate()
    {
        foreach (var renderer in Node.FindAll<Renderer>(includeInactive: true))
        {
            renderer.Material = renderer.Material with { RenderQueue = renderer.Material.RenderQueue + renderQueueOffset };
            _instantiated.Add(renderer.Material);
        }
    }

    protected override void OnDestroy() => _instantiated.Clear();
}
