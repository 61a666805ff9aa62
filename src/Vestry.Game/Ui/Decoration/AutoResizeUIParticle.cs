namespace Vestry.Game.Ui.Decoration;

/// <summary>Gives an effect's rectangle the size and the anchored position of its parent's.</summary>
public sealed class AutoResizeUIParticle : UiComponent
{
    private RectNode particleRect = null!;
    private RectNode? containerRect;

    protected override void OnStart() => (particleRect, containerRect) = (RectNode, Node.Parent as RectNode);

    protected override void OnUpdate()
    {
        if (containerRect.Exists())
            (particleRect.Size, particleRect.AnchoredPosition) = (containerRect.Size, containerRect.AnchoredPosition);
    }
}
