namespace Vestry.Engine.Ui;

/// <summary>A component that belongs on a <see cref="Ui.RectNode"/>.</summary>
public abstract class UiComponent : Component
{
    public RectNode RectNode => (RectNode)Node;
}
