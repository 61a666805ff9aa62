/*
 * Opens levels on the game screen and checks what surrounds the play: attempts and reports,
 * reserved boosters, the loading view, failed loads, the zoom button and map files. A ScreenRun
 * starts the game with a level already open, and Open loads another over it. Tests of the loading
 * view also attach a WindowDrawing, which draws after each step of the host so that background
 * baking takes place as in a window.
 */
using Vestry.Backend.Storage;
using Vestry.Engine.Assets;
using Vestry.Game.Boosters;
using Vestry.Game.Boosters.Offers;
using Vestry.Game.Home;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Rooms.Layouts;
using Vestry.Game.Rooms.Levels;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;

namespace Vestry.Tests.Game.Rooms.Play;

public sealed class GameScreenTests
{
    [Fact]
    public void Every_attempt_is_counted_and_reported()
    {
        using var run = new ScreenRun(levelsWon: 5);
        // The run has already opened level 6 once, so this is the second attempt; with the five
        // levels won before, gamePlayed comes to 7.
        run.Open();
        run.Host.Run(10);

        var progress = run.Game.Profile.progress;
        Assert.Equal((6, 2, 7), (progress.lastPlayedLevel, progress.lastPlayedLevelAttempts, progress.gamePlayed));
        Assert.Equal([(6, 1), (6, 2)], run.Game.Server.Journals.Read(Journal.Analytics)
            .Where(each => (string?)each["name"] == "levelStart")
            .Select(each => ((int)each["data"]!["level"]!, (int)each["data"]!["attempt"]!)));
        // Compared as text, which pins the order of the fields along with their values.
        Assert.Equal(
            """{"level_number":6,"level_name":"Flat_Bedroom","level_count":7,"level_diff":"easy","level_loop":1,"""
            + "\"level_random\":0,\"level_type\":\"normal\",\"game_mode\":\"classic\"}",
            run.Reports("level_start")[^1].ToJsonString());
        Assert.Empty(run.Host.Errors);
    }

    [Fact]
    public void Reserved_boosters_fire_a_second_into_the_level()
    {
        using var run = new ScreenRun();
        BoosterReservation.Instance.Reserve(BoosterType.MagicWand);

        // The two runs stop at 0.9 s and 1.1 s, on either side of the second at which the wand is
        // taken from stock.
        run.Host.Run(0.9);
        Assert.Equal(3, ScreenRun.Stock(BoosterType.MagicWand));
        run.Host.Run(0.2);
        Assert.Equal(2, ScreenRun.Stock(BoosterType.MagicWand));
    }

    [Fact]
    public void The_waits_of_a_screen_end_with_it()
    {
        using var run = new ScreenRun(levelsWon: 1);
        run.Host.Run(0.1);
        BoosterReservation.Instance.Reserve(BoosterType.MagicWand);

        // The screen is left well within its first second, before the reserved wand is due. The
        // two seconds that follow would bring out a wait that outlived the screen.
        ScreenManager.Instance!.Preload(ScreenName.Main);
        run.Host.Finish(ScreenManager.Instance.StartScreen(ScreenName.Main));
        run.Host.Run(2);

        Assert.DoesNotContain(run.Host.Messages, line => line.Contains("reserved boosters", StringComparison.Ordinal));
        Assert.Null(SceneTree.Find<TutorialBoosterDialog>());
        Assert.Empty(run.Host.Errors);
    }

    [Fact]
    public void In_a_window_the_level_stands_whole_behind_the_loading_view_until_its_pictures_are_baked()
    {
        using var run = new ScreenRun();
        // The run's own level is still in the scene when the next one is opened, so a frame counts
        // as standing only with a different level and its loaded data.
        var old = SceneTree.Find<Level>();
        var frames = new List<(bool Stands, bool IsCovered, int Waited)>();
        using var window = DrawnInAWindow(run, waited => frames.Add((
            SceneTree.Find<Level>() is { } level && level != old && SceneTree.Find<SaveLoadManagerGame>()!.Data is not null,
            ScreenManager.Instance!.ScreenLoaderView.IsActive, waited)));

        run.Open(ScreenRun.TwoStages);
        run.Host.RunUntil(() => !ScreenManager.Instance!.ScreenLoaderView.IsActive);
        // One more step records a frame without the loading view. If there were none, FindIndex
        // would give -1 and the comparison below would fail.
        run.Host.Step();

        int stands = frames.FindIndex(frame => frame.Stands);
        // At least one covered frame must come after the one in which the level first stands, as
        // time for its pictures to be baked.
        Assert.True(frames.FindIndex(frame => !frame.IsCovered) > stands + 1, "The view lifted as the level came.");
        // From that frame on the level may not vanish again, and no frame may have had to wait for
        // a tile.
        Assert.All(frames[stands..], frame => Assert.Equal((true, 0), (frame.Stands, frame.Waited)));
        Assert.Equal(2, SceneTree.FindAll<LevelStage>(includeInactive: true).Count);
        Assert.Empty(run.Host.Errors);
    }

    /// <summary>
    /// "Unknown" is in neither the store nor the levels; "NoLevel" does load, but its node carries
    /// no Level.
    /// </summary>
    [Theory]
    [InlineData("Unknown")]
    [InlineData("NoLevel")]
    public void A_level_that_cannot_be_loaded_says_so_and_leads_back_to_the_main_screen(string name)
    {
        using var run = new ScreenRun();
        // In a window the loading view waits for baking as well, so a failed load has to get past
        // that wait and still show its dialog.
        using var window = DrawnInAWindow(run, _ => { });
        AssetStore.AddTemplate("NoLevel", () => new Node("NoLevel").Add(new BoxCollider()));

        run.Open(name);
        run.Game.Robot.Tap(run.Game.Robot.Find<SimpleDialog>()._okButton);
        run.Host.RunUntil(() => SceneTree.Find<MainScreen>() is not null);

        Assert.Contains(name, Assert.Single(run.Host.Errors).Message, StringComparison.Ordinal);
        Assert.Null(SceneTree.Find<Level>());
    }

    [Fact]
    public void A_level_whose_load_fails_once_is_loaded_again_and_played()
    {
        using var run = new ScreenRun();
        var plan = new LevelLibrary(ContentFolder.Current).Load(ScreenRun.OneRoom);
        int loads = 0;
        // The first load throws and the second builds a real plan. The error list must stay empty,
        // so a failure made good by the second try is not logged as an error.
        AssetStore.Add<Template<Level>>("Flaky", () => loads++ == 0 ? throw new IOException("the disk hiccupped") : () => LevelLayout.Build(plan));

        run.Open("Flaky");

        Assert.Equal(2, loads);
        Assert.NotNull(run.Find<Level>());
        Assert.Empty(run.Host.Errors);
    }

    [Fact]
    public void The_zoom_button_steps_in_and_out_and_shows_which_comes_next()
    {
        using var run = new ScreenRun();
        run.Host.Run(2);
        var (zoom, camera) = (run.Find<ZoomControl>(), run.Find<RoomCamera>());

        (bool, bool, bool) Press()
        {
            run.Game.Robot.Tap(zoom);
            run.Host.Run(1);
            return (camera.GetZoomRatio() > 0.5f, zoom._zoomInImage.Node.IsActive, zoom._zoomOutImage.Node.IsActive);
        }

        // A low ratio means close up: the first press zooms in and offers the way out, the second
        // does the reverse.
        Assert.Equal([(false, false, true), (true, true, false)], [Press(), Press()]);
    }

    /// <summary>
    /// Null writes no file at all, which is logged as two errors, where text that cannot be parsed
    /// gives one.
    /// </summary>
    [Theory]
    [InlineData("""{"ContentKey":"town"}""", "town", 0)]
    [InlineData("", "", 1)]
    [InlineData("{broken", "", 1)]
    [InlineData(null, "", 2)]
    public void A_map_file_is_read_directly_and_a_bad_one_gives_an_empty_map(string? text, string contentKey, int errors)
    {
        using var host = new HeadlessHost();
        using var folder = new TemporaryFolder();
        if (text is not null)
            SafeFile.Write(folder.PathOf("map.json"), text);

        Assert.Equal(contentKey, SaveLoadManagerGame.LoadFromJson(folder.PathOf("map.json")).ContentKey);
        Assert.Equal(errors, host.Errors.Count());
    }

    [Fact]
    public void A_map_name_cannot_lead_out_of_the_maps_folder()
    {
        using var host = new HeadlessHost();

        // A space in the name is fine. Both kinds of slash are refused whatever the platform, and
        // so is a bare "..".
        Assert.EndsWith("/maps/old town.json", SaveLoadManagerGame.GetSavePath("old town"), StringComparison.Ordinal);
        Assert.All(["../secret", "a/b", @"a\b", ".."],
            name => Assert.Throws<ArgumentException>(() => SaveLoadManagerGame.GetSavePath(name)));
    }

    /// <summary>
    /// Draws each frame as a window would, baking what it may in the background: the loading view waits for that. The
    /// frame waits for the bakes that it started, as a headless run does for its background work.
    /// </summary>
    /// <param name="drawn">Told of each frame how many tiles it waited for.</param>
    private static WindowDrawing DrawnInAWindow(ScreenRun run, Action<int> drawn) => new(run.Host, drawn);

    /// <summary>
    /// Ties a renderer to the host for the length of a test and owns both the renderer and its
    /// canvas. The canvas throws the drawing away, since the tests need only the baking and the
    /// count of tiles.
    /// </summary>
    private sealed class WindowDrawing : IDisposable
    {
        private readonly SceneRenderer _window = new(null, isExact: false);
        private readonly SkiaSharp.SKNoDrawCanvas _nowhere = new(270, 480);

        public WindowDrawing(HeadlessHost host, Action<int> drawn) => host.AfterStep = () =>
        {
            // Comes before the draw, so the bakes started by the previous frame are done and this
            // frame can use them. The count is read after the draw and so belongs to this frame.
            _window.WaitForBaking();
            _window.Draw(_nowhere, new Viewport(Screen.Size, new(270, 480)));
            drawn(_window.TilesWaitedFor);
        };

        public void Dispose()
        {
            _window.Dispose();
            _nowhere.Dispose();
        }
    }
}
