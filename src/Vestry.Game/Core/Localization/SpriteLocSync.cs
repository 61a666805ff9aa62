/*
 * Puts the image found under the key on the renderer.
 */
namespace Vestry.Game.Core.Localization;

public sealed class SpriteLocSync : BaseLocSync<SpriteRenderer>
{
    protected override void ApplyValue(SpriteRenderer target) => target.Sprite = Loc.Img(key);
}
