namespace Vestry.Engine.Drawing;

/// <param name="RenderQueue">Within a canvas, what is above 0 is drawn after the rest, the lowest first.</param>
public sealed record Material(int RenderQueue)
{
    public static readonly Material Default = new(0);
}
