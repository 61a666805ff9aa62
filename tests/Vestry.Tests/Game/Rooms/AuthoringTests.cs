/*
 * Builds small node trees in memory and checks what the authoring helpers write to them: sorting
 * orders and mask ranges from the sorter, and item kinds and looks from the converter.
 */
using Vestry.Art.Ui;
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Authoring;

namespace Vestry.Tests.Game.Rooms;

public sealed class AuthoringTests
{
    /// <summary>
    /// Numbers follow a depth-first walk: A, B and C get 1 to 3, B even though it is inactive. The
    /// marked branch keeps its 77 and uses up no number, so E gets 4. The mask on A spans the
    /// orders of its own subtree, 1 to 3.
    /// </summary>
    [Fact]
    public void The_sorter_numbers_the_walk_fits_masks_and_leaves_marked_branches_alone()
    {
        var root = new Node("root", new SpriteHierarchySorter().As(out var sorter),
            new Node("A", new SpriteRenderer(), new SpriteMask().As(out var mask),
                new Node("B", new SpriteRenderer()).Inactive(), new Node("C", new SpriteRenderer())),
            new Node("marked", new IgnoreHierarchySorter(),
                new Node("mask", new SpriteMask().As(out var ignored), new Node("D", new SpriteRenderer { SortingOrder = 77 }))),
            new Node("E", new SpriteRenderer()));

        sorter.UpdateRenderOrder();

        Assert.Equal([1, 2, 3, 77, 4], root.FindAll<SpriteRenderer>(includeInactive: true).Select(sprite => sprite.SortingOrder));
        Assert.Equal((1, 3), (mask.BackOrder, mask.FrontOrder));
        Assert.Equal(int.MaxValue, ignored.FrontOrder);
    }

    [Fact]
    public void The_converter_reads_a_look_from_its_body_and_remembers_the_first_kind()
    {
        var node = new Node("door", new SpriteRenderer(BoxArt.Open), new Node("shelf"));
        var converter = node.Add(new ItemConverter());

        ItemStateBuilder.SetupAsItemState(node, BoxArt.Closed, flipX: true);
        Assert.Equal(("body", "Interactive"), (node.Children[0].Name, node.Layer));
        Assert.Equal((BoxArt.Closed, true), (converter.GetCurrentObjectSprite(), converter.GetCurrentObjectFlipX()));
        Assert.Equal(ItemType.SimpleSprite, converter.CurrentObjectType);

        // GetCurrentItemType looks at the node afresh and now finds a slot, while
        // CurrentObjectType keeps the kind it settled on at its first reading above.
        node.Add(new ItemSlot());
        Assert.Equal((ItemType.Slot, ItemType.SimpleSprite), (converter.GetCurrentItemType(), converter.CurrentObjectType));
    }
}
