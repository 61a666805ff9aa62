using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Boosters.Controls;

internal static class BoosterPieces
{
    /// <summary>A square button that its icon nearly fills.</summary>
    public static RectNode Tile(string name, Sprite icon, Tone tone, float side) =>
        Kit.Pressable(name, null, new Image(Buttons.Square(tone)), Kit.Icon(icon, side * 0.74f).At(Anchor.Center, y: 6))
            .Sized(side);
}
