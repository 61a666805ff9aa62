/*
 * Shows the sprite stored under the key, or null if there is none.
 */
namespace Vestry.Game.Core.Localization;

public sealed class ImageLocSync : BaseLocSync<Image>
{
    protected override void ApplyValue(Image target) => target.Sprite = Loc.Img(key);
}
