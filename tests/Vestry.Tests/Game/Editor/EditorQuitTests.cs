/*
 * Checks the way out of the editor: Quit goes through at once if the map matches its file, and
 * otherwise opens a question whose answer decides. The tests tap the window's own buttons and look
 * at WantsToQuit and, where a file was saved, at the lamps counted in it.
 */
using Vestry.Game.CityMap.Data;

namespace Vestry.Tests.Game.Editor;

public sealed class EditorQuitTests
{
    /// <summary>
    /// The file holds one lamp and the map two, so Save leaves 2 in the file, while Discard and
    /// Stay leave 1.
    /// </summary>
    [Theory]
    [InlineData("Save", true, 2)]
    [InlineData("Discard", true, 1)]
    [InlineData("Stay", false, 1)]
    public void Quit_with_unsaved_changes_asks_first_and_each_answer_does_what_it_says(string answer, bool quits, int lampsInTheFile)
    {
        using var bench = new EditorBench();
        Name(bench, "Lamps");
        bench.Place("street_lamp", new(1, 1));
        Assert.True(bench.Files.SaveToJson("Lamps"));
        bench.Place("street_lamp", new(-2, 1));

        Tap(bench, bench.Root.TopPanel!._btnCloseApp!.Node);
        var question = bench.Root.TopPanel._quitQuestion!;
        Assert.False(bench.Host.World.WantsToQuit);
        Assert.True(question.IsOpen);
        Assert.Contains("Lamps", question._txtQuestion!.Text, StringComparison.Ordinal);
        // Asking must not write: the second lamp is still missing from the file.
        Assert.Equal(1, Lamps(bench));

        Tap(bench, Button(question.Node, answer));

        Assert.Equal((quits, lampsInTheFile, false), (bench.Host.World.WantsToQuit, Lamps(bench), question.IsOpen));
    }

    [Fact]
    public void Quit_goes_at_once_when_the_file_holds_the_map_as_it_stands()
    {
        using var bench = new EditorBench();
        Name(bench, "Lamps");
        bench.Place("street_lamp", new(1, 1));
        Assert.True(bench.Files.SaveToJson("Lamps"));

        Tap(bench, bench.Root.TopPanel!._btnCloseApp!.Node);

        Assert.True(bench.Host.World.WantsToQuit);
        Assert.False(bench.Root.TopPanel._quitQuestion!.IsOpen);
    }

    [Fact]
    public void A_refused_save_keeps_the_editor_open_with_the_changes()
    {
        using var bench = new EditorBench();
        // No name is given to this map, so the Save answer is refused and must not quit.
        bench.Place("street_lamp", new(1, 1));

        Tap(bench, bench.Root.TopPanel!._btnCloseApp!.Node);
        Tap(bench, Button(bench.Root.TopPanel._quitQuestion!.Node, "Save"));

        Assert.False(bench.Host.World.WantsToQuit);
        Assert.True(bench.Files.HasUnsavedChanges);
    }

    private static void Name(EditorBench bench, string name) => bench.Root.TopPanel!._inptName!.SetWithoutNotify(name);

    private static int Lamps(EditorBench bench) =>
        MapFile.Read(Path.Combine(bench.MapsFolder, "Lamps.json")).Objects.Count(placed => placed.ObjectKey == "street_lamp");

    /// <summary>
    /// Finds a button by its node's name, and throws if the window has none of that name.
    /// </summary>
    private static Node Button(Node window, string words) => window.Subtree().First(node => node.Name == words);

    private static void Tap(EditorBench bench, Node node)
    {
        bench.Host.Pointer.Tap(node);
        bench.Host.Step(2);
    }
}
