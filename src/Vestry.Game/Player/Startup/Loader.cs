/*
 * Runs start-up in one sequence, LoadAsync, and keeps the loading view informed on the way. It
 * awaits the outside services, the required sounds, the login and the preloading of the first
 * screen in turn, while the remaining sounds load in the background. Construct must run before
 * OnStart, because the sequence reads the managers it stores. OnUpdate ticks the shared _progress
 * each frame, independently of the step being awaited.
 */
using Vestry.Game.Core.Assets;
using Vestry.Game.Core.Audio;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Consent;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Player.Startup;

/// <summary>Takes the game from its built container to the first screen: consent, outside services, login, screen.</summary>
public sealed partial class Loader : Component
{
    /// <summary>
    /// Points on a bar that runs from 0 to 1: sounds end at 0.1, login at 0.4 and the screen at
    /// 0.9, leaving the rest for the finish. A changed value must keep this order, or the bar would
    /// move backwards.
    /// </summary>
    private const float SoundsLoaded = 0.1f;
    private const float LoggedIn = 0.4f;
    private const float ScreenLoaded = 0.9f;
    private const double SoundDelaySeconds = 0.1;
    private const string RequiredAssetsText = "Required Assets";
    private const string LoadingScreenText = "Loading next game mode";

    internal LoaderView _view = null!;
    internal GDPRManager? _gdprManager;
    internal LevelManager _levelManager = null!;

    /// <summary>Screens that take the loading view down themselves, once they are ready.</summary>
    internal List<ScreenName> _noHideLoaderScreens = [];

    /// <summary>Starts the game screen on the next level, as the play-test does.</summary>
    internal bool _alwaysStartsGame;

    private LoadingProgress _progress = null!;
    private UserManager _userManager = null!;

    public static Loader? Instance { get => PerScene.Get<Loader>(); private set => PerScene.Set(value); }

    public LoaderView View => _view;

    private static ScreenManager Screens => ScreenManager.Instance!;

    public void Construct(IAuthManager? authManager, UserManager userManager, AdsManager? adsManager)
    {
        Instance = this;
        (_authManager, _userManager, _adsManager) = (authManager, userManager, adsManager);
        Log.Info("Loader: DI dependencies injected successfully");
    }

    protected override void OnStart()
    {
        // Created here rather than in a field initializer because _view is assigned after the
        // loader is constructed.
        _progress = new LoadingProgress(_view);
        _progress.TrackCurrentProgress(0);
        _view.SetData(App.Version);
        // Both screens are registered before LoadAsync starts, since it preloads one of them by
        // name.
        Screens.Add<MainScreenLoader>(ScreenName.Main).Add<GameScreenLoader>(ScreenName.Game);
        LoadAsync().Forget();
    }

    protected override void OnUpdate() => _progress.Tick(Time.Delta);

    /// <summary>
    /// Groups load one after another, and the sounds within a group together. Each group is a
    /// function, so its sounds are not requested until the group before it has loaded.
    /// </summary>
    private static async Task LoadSoundsAsync(params Func<IEnumerable<Sound>>[] groups)
    {
        await Frames.Delay(SoundDelaySeconds);
        foreach (var group in groups)
            await Task.WhenAll(group().Select(sound => sound.LoadAsync()));
    }

    private static void StartBackgroundLoading()
    {
        // Not awaited, so these sounds do not hold up the first screen.
        LoadSoundsAsync(() => CommonSounds.SecondQueueSounds, () => CoreSounds.AllSounds, () => MainMenuSounds.AllSounds)
            .Forget();
        MainDialogs.SettingsDialog.Asset.StartLoading();
    }

    private async Task LoadAsync()
    {
        AssetStorage.Instance.RegisterEmbeddedAsset<SimpleDialog>(CommonDialogs.SimpleDialog.Path);
        StartBackgroundLoading();
        await StartOutsideServicesAsync();
        await LoadRequiredSoundsAsync();

        _progress.UpdateLoadingProgress(SoundsLoaded, "Logging in");
        await Login();

        _progress.UpdateLoadingProgress(LoggedIn, LoadingScreenText);
        // Chosen after login. A player with no levels in the progress goes straight into the game,
        // and one with three sees the main screen, unless _alwaysStartsGame is set.
        var firstScreen = _alwaysStartsGame || _userManager.User.clientData.progress.levels.Amount == 0
            ? ScreenName.Game
            : ScreenName.Main;
        await PreloadAsync(firstScreen);

        _progress.UpdateLoadingProgress(1, "Finished");
        // The bar glides behind its figure, so this lets it arrive at the end before the screen
        // starts.
        await Frames.WaitWhile(() => _view.IsAnimating);
        await Screens.StartScreen(firstScreen, firstScreen == ScreenName.Game ? FirstLevel() : null);
        // The game screen is in this list by LoaderLayout, so the view stays up until that screen
        // takes it down.
        if (!_noHideLoaderScreens.Contains(firstScreen))
            _view.Hide();
        _progress.Finish();
    }

    private async Task LoadRequiredSoundsAsync()
    {
        _progress.BeginStep(0.07f, RequiredAssetsText);
        await LoadSoundsAsync(() => CommonSounds.RequiredSounds);
        _progress.EndStep(SoundsLoaded, RequiredAssetsText);
    }

    private async Task PreloadAsync(ScreenName name)
    {
        var screen = Screens.Preload(name);

        // The main screen shows every chapter's picture, each of which reads a level: not in the frame that puts it up.
        var loading = name == ScreenName.Main
            ? Task.WhenAll(screen.WhenLoaded, _levelManager.PrepareChapterPreviewsAsync())
            : screen.WhenLoaded;
        // Polls frame by frame instead of awaiting, so that the bar can follow the screen's
        // progress. Chapter previews do not move it: it can rest at 0.9 while they finish.
        while (!loading.IsCompleted)
        {
            // Maps the screen's own 0 to 1 onto the span from 0.4 to 0.9: half loaded shows 0.65.
            _view.SetLoadingProgress(float.Lerp(LoggedIn, ScreenLoaded, Math.Clamp(screen.Progress, 0, 1)), LoadingScreenText);
            await Frames.Next();
        }

        // A screen that cannot be loaded ends start-up here, with its error.
        await loading;
        _progress.TrackCurrentProgress(ScreenLoaded);
    }

    /// <summary>
    /// Without _alwaysStartsGame, the game screen comes first only for a player with no levels,
    /// hence level 1.
    /// </summary>
    private LevelStartupData? FirstLevel() =>
        _alwaysStartsGame ? _levelManager.GetNextLevelStartupData() : _levelManager.GetLevelStartupData(1);
}
