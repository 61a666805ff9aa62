/*
 * Drives the whole start-up, from the consent window through login to the first screen, against a
 * server whose answers a test can break. GameRun.Start gives a game that is already open, while a
 * bare GameRun stops short of that, so a test can set faults, swap services or wait before it
 * calls Open or AcceptConsentUntil. Results are read from the profile, the loader's texts, the
 * server's records and the host's log. Tests that damage the save do it in the callback of
 * Restart, while the game is closed.
 */
using Vestry.Backend;
using Vestry.Backend.Storage;
using Vestry.Engine.Assets;
using Vestry.Engine.Audio;
using Vestry.Game.Core.Localization;
using Vestry.Game.Home;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Startup;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui.Screens;
using Vestry.Playtest;
using Vestry.StandIns.Dialogs;

namespace Vestry.Tests.Game.Player.Startup;

public sealed class StartupTests
{
    /// <summary>
    /// Looked up afresh at each use, so that after a restart or a reloaded scene it gives the view
    /// of the loader that is current then.
    /// </summary>
    private static LoaderView View => Loader.Instance!.View;

    private static string StepText => View._currentStepDescription.Text;

    [Fact]
    public void A_first_start_opens_the_first_level_with_the_start_values_and_the_second_asks_nothing()
    {
        using var game = GameRun.Start();

        Assert.Equal(1, game.Robot.Find<LevelStartupDataReceiver>().LevelStartupData!.LevelNumber);
        Assert.Equal((5, 500, false), (game.Profile.items.lives.Amount, game.Profile.items.coins.Amount, game.Profile.isNewUser));
        string deviceId = Preferences.GetString("stable_device_id");
        // Differs from the 500 coins of a new player, so start values given a second time would
        // show.
        game.Profile.items.coins.Amount = 7;

        game.Host.Restart();
        game.Host.RunUntil(() => game.IsOpen);

        Assert.Equal((7, deviceId), (game.Profile.items.coins.Amount, Preferences.GetString("stable_device_id")));
        // A second start that lost the device id or the login would have left another account
        // here.
        Assert.Single(game.Server.Players.All());
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// A missing file, its copy intact, made a new player on a new account, and the next start wrote over the copy. With both
    /// unreadable, the id that still stands in what was set aside logs in, and the server's copy brings the progress back.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("both damaged")]
    public void A_lost_or_damaged_save_leaves_the_player_who_they_were(string loss)
    {
        using var game = GameRun.Start();
        string socialId = Preferences.GetString(UserSocialIdProviderLocal.SocialIdKey);
        game.Profile.items.coins.Amount = 7;
        game.Restart();
        // The damage below reads the save and its ".previous" copy, so both must exist by now and
        // be longer than the 100 characters cut off.
        game.Host.Run(1);

        string file = Path.Combine(App.DataFolder, Preferences.FileName);
        game.Restart(() =>
        {
            // For "missing" the list is empty and only the main file is deleted, which leaves the
            // copy whole. Otherwise both files lose their last 100 characters, and neither can be
            // read as it stands.
            foreach (string damaged in loss == "missing" ? [] : (string[])[file, file + ".previous"])
                SafeFile.Write(damaged, File.ReadAllText(damaged)[..^100]);
            if (loss == "missing")
                File.Delete(file);
        });
        // One more start shows that the recovered player was also saved, and not merely held in
        // memory for one run.
        game.Restart();

        Assert.Equal((socialId, 7), (Preferences.GetString(UserSocialIdProviderLocal.SocialIdKey), game.Profile.items.coins.Amount));
        Assert.Single(game.Server.Players.All());
    }

    [Fact]
    public void A_player_who_has_won_a_level_starts_on_the_main_screen()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3, Coins = 40, Lives = 2, Language = Locale.ru });

        Assert.NotNull(SceneTree.Find<MainScreen>());
        Assert.Equal(3, game.Profile.progress.levels.Amount);
        Assert.Equal((40, 2), (game.Profile.items.coins.Amount, game.Profile.items.lives.Amount));
        // The expected word is Russian for "Play", which shows that the saved language was
        // applied.
        Assert.Equal("Играть", Loc.Str("common_play"));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_server_hears_of_every_step_and_of_a_slow_one_every_three_seconds()
    {
        using var game = new GameRun();
        // Nobody answers the consent window for these seven seconds, so the waiting step lasts
        // long enough to be reported again.
        game.Host.Run(7);
        game.Open();
        game.Host.Run(10);

        const string Privacy = "Setting up privacy preferences";
        // The list is compared whole and in order, so a report that is missing, doubled or out of
        // place fails the test. Repeats of the same progress and step are expected entries.
        Assert.Equal(
            [
                (0, "Engine started loading"), (0.01f, "Engine started loading"), (0.01f, Privacy), (0.01f, Privacy),
                (0.02f, Privacy), (0.03f, Privacy), (0.04f, Privacy), (0.05f, Privacy), (0.06f, Privacy), (0.065f, Privacy),
                (0.07f, Privacy), (0.1f, "Required Assets"), (0.4f, "Logging in"), (0.9f, "Loading next game mode"),
                (1, "Finished"),
            ],
            game.Server.Journals.Read(Journal.Loading)
                .Select(record => ((float)record["progress"]!, (string)record["modules"]!)));
    }

    /// <summary>Stand for the save as it was, with a count below none or a truth value in place of the coins, or a booster's id damaged.</summary>
    private const string CoinsBelowNone = "coins below none";
    private const string CoinsTrue = "coins true";
    private const string MisnamedBooster = "misnamed booster";

    /// <summary>
    /// Each case spoils the stored profile in its own way, and the server's copy must bring back
    /// level 2 and 7 coins. A profile that is simply absent (null) is no error, while one that is
    /// present but unusable is logged exactly once.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("{ damaged", 1)]
    [InlineData(CoinsBelowNone, 1)]
    [InlineData(CoinsTrue, 1)]
    [InlineData(MisnamedBooster, 1)]
    public void A_lost_save_comes_back_from_the_server_without_new_start_values(string? save, int errors)
    {
        using var game = GameRun.Start();
        // The change ends with this one statement, before the restart, so the server has these
        // values to give back.
        using (var change = UserManager.Instance.BeginDataChange(immediately: true))
            (change.ClientData.progress.levels.Amount, change.ClientData.items.coins.Amount) = (2, 7);
        string file = Path.Combine(App.DataFolder, Preferences.FileName);

        game.Restart(whileClosed: () =>
        {
            // Opened apart from the game, which is closed at this point. Assert.Fail is the file's
            // error callback, so trouble reading the file ends the test there.
            var preferences = new PreferenceFile(file, Assert.Fail);
            string stored = preferences.GetString(SavedPlayer.ProfileKey);
            // The marker is replaced by the real profile with one spot damaged. If the text sought
            // were not in it, Replace would change nothing, and the single error expected below
            // would be missing.
            if (save == CoinsBelowNone)
                save = stored.Replace("""{"id":"coins","amount":7}""", """{"id":"coins","amount":-7}""", StringComparison.Ordinal);
            else if (save == CoinsTrue)
                save = stored.Replace("""{"id":"coins","amount":7}""", """{"id":"coins","amount":true}""", StringComparison.Ordinal);
            else if (save == MisnamedBooster)
                save = stored.Replace("""{"id":"timer",""", """{"id":"tim%r",""", StringComparison.Ordinal);
            // Deleted first, so that the null case leaves no entry at all.
            preferences.Delete(SavedPlayer.ProfileKey);
            if (save is not null)
                preferences.SetString(SavedPlayer.ProfileKey, save);
            // The next start reads the file from disk, so the edit has to be written out before
            // the callback returns.
            preferences.Flush();
        });

        Assert.NotNull(SceneTree.Find<MainScreen>());
        Assert.Equal((2, 7), (game.Profile.progress.levels.Amount, game.Profile.items.coins.Amount));
        Assert.Equal(errors, game.Host.Errors.Count());
    }

    [Fact]
    public void Without_the_backend_the_view_waits_and_the_game_opens_by_itself_when_it_appears()
    {
        using var game = new GameRun(new() { Prepare = (_, server) => server.Faults.Set(Faults.EveryPath, Fault.Dropped) });

        game.AcceptConsentUntil(() => StepText == "Trying to connect again...");
        // Long enough for the retry text to give way to the network message. The bar must stay at
        // 10% all the while.
        game.Host.Run(20);
        Assert.Equal("Please check your network connection...", StepText);
        Assert.Equal((0.1f, "10%"), (View.GetCurrentPercent(), View._loadingPercentText.Text));

        game.Server.Faults.Clear();
        // Nothing is tapped after the faults are lifted: the game has to try again by itself
        // within twelve seconds.
        game.Host.RunUntil(() => game.IsOpen, limitSeconds: 12);
    }

    [Fact]
    public void A_refused_version_shows_a_dialog_and_starts_no_screen()
    {
        // Only the login path refuses; the other paths of the server answer as usual.
        using var game = new GameRun(new() { Prepare = (_, server) => server.Faults.Set("/auth", Fault.VersionRefused) });
        game.AcceptConsentUntil(() => StepText == "Login failed...");

        var dialog = game.Robot.Find(SystemDialogs.NodeName);
        Assert.Contains(dialog.FindAll<Label>(), label => label.Text == Loc.Str(Fault.OutdatedVersionKey));
        game.Robot.Tap(Loc.Str("common_ok")!, dialog);
        // Gives start-up time to carry on wrongly once the dialog is dismissed. It must stay at
        // the failed login, with the bar at 0.4.
        game.Host.Run(10);

        Assert.False(dialog.Exists() || ScreenManager.Instance!.HasAnyActiveScreen());
        Assert.Equal(("Login failed...", 0.4f), (StepText, View.GetCurrentPercent()));
    }

    [Fact]
    public void The_game_opens_without_outside_services_and_without_a_login()
    {
        using var game = new GameRun(new() { Player = new() { LevelsWon = 1 } });
        // The loader exists before Open is called, so its services can be taken away before
        // start-up reaches them.
        var loader = Loader.Instance!;
        (loader._appsFlyerManager, loader._firebaseAnalyticsManager, loader._facebookManager) = (null, null, null);
        (loader._pushNotificationManager, loader._appsFlyerEventsManager) = (null, null);
        loader.Construct(new AuthManagerDummy(new AuthDataDummy()), UserManager.Instance, adsManager: null);

        game.Open();

        // Six services are null, but only adverts, AppsFlyer and Facebook warn of it. The fourth
        // line says that login is not supported and is skipped. The order is that of the log.
        Assert.Equal(
            [
                "Loader: AdsManager не доступен через DI, пропускаем инициализацию", "Loader: AppsFlyerManager не назначен",
                "Loader: FacebookManager не назначен", "Loader: Авторизация не поддерживается, пропускаем...",
            ],
            game.Host.LogEntries.Where(entry => entry.Severity == LogSeverity.Warning && entry.Message.StartsWith("Loader",
                StringComparison.Ordinal))
                .Select(entry => entry.Message));
        // Without a login no account is made on the server.
        Assert.Empty(game.Server.Players.All());
    }

    [Fact]
    public void A_first_screen_that_cannot_be_loaded_ends_start_up_with_its_error()
    {
        using var game = new GameRun();
        // Puts a string where a screen is expected, so that loading fails at the very last step
        // before the game opens.
        AssetStore.Add(GameScreenLoader.ScreenKey, () => "not a screen");

        game.AcceptConsentUntil(() => game.Host.Errors.Any());
        game.Host.Run(2);

        // The stack must name the loader's own method, which shows that the failure passed through
        // start-up and was not lost on the way.
        Assert.Contains(game.Host.Errors, error => error.Stack.Contains($"{nameof(Loader)}.LoadAsync", StringComparison.Ordinal));
        Assert.Equal("Loading next game mode...", StepText);
        Assert.False(game.IsOpen);
    }

    [Fact]
    public void The_first_screen_has_its_music_even_after_the_quickest_start()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 1 });
        // This start has no consent to ask for, so the screen comes up sooner than it would for a
        // new player.
        game.Restart();
        game.Host.Run(1);

        Assert.Contains(SceneTree.FindAll<AudioSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void The_first_scene_can_be_loaded_again_in_the_same_run()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 1 });

        // Loads the scene within the running game, unlike Restart, so static state from the first
        // start-up is still there when the second begins.
        App.LoadScene(0);
        game.Host.Step();
        Assert.False(game.IsOpen);
        game.Open();

        Assert.NotNull(SceneTree.Find<MainScreen>());
        // The consent message logged twice shows that start-up ran again from its beginning, not
        // merely that a main screen is present.
        Assert.Equal(2, game.Host.Messages.Count(message => message.EndsWith("Consent Mediation: here we go!",
            StringComparison.Ordinal)));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_advert_service_is_told_of_the_consent_only_once_it_is_given()
    {
        using var game = new GameRun();
        var adverts = game.StandIns.Ads;

        game.Host.Run(1);
        // Null means the service has been told nothing yet, which is not the same as a refusal.
        Assert.Null(adverts.HasConsent);
        game.Open();

        Assert.Equal((true, false), (adverts.HasConsent, adverts.DoNotSell));
    }
}
