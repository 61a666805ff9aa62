namespace Vestry.Engine.Ui;

/// <summary>Cuts off whatever is drawn or hit outside its node's rectangle, for the node and all below it.</summary>
public sealed class RectMask : UiComponent
{
    /// <summary>
    /// In units, how far inside its top and bottom edges what it holds fades in from nothing rather than being cut. A
    /// feathered mask draws its branch into a layer of its own in every frame that draws it: keep it for a list whose
    /// cards cross its edges.
    /// </summary>
    public float Feather { get; set => Redraw.Change(ref field, Math.Max(0, value)); }
}
