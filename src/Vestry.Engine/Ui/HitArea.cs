namespace Vestry.Engine.Ui;

/// <summary>Catches the pointer in its rectangle and shows nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => IsHitTarget = true;

    /// <summary>Makes the node catch the pointer, with its own graphic if it has one.</summary>
    internal static void Cover(Node node) => (node.Get<Graphic>() ?? node.Add(new HitArea())).IsHitTarget = true;

    protected internal override void Draw(Painter painter) { }
}
