using Vestry.Art.Ui;

namespace Vestry.Game.Ui;

/// <summary>
/// The themed pieces from which every screen and dialog is laid out. Each gives a node with a sensible size, to be placed
/// with <see cref="PlacementExtensions"/>; <c>Ref</c> keeps hold of a component in it. This file has the containers.
/// </summary>
public static partial class Kit
{
    /// <summary>The usual distance between neighbours.</summary>
    public const float Gap = 28;

    /// <summary>The usual distance from the edge of the screen.</summary>
    public const float Margin = 40;

    /// <summary>Covers its parent, to hold components or to switch and move its children together.</summary>
    public static RectNode Layer(string name, params ReadOnlySpan<SceneObject> parts) => new RectNode(name, parts).Fill();

    /// <summary>As large as its content, unless it is given a size.</summary>
    public static RectNode Row(params ReadOnlySpan<SceneObject> parts) => Stack("Row", Axis.X).With(parts);

    /// <inheritdoc cref="Row"/>
    public static RectNode Column(params ReadOnlySpan<SceneObject> parts) => Stack("Column", Axis.Y).With(parts);

    public static RectNode Grid(int columns, Vector2 cellSize, params ReadOnlySpan<SceneObject> parts) =>
        new RectNode("Grid", new GridLayout { Columns = columns, CellSize = cellSize, Spacing = new(Gap) }, new SizeFitter())
            .With(parts);

    /// <summary>Takes up the spare room of a row, or with <see cref="Axis.Y"/> of a column.</summary>
    public static RectNode Spacer(Axis axis = Axis.X) =>
        axis == Axis.X ? new RectNode("Spacer").Tall(0).GrowWide() : new RectNode("Spacer").Wide(0).GrowTall();

    /// <summary>Scrolls a column or a grid up and down. It has no size of its own.</summary>
    public static RectNode Scroll(RectNode content) => new("Scroll", new ScrollView(content), content.Dock(Anchor.Top));

    /// <summary>At its own size. A sliced picture stretches to any other; the rest keep their shape.</summary>
    public static RectNode Picture(Sprite sprite) => new(sprite.Name, new Image(sprite)) { Size = sprite.PixelSize };

    /// <param name="sprite">Null for one that is set later.</param>
    public static RectNode Icon(Sprite? sprite, float side = 96) =>
        new RectNode(sprite?.Name ?? "Icon", new Image(sprite) { FillsWithoutSprite = false }).Sized(side);

    /// <summary>A page's background: one of the <see cref="Backdrops"/> under dots.</summary>
    public static RectNode Backdrop(Sprite gradient) => Layer("Backdrop", new Image(gradient), new RectMask(),
        Layer("Dots", new Image(Backdrops.Dots) { Mode = ImageMode.Tiled }));

    private static RectNode Stack(string name, Axis direction) =>
        new(name, new StackLayout(direction) { Spacing = Gap }, new SizeFitter());
}
