/*
 * Tests the editor's top panel: the scale field, the flip buttons, and the button that saves the
 * map and starts the play-test. The hand-over runs through static values on SaveLoadManagerGame,
 * where -1 means no resolution was given. The press saves and fills those values, and the next
 * step changes the scene, which ends the ManagerZEVCreator instance. The tests therefore step the
 * host after a refused press too, to prove that the editor is still there.
 */
using Vestry.Game.Editor;
using Vestry.Game.Editor.Maps;
using Vestry.Game.Editor.Panes;
using Vestry.Game.Rooms.Play;

namespace Vestry.Tests.Game.Editor.Panes;

public sealed class HandOffTests
{
    [Theory]
    [InlineData("0", "0.1", 0.1f)]
    [InlineData("0.05", "0.1", 0.1f)]
    [InlineData("25", "10", 10f)]
    [InlineData("-2", "-2", 2f)]
    [InlineData("1,5", "1,5", 1.5f)]
    [InlineData("NaN", "NaN", 1f)]
    [InlineData("Infinity", "Infinity", 1f)]
    public void TheScaleFieldClampsWhatItReadsAndIgnoresWhatItCannot(string typed, string shown, float scale)
    {
        using var host = EditorStage.Open();
        var top = EditorStage.Root.TopPanel!;
        // Setting the text is enough to make the field read it. "0" and "0.05" are raised to 0.1
        // and "25" is cut to 10, with the field rewritten to match; "1,5" reads as 1.5 and keeps
        // its comma.
        top.InpScale!.Text = typed;
        Assert.Equal(shown, top.InpScale.Text);
        // Sizes are compared without their sign, so "-2" passes as 2. "NaN" and "Infinity" stay in
        // the field, but the background keeps its scale of 1.
        Assert.Equal(new Vector2(scale), Vector2.Abs(EditorStage.Root.BackgroundSpawner!.Node.LocalScale));
    }

    [Fact]
    public void AFlipButtonPressedTwiceLeavesTheBackgroundAndItsTintAsTheyWere()
    {
        using var host = EditorStage.Open();
        var top = EditorStage.Root.TopPanel!;
        var background = EditorStage.Root.BackgroundSpawner!;

        host.Pointer.Tap(top._btnFlipX!.RectNode);
        Assert.Equal((true, TopPanelLayout.Flipped), (background.IsFlipX, Tint(top._btnFlipX)));
        host.Pointer.Tap(top._btnFlipX!.RectNode);
        Assert.Equal((false, TopPanelLayout.NotFlipped), (background.IsFlipX, Tint(top._btnFlipX)));
        // Flipping works through the sign of the x scale, so a second press has to bring it back
        // above zero.
        Assert.True(background.Node.LocalScale.X > 0);
    }

    [Theory]
    [InlineData("../x")]
    [InlineData("")]
    [InlineData("a\\b")]
    public void ARefusedNameSavesNothingAndHandsNothingOver(string name)
    {
        using var host = EditorStage.Open();
        var top = EditorStage.Root.TopPanel!;
        // The three names are a path that climbs out of the folder, an empty one, and one with a
        // path separator in it; none may become a file name.
        top.SetName(name);
        // The whole folder is listed before and after the press, so a file written under some
        // other name would be noticed as well.
        var before = Directory.GetFiles(MakersMaps.Folder(App.DataFolder), "*", SearchOption.AllDirectories);

        host.Pointer.Tap(top._btnInGame!.RectNode);
        host.Step();

        Assert.Equal(before, Directory.GetFiles(MakersMaps.Folder(App.DataFolder), "*", SearchOption.AllDirectories));
        // The refusal must be shown to the user, by its text and by the negative colour.
        Assert.StartsWith("Map not saved", EditorStage.Root.BottomPanel!.InfoText, StringComparison.Ordinal);
        Assert.Equal(SidePanelsLayout.Negative, EditorStage.Root.BottomPanel.InfoColor);
        Assert.Equal(-1, SaveLoadManagerGame.LoadWidthResolution);
        Assert.NotNull(ManagerZEVCreator.Instance);
    }

    [Theory]
    [InlineData("1080", "0")]
    [InlineData("1080", "abc")]
    [InlineData("", "1920")]
    public void AResolutionThatCannotBePlayedSavesButKeepsTheEditorOpen(string width, string height)
    {
        using var host = EditorStage.Open();
        var top = EditorStage.Root.TopPanel!;
        top.SetName("Trial");
        (top._inpWidthResolution!.Text, top._inpHeightResolution!.Text) = (width, height);

        host.Pointer.Tap(top._btnInGame!.RectNode);
        host.Step();

        // The size matters to the play-test and not to the map, so the file is written even though
        // the hand-over is refused.
        Assert.True(File.Exists(SaveLoadManagerZEVCreator.GetSavePath("Trial")));
        // Both values stay at -1 even when one of the two fields was good: a half-filled
        // resolution is never handed over.
        Assert.Equal((-1, -1), (SaveLoadManagerGame.LoadWidthResolution, SaveLoadManagerGame.LoadHeightResolution));
        Assert.Equal(SidePanelsLayout.Negative, EditorStage.Root.BottomPanel!.InfoColor);
        Assert.NotNull(ManagerZEVCreator.Instance);
    }

    [Fact]
    public void ThePlayTestSavesAndHandsTheFileAndTheScreenToTheGame()
    {
        using var host = EditorStage.Open();
        var top = EditorStage.Root.TopPanel!;
        top.SetName("Trial");
        Assert.False(top._gameCameraNote!.IsActive);
        // A width of 0 brings up the camera note at once, before any button is pressed; the good
        // width is then put back so that the play-test can start.
        top._inpWidthResolution!.Text = "0";
        Assert.True(top._gameCameraNote.IsActive);
        top._inpWidthResolution.Text = "1080";

        host.Pointer.Tap(top._btnInGame!.RectNode);
        string path = SaveLoadManagerZEVCreator.GetSavePath("Trial");
        // The height was never typed, so 1920 is what the field starts with. The values are read
        // before the step, while the editor's scene is still up.
        Assert.Equal((1080, 1920, path), (SaveLoadManagerGame.LoadWidthResolution, SaveLoadManagerGame.LoadHeightResolution, SaveLoadManagerGame.LoadPath));
        Assert.True(File.Exists(path));
        host.Step();
        Assert.Null(ManagerZEVCreator.Instance);
    }

    private static Color Tint(Button? button) => button!.Node.Find<Image>()!.Color;
}
