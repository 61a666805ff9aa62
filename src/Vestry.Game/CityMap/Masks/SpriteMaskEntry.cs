/*
 * Ties a sprite renderer to a mask; either may be null.
 */
namespace Vestry.Game.CityMap.Masks;

public sealed record SpriteMaskEntry(SpriteRenderer? spriteRenderer, SpriteMaskData? maskData);
