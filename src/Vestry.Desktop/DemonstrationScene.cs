/*
 * Builds a portrait scene of a camera, a logo, an open box and four outlined pictures. Each
 * picture has a collider and a Toy, whose drag handlers move its node with the pointer.
 */
using Vestry.Art.Ui;

namespace Vestry.Desktop;

/// <summary>A box and a few things to drag about.</summary>
internal static class DemonstrationScene
{
    public static SceneDefinition Definition { get; } = new("Demonstration", SceneDefinition.Portrait, () => new Node("Content",
    [
        new Node("Camera", new Camera { Size = 9, Background = Art.Kit.Palette.Sky }),
        new Node("Logo", new SpriteRenderer(Branding.Logo)) { LocalPosition = new(0, 5) },
        new Node("Box", new SpriteRenderer(BoxArt.Open)) { LocalPosition = new(0, -6) },
        .. new[] { Icons.Gift, Icons.AlarmClock, ItemIcons.Wand, Icons.Bell }.Select((picture, index) =>
            new Node(picture.Name, new SpriteRenderer(picture) { Effect = SpriteEffect.Outline }, new BoxCollider(), new Toy())
            {
                // The four pictures stand 2.2 apart, centred on zero: index 0 gives -3.3 and index
                // 3 gives 3.3.
                LocalPosition = new(2.2f * index - 3.3f, -1),
                LocalScale = new(1.4f),
            }),
    ]));

    private sealed class Toy : Component, IDragHandler
    {
        /// <summary>
        /// The picture sorts at 1 while it is dragged, until OnEndDrag sets 0.
        /// </summary>
        public void OnBeginDrag(PointerEvent pointer) => Node.Require<SpriteRenderer>().SortingOrder = 1;

        /// <summary>
        /// No grab offset is kept, so the node's origin jumps to the pointer.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => Node.Position = Camera.ScreenToWorld(pointer.Position);

        public void OnEndDrag(PointerEvent pointer) => Node.Require<SpriteRenderer>().SortingOrder = 0;
    }
}
