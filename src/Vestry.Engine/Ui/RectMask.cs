namespace Vestry.Engine.Ui;

/// <summary>Cuts off whatever is drawn or hit outside its node's rectangle, for the node and all below it.</summary>
public sealed class RectMask : UiComponent;
