using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Boosters.Controls;

/// <summary>What the buttons in a level and the toggles before it share.</summary>
internal static class BoosterPieces
{
    public const float BadgeSide = 72;

    /// <summary>A square button that its icon nearly fills.</summary>
    public static RectNode Tile(string name, Sprite icon, Tone tone, float side) =>
        Kit.Pressable(name, null, new Image(Buttons.Square(tone)), Kit.Icon(icon, side * 0.74f).At(Anchor.Center, y: 6))
            .Sized(side).With(new CanvasGroup().As(out var fade))
            .Tune<StandardButton>(button => (button._fade, button.disabledBrightness) = (fade, 0.92f));

    public static RectNode Count() => Kit.Badge().Tall(BadgeSide)
        .Tune<LayoutElement>(element => element.MinWidth = BadgeSide)
        .Tune<Label>(count => count.FontSize = 38);

    public static RectNode Plus() => Kit.Icon(Glyphs.Plus, 44).At(Anchor.Center, y: 1);

    public static RectNode InCorner(this RectNode badge) => badge.At(Anchor.BottomRight, -16, 22);
}
