namespace Vestry.Game.CityMap.Backgrounds;

/// <param name="index">Its column and row, from the bottom left.</param>
public sealed record BackgroundSpriteData(Sprite sprite, (int x, int y) index)
{
    public Rect Bounds => sprite.Bounds;
}
