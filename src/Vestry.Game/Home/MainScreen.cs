/*
 * Drives the main screen: it lists the chapters, shows the next level and decides which dialog a
 * button opens. The layout fills the internal fields first; OnCreate then finds the level manager
 * and builds the entrance from it and the economy settings, and OnStart fills the views from the
 * saved progress. Play and plus choose their way by the state of the lives, and LevelEntrance
 * queues the dialogs. Apart from that, each arrival on this screen starts a check for purchase
 * rewards not yet claimed.
 */
using Vestry.Game.Boosters;
using Vestry.Game.Core.Audio;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Player.Economy;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Home;

/// <summary>The screen between levels: the chapters, the player's purse and lives, and the buttons that lead on.</summary>
public sealed class MainScreen : ScreenComponent
{
    private const string FirstVisitKey = "onFirstVisit";
    private const double ArrivalSeconds = 0.5;

    internal LevelPreview _levelPreview = null!;
    internal RectNode _chaptersContainer = null!;
    internal Template<ChapterView> _chapterViewTemplate = null!;
    internal Func<Node> _dummyChapterViewTemplate = null!;
    internal ScrollView? _chaptersScrollView;
    internal GameEconomyConfig _gameEconomyConfig = null!;
    public HintLifeIsFull hintLifeIsFull = null!;

    private LevelManager _levelManager = null!;
    private LevelEntrance _entrance = null!;

    public void OnPlay()
    {
        // Without a life to spend, the offer of lives comes first; it is given the start dialog as
        // its continuation.
        if (UserManager.Lives.CanDecrease())
            ShowStartGameDialog();
        else
            ShowLivesDialog();
    }

    public void ShowStartGameDialog() => _entrance.OfferLevel();

    public void ShowLivesDialog() => _entrance.OfferLives();

    public void OnPlusLivesButtonClicked()
    {
        // Endless lives and full lives both end in the hint, as neither leaves room for another
        // life.
        if (UserManager.Lives.IsInfiniteLives() || !UserManager.Lives.CanIncrease())
            hintLifeIsFull.StartAnimation();
        else
            ShowLivesDialog();
    }

    public void ShowSettingsDialog() => Queue(MainDialogs.SettingsDialog);

    public void CheckForUnclaimedPurchaseRewards() => CheckForUnclaimedPurchaseRewardsAsync().Forget();

    protected override void OnCreate()
    {
        base.OnCreate();
        _levelManager = SceneTree.Find<LevelManager>()!;
        // Reads _gameEconomyConfig, so that must be set before OnCreate runs.
        _entrance = new LevelEntrance(_levelManager, _gameEconomyConfig);
        // Two events share one handler, so the rewards are checked whether Main is the first
        // screen loaded or is switched to later.
        ScreenManager.Instance?.OnScreenChanged += OnSceneChanged;
        ScreenManager.Instance?.OnFirstScreenLoaded += OnSceneChanged;
    }

    protected override void OnStart()
    {
        if (!Preferences.Has(FirstVisitKey))
            Preferences.SetInt(FirstVisitKey, 1);
        MainMenuSounds.MusicMenu.PlayAsMusic().Forget();

        var position = _levelManager.GetProgressData();
        _levelPreview.Initialize(position);
        ListChapters(position);
        // Must follow ListChapters, because the scroll position is worked out from the number of
        // cards in the container.
        ScrollToChapter(position.CurrentChapterIndex);

        var progress = UserManager.Instance.User.clientData.progress;
        // Both values must equal the total: with 60 levels, 60 completed and 60 last played queue
        // the dialog, while a replay of level 12 as the last played does not.
        if (progress.lastCompletedLevel == _levelManager.LevelsTotalCount && progress.lastPlayedLevel == progress.lastCompletedLevel)
            Queue(MainDialogs.ComingSoonDialog);
        if (_levelManager.AllLevelsCompleted)
            _levelPreview.HideLevelText();
        MakeStartDialogAheadAsync().Forget();
    }

    protected override void OnDestroy()
    {
        ScreenManager.Instance?.OnScreenChanged -= OnSceneChanged;
        ScreenManager.Instance?.OnFirstScreenLoaded -= OnSceneChanged;
    }

    private static void Queue<T>(DialogId<T> id) where T : AbstractDialog
    {
        var dialogs = DialogManager.Instance;
        // The queue gets a function, not a dialog, so the dialog is created only when the queue
        // calls it. Without a dialog manager the request is dropped.
        dialogs?.AddDialogToQueue(() => dialogs.CreateDialog(id));
    }

    private static async Task CheckForUnclaimedPurchaseRewardsAsync()
    {
        // The caller forgets this task, so an error has to be caught and logged here; no one
        // awaits it.
        try
        {
            await Frames.Delay(ArrivalSeconds);
            if (RewardManager.InstanceOrNull is not { } rewards)
            {
                Log.Warning("RewardManager instance is not available");
                return;
            }

            // The shop is asked only after the rewards have been initialised.
            await rewards.WhenInited;
            if (SceneTree.Find<ShopManager>() is not { } shop)
                Log.Warning("ShopManager not found on scene");
            else if (shop.TryShowUnclaimedPurchaseReward())
                Log.Info("Unclaimed purchase reward dialog shown");
        }
        catch (Exception error)
        {
            Log.Error("Error checking for unclaimed purchase rewards: " + error.Message);
        }
    }

    /// <summary>Play leads to the start dialog: it is made once the screen has arrived, so that it opens at once.</summary>
    private async Task MakeStartDialogAheadAsync()
    {
        // The token ends the wait when the screen is destroyed, so no dialog is prepared for a
        // screen that is gone.
        await Frames.Delay(ArrivalSeconds, DestroyToken);
        if (DialogManager.Instance is { } dialogs)
            await dialogs.MakeAheadAsync(GameDialogs.StartGameDialog, DestroyToken);
    }

    private void OnSceneChanged(ScreenName screen)
    {
        if (screen != ScreenName.Main)
            return;
        Log.Info("Switched to Main screen, checking for unclaimed purchase rewards...");
        CheckForUnclaimedPurchaseRewards();
    }

    private void ListChapters(ProgressData position)
    {
        foreach (var (index, chapter) in _levelManager.LevelsConfig!.Chapters.Index())
        {
            _chapterViewTemplate.Instantiate(_chaptersContainer)
                .Initialize(index, chapter, position, _levelManager.GetLevelsCountByChapterIndex(index));
        }

        // Added last, the filler lies at the top end of the reversed column. It also counts as a
        // card in ScrollToChapter.
        _chaptersContainer.Add(_dummyChapterViewTemplate());
    }

    /// <summary>Centres the card only while all cards, the filler too, are equally high.</summary>
    private void ScrollToChapter(int index)
    {
        int cards = _chaptersContainer.Children.Count;
        if (_chaptersScrollView is null || index < 0 || index >= cards)
            return;
        // The cards have just been added; without a rebuild the position would be applied to a
        // list that has not been measured with them.
        Layout.RebuildNow(_chaptersScrollView.Node);
        // Five chapters and the filler make 6 cards, so chapter index 2 gives 2 / 5 = 0.4. A
        // single card would divide by zero, hence the check.
        if (cards > 1)
            _chaptersScrollView.NormalizedPosition = (float)index / (cards - 1);
    }
}
