/*
 * Feeds LevelValidator plans that the reader accepts but the rules of a good level do not, and
 * looks for the complaint. Review takes a level number as well, which brings in the lessons tied
 * to that number, while Check takes the plan alone. The last test goes through LevelLibrary, where
 * a faulty level is refused on loading.
 */
using Vestry.Game.Rooms.Levels;
using static Vestry.Tests.Game.Rooms.Levels.LevelText;

namespace Vestry.Tests.Game.Rooms.Levels;

public sealed class LevelValidatorTests
{
    [Theory]
    [InlineData("fixed Stool 3 3", "line 3: room Den has no slots")]
    [InlineData("Stool 3 3|camera minSize=9 maxSize=9", "line 3: the camera's minSize")]
    [InlineData("Stool 6.9 3", "line 6: Stool reaches out of the room")]
    [InlineData("WallClock left 3 4", "line 6: WallClock reaches out of the room")]
    [InlineData("Stool 3 3| Mug 0.3 0.3", "line 7: Mug hangs 0.18 over the edge of Stool")]
    [InlineData("Bookcase 3 wall| Vase on=low", "line 7: Vase is too tall")]
    [InlineData("Stool 3 3|Pouffe 3.6 3", "line 7: Pouffe runs 0.40 into Stool of line 6")]
    [InlineData("Stool 3 3|Stool 5 1 scale=1.2", "line 7: Stool differs in scale from its twin")]
    [InlineData("Mug 3 3 scale=0.5", "line 6: Mug is too small")]
    [InlineData("Teddy 2 2|Wardrobe 3.2 3.2", "of Teddy shows behind Wardrobe")]
    public void A_fault_is_found_at_its_line(string contents, string fault) =>
        Assert.Contains(LevelValidator.Review(OneRoom(contents), 0), found => found.Contains(fault, StringComparison.Ordinal));

    [Fact]
    public void A_lesson_binds_only_its_own_level()
    {
        var level = OneRoom("Desk 3 3| Mug");

        // One plan is reviewed as levels 1 to 6: it breaks two lessons as level 1 and one each as
        // levels 3 and 5. The zeros show that the plan has no fault of its own.
        Assert.Equal([2, 0, 1, 0, 1, 0], Enumerable.Range(1, 6).Select(number => LevelValidator.Review(level, number).Count()));
    }

    /// <summary>
    /// Single also shows that the repeated object is the one thing wrong with this stage.
    /// </summary>
    [Fact]
    public void Rooms_of_one_stage_may_not_ask_for_the_same_object() => Assert.Contains(
        "two rooms", Assert.Single(LevelValidator.Review(Read($"stage First{Room("Stool 3 3")}{Room("Stool 3 3")}"), 0)),
            StringComparison.Ordinal);

    [Theory]
    [InlineData("DressForm 2 2", "TailorsDummy 5 5")]
    [InlineData("PlasterBust 2 2", "Bust 5 5")]
    [InlineData("StarTelescope 2 2", "BrassTelescope 5 5")]
    [InlineData("NestingBox 2 2", "NestBox left 4 3")]
    [InlineData("PaintTin 2 2", "PaintPot 5 5")]
    [InlineData("YarnBall 2 2", "fixed WoolBall 5 5")]
    public void A_room_holds_one_of_two_look_alikes(string one, string other)
    {
        // A room of nothing but fixed things has no slots, which is a fault in itself, so "fixed"
        // is dropped for the check of the object alone. It also keeps the word from being taken
        // for the object's name below.
        string alone = other.Replace("fixed ", "", StringComparison.Ordinal);

        Assert.Empty(LevelValidator.Check(OneRoom(one)));
        Assert.Empty(LevelValidator.Check(OneRoom(alone)));
        Assert.Contains(
            $"line 7: {alone.Split(' ')[0]} looks too like {one.Split(' ')[0]} of line 6",
            Assert.Single(LevelValidator.Check(OneRoom($"{one}|{other}"))), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("Empty", "stage First has no room")]
    [InlineData("../levels/Empty", "no such level")]
    public void The_game_does_not_load_a_broken_level_or_one_from_elsewhere(string name, string complaint)
    {
        using var folder = new TemporaryFolder();
        // This file is there and "../levels/Empty" would lead to it, so that case fails because of
        // the name and not for want of a file.
        SafeFile.Write(folder.PathOf("levels/Empty.level"), "backdrop Mint Peach\nstage First");
        var library = new LevelLibrary(new ContentFolder(folder.Path));

        Assert.Contains(complaint, Assert.Throws<LevelException>(() => library.Load(name)).Message, StringComparison.Ordinal);
    }
}
