using Vestry.Game.Core.Audio;
using Vestry.Game.Monetisation.Attribution;
using Vestry.Game.Player.Economy;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Boosters.Outcome;

/// <summary>
/// Ends a level, once: books the win or the loss, reports it and leads on to the next screen. Each level has a new game
/// screen, and so a new manager. This file has the win.
/// </summary>
public sealed partial class EndGameManager : Component
{
    /// <summary>Up to this many completed levels, the next one starts unasked.</summary>
    private const long LEVELS_A_ROW = 4;

    private const float MusicFadeSeconds = 0.5f;

    /// <summary>With so few items left the win is near: its dialog is made, and its art held, only from then on.</summary>
    private const int ItemsLeftWhenWinIsNear = 3;

    internal LevelEndConfig? _levelEndConfig;
    internal LevelInfoPanel _levelInfoPanel = null!;
    internal GameEconomyConfig _gameEconomyConfig = null!;
    internal GameStatisticGrabber _gameStatisticGrabber = null!;
    internal LevelStartupDataReceiver _levelStartupDataReceiver = null!;
    internal AppsFlyerEventsManager? _appsFlyerEventsManager;

    private bool _isLevelCompleted;

    /// <summary>Null until a level is loaded; then whether its win dialog has been made ahead.</summary>
    private bool? _isWinAhead;

    /// <summary>From a win, a time-out or a loss on. Only a continue clears it.</summary>
    private bool _isEndGameDialogOpen;

    /// <summary>The last item may land after the time-out. A continue then leads straight to the win.</summary>
    private bool _isCompletionWaiting;

    private static DialogManager Dialogs => DialogManager.Instance!;

    private static LevelManager Levels => SceneTree.Find<LevelManager>()!;

    private static Progress Progress => UserManager.Instance.User.clientData.progress;

    private bool IsReplay => _levelStartupDataReceiver.LevelStartupData is { IsReplay: true };

    private int Stars => _levelEndConfig?.CalculateStars(_levelInfoPanel.PassedTimeSec, _levelInfoPanel.LevelTimeLimit) ?? 1;

    private int SecondsLeft => _levelInfoPanel.LevelTimeLimit - _levelInfoPanel.PassedTimeSec;

    public void OnLevelLoaded(Level level)
    {
        _continuesCount = 0;
        level.OnLevelCompletedEvent += OnAllTasksCompleted;
        _isWinAhead = false;
    }

    public void AdminForceWin()
    {
        if (App.IsDevelopment)
            OnAllTasksCompleted();
    }

    public void AdminForceLose()
    {
        if (App.IsDevelopment)
            OnTimeOut();
    }

    protected override void OnCreate()
    {
        _appsFlyerEventsManager ??= SceneTree.Find<AppsFlyerEventsManager>();
        if (_appsFlyerEventsManager is null)
            Log.Warning($"EndGameManager: {nameof(AppsFlyerEventsManager)} не найден на сцене, события атрибуции не отправятся");
    }

    protected override void OnUpdate()
    {
        if (_isWinAhead is false && _gameStatisticGrabber.RemainedTotal <= ItemsLeftWhenWinIsNear)
        {
            _isWinAhead = true;
            Dialogs.MakeAheadAsync(GameDialogs.WinDialog, DestroyToken).Forget();
        }
    }

    private static void FadeMusicOut() => AudioManager.Instance?.StopMusicWithFade(MusicFadeSeconds).Forget();

    /// <summary>The win of the current level, also of a city map whose tasks are all done.</summary>
    public void OnAllTasksCompleted()
    {
        _isCompletionWaiting = _isEndGameDialogOpen;
        if (_isEndGameDialogOpen)
            return;
        _isLevelCompleted = _isEndGameDialogOpen = true;
        _levelInfoPanel.BlockTimer(TimerBlocker.VICTORY);

        // Before the booking, so that it names the level just won.
        TrackResult();
        using (var change = UserManager.Instance.BeginDataChange())
        {
            var progress = change.ClientData.progress;
            (IsReplay ? progress.replays : progress.levels).Amount++;
            progress.lastCompletedLevel = progress.lastPlayedLevel;
        }

        UserManager.Lives.UnreserveLive();
        WaitAndShowWinDialog();
    }

    private void WaitAndShowWinDialog()
    {
        FadeMusicOut();
        Dialogs.AddDialogToQueue(GameDialogs.WinDialog.With(dialog =>
        {
            dialog.SetData(Stars, SecondsLeft);
            dialog.OnHideEnded += OnWinDialogClosed;
        }));
    }

    private void OnWinDialogClosed(AbstractDialog dialog, bool closed)
    {
        if (!closed)
            return;
        dialog.OnHideEnded -= OnWinDialogClosed;

        bool endsChapter = Levels.GetProgressData().CurrentChapterLevelIndex == 0 && !IsReplay;
        if (endsChapter)
            ExitLevel().Forget();
        else if (Progress.levels.Amount > LEVELS_A_ROW)
            ShowStartNextGameDialog();
        else
            PlayNextLevel();
    }

    /// <summary>Queued under the retry dialog's name, so that the two never wait together.</summary>
    private static void ShowStartNextGameDialog() => Dialogs.AddDialogToQueue(
        GameDialogs.StartGameDialog.With(dialog =>
        {
            dialog.OnAccept += PlayNextLevel;
            dialog.SetData(Levels.GetNextLevelStartupData(), isCloseAllowed: true);
            dialog.OnClose += () => ExitLevel().Forget();
        }),
        specialName: GameDialogs.RetryDialog.Path);

    private static void PlayNextLevel()
    {
        UserManager.Lives.ReserveLive();
        StartNextLevel().Forget();
    }
}
