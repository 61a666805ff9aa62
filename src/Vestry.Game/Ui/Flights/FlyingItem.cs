/*
 * Sizes a flying icon's image, which must be set before Initialize.
 */
namespace Vestry.Game.Ui.Flights;

public sealed class FlyingItem : Component
{
    internal Image _image = null!;

    public void Initialize(Vector2 imageSize) => _image.RectNode.Size = imageSize;
}
