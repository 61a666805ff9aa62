/*
 * Reads small level texts with LevelReader and checks the resulting plan: drawing order,
 * positions, nesting and camera reach, and the complaints about bad input. The texts come from
 * LevelText, which puts a backdrop, stage and room around the contents. An extra space after "|"
 * places a thing on the one above it.
 */
using Vestry.Game.Rooms.Levels;
using static Vestry.Tests.Game.Rooms.Levels.LevelText;

namespace Vestry.Tests.Game.Rooms.Levels;

public sealed class LevelReaderTests
{
    [Fact]
    public void Things_are_drawn_from_the_back_whatever_order_their_items_come_out_in()
    {
        var room = OneRoom("Stool 3 2|Desk 2.5 wall| Mug 0.5 0.3| Laptop -0.3 0|Rug 3 2.5|first Laptop").Rooms.Single();

        Assert.Equal(["Rug", "Desk", "Laptop", "Mug", "Stool"], room.AllThings.Select(thing => thing.Name));
        // The "first" line moves just the laptop to the front of the slots; the others keep the
        // order in which they are written.
        Assert.Equal(["Laptop", "Stool", "Desk", "Mug", "Rug"], room.Slots.Select(slot => slot.Name));
    }

    [Fact]
    public void Flipping_an_object_mirrors_what_stands_on_it()
    {
        // Slots[1] is the mug, since the desk is written first and takes Slots[0].
        ThingPlan Mug(string desk) => OneRoom($"{desk}| Mug 0.9 0.2").Rooms.Single().Slots[1];
        ThingPlan right = Mug("Desk 4 wall"), left = Mug("Desk wall 4 flip");

        Assert.True(left.FlipX && !right.FlipX);
        // The mug is written with the same 0.9 0.2 both times, so the change of sign in x comes
        // from the desk's flip.
        Assert.Equal(0, Vector2.Distance(left.Position, right.Position * new Vector2(-1, 1)), 0.01);
    }

    [Fact]
    public void What_is_in_a_fridge_is_masked_in_its_open_look_and_what_is_on_it_stays_outside_the_switch()
    {
        var fridge = OneRoom("Fridge 3 wall tutorial| Cactus| Cheese on=low").Rooms.Single().Things.Single();

        // Cheese is under the mask of the open look and so goes with that look. Cactus comes after
        // the switch, as a child of the fridge itself, although it is written first.
        Assert.Equal(
            ["Slot Fridge", "Switch Fridge switch", "Look closed", "Look open", "Mask Fridge low", "Slot Cheese", "Slot Cactus"],
            fridge.SelfAndBelow.Select(thing => $"{thing.Kind} {thing.Name}"));
        Assert.Equal(["Fridge switch", "Cactus"], fridge.Children.Select(thing => thing.Name));
        Assert.Equal("Cheese", fridge.SelfAndBelow.Single(thing => thing.IsMasked).Name);
        Assert.True(fridge.Children[0].HasTutorial);
    }

    [Fact]
    public void The_last_camera_of_a_stage_reaches_all_its_rooms_and_not_the_next_stage()
    {
        var level = Read($"stage First{Room("Stool 3 3")}{Room("Pouffe 3 3")}|stage Second{Room("Stool 3 3")}");
        var last = level.Stages[0].Rooms[^1];
        // The pan area is centred on the room's position plus the camera's offset, in the same
        // coordinates as the box positions tested below.
        var reach = Rect.Around(last.Position + last.Camera.PanAreaOffset, last.Camera.PanAreaSize);

        Assert.Equal(Vector2.Zero, level.Rooms.First().Position);
        Assert.Equal([true, true, false], level.Rooms.Select(room => reach.Contains(room.Position + room.Box.Position)));
    }

    [Theory]
    [InlineData("Stol 1 1", 6, "no object called \"Stol\"")]
    [InlineData("Stool 1", 6, "y is missing")]
    [InlineData("Stool 1 NaN", 6, "not a number")]
    [InlineData("Stool 1 1 Corral", 6, "\"Corral\" means nothing")]
    [InlineData("Desk 2 2| Mug Teal Coral", 7, "takes 1 colour")]
    [InlineData("Mug 2 2| Teddy", 7, "no such surface")]
    [InlineData("WallClock 2 2", 6, "\"left\" or \"right\"")]
    [InlineData("Fridge 2 2 look=ajar", 6, "no such look")]
    [InlineData("Stool 1 1|first Stool Stool", 7, "listed twice")]
    [InlineData("Stool 1 1|camera minsize=3", 7, "means nothing")]
    public void A_slip_is_reported_with_its_file_and_line(string contents, int line, string complaint)
    {
        string message = Assert.Throws<LevelException>(() => OneRoom(contents)).Message;

        Assert.StartsWith($"content/levels/Test.level, line {line}: ", message, StringComparison.Ordinal);
        Assert.Contains(complaint, message, StringComparison.Ordinal);
    }
}
