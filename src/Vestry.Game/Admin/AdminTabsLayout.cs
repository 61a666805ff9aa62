/*
 * Describes what the admin panel holds: Table lists the tabs, each with a title, a tone and a
 * method that builds its controls. Calling Table builds no controls, as Tab returns a template;
 * when AdminPanel instantiates it, a new tab component is made and handed to the builder. The
 * builder ties buttons to the tab's methods and writes labels and inputs into the tab's fields
 * through out parameters, which is how the tab later reads and fills them.
 */
using Vestry.Art.Ui;
using Vestry.Game.Admin.Tabs;
using Vestry.Game.Ui;
using static Vestry.Game.Admin.AdminKit;

namespace Vestry.Game.Admin;

/// <summary>The ten tabs, each with a button for every operation it has.</summary>
internal static class AdminTabsLayout
{
    /// <summary>
    /// AdminPanel instantiates the list from first to last, so moving an entry moves the tab. A
    /// further tab needs an entry here and a builder that sets the fields its component uses.
    /// </summary>
    public static AdminTabsTable Table() => new()
    {
        AdminTabsInOrder =
        [
            Tab<CurrencyAdminTab>("Currency", Tone.Sun, Currency),
            Tab<BoostersAdminTab>("Boosters", Tone.Plum, Boosters),
            Tab<ChestAdminTab>("Chest", Tone.Sun, Chest),
            Tab<DailyRewardsAdminTab>("Daily rewards", Tone.Plum, DailyRewards),
            Tab<MainAdminTab>("Time", Tone.Calm, Main),
            Tab<GameAdminTab>("Game", Tone.Go, Game),
            Tab<GameStatsAdminTab>("Statistics", Tone.Go, Statistics),
            Tab<AdsAdminTab>("Adverts", Tone.Warn, Adverts),
            Tab<HapticsAdminTab>("Haptics", Tone.Calm, Haptics),
            Tab<TechAdminTab>("Tech", Tone.Warn, Tech),
        ],
    };

    /// <summary>
    /// The grid fills two a row in the order given, so each clearing button stands beside the one
    /// it undoes; adding a button in the middle shifts the pairs after it.
    /// </summary>
    private static RectNode[] Currency(CurrencyAdminTab tab) =>
    [
        Actions(
            Action("Add 1000 coins", tab.AddCoins), Action("Clear coins", tab.ClearCoins, Tone.Warn),
            Action("Add a life", tab.AddLive), Action("Clear lives", tab.ClearLives, Tone.Warn),
            Action("Next life in 10 s", tab.DecreaseRestoreLivesTimer), Action("Infinite lives +90 s", tab.AddInfiniteLives),
            Action("End infinite lives", tab.ClearInfiniteLives, Tone.Warn)),
    ];

    /// <summary>
    /// Two grids keep the stock apart from its use: the first pairs adding with withdrawing, the
    /// second activates. Labels and methods do not always share a name, as "Use bonus stars" runs
    /// ActivateLightning and "+ Bonus time" runs AddTimer. The label is also the node's name, so a
    /// search by name must use the same minus sign, which is not a hyphen.
    /// </summary>
    private static RectNode[] Boosters(BoostersAdminTab tab) =>
    [
        Info(out tab.info),
        Actions(
            Action("+ Magic wand", tab.AddMagicWand), Action("− Magic wand", tab.WithdrawMagicWand, Tone.Warn),
            Action("+ Hint", tab.AddHints), Action("− Hint", tab.WithdrawHint, Tone.Warn),
            Action("+ Compass", tab.AddCompass), Action("− Compass", tab.WithdrawCompass, Tone.Warn),
            Action("+ Freeze", tab.AddFreeze), Action("− Freeze", tab.WithdrawFreeze, Tone.Warn),
            Action("+ Bonus time", tab.AddTimer), Action("− Bonus time", tab.WithdrawBonusTime, Tone.Warn),
            Action("+ Bonus stars", tab.AddStars), Action("− Bonus stars", tab.WithdrawBonusStars, Tone.Warn)),
        Actions(
            Action("Use magic wand", tab.ActivateMagicWand, Tone.Go), Action("Use hint", tab.ActivateHints, Tone.Go),
            Action("Use compass", tab.ActivateCompass, Tone.Go), Action("Use freeze", tab.ActivateFreeze, Tone.Go),
            Action("Use bonus time", tab.ActivateTimer, Tone.Go), Action("Use bonus stars", tab.ActivateLightning, Tone.Go)),
    ];

    /// <summary>
    /// The button is tied to the tab, not to the input beside it, so SetLevel can find the text
    /// through tab._level when it is pressed.
    /// </summary>
    private static RectNode[] Chest(ChestAdminTab tab) =>
    [
        Info(out tab._levelInfo),
        InputRow("Levels", out tab._level, Action("Set levels", tab.SetLevel)),
        Actions(
            Action("Add a level", tab.AddLevel), Action("Drop levels", tab.DropLevels, Tone.Warn),
            Action("Test chest", tab.ShowRewardDialog, Tone.Go)),
    ];

    /// <summary>
    /// Close names to keep apart: "Miss a day" runs PassDay and "Next day in 80 s" runs
    /// PassDayTime, while "Reset rewards" runs ResetRewards and "Reset cycle" runs ResetAll.
    /// </summary>
    private static RectNode[] DailyRewards(DailyRewardsAdminTab tab) =>
    [
        Info(out tab.info),
        Actions(
            Action("Next day", tab.NextDay), Action("Last day", tab.LastDay),
            Action("Miss a day", tab.PassDay, Tone.Warn), Action("Next day in 80 s", tab.PassDayTime),
            Action("Mark next taken", tab.MarkNextRewardAsTaken, Tone.Go), Action("Reset rewards", tab.ResetRewards, Tone.Warn),
            Action("Reset cycle", tab.ResetAll, Tone.Warn)),
    ];

    /// <summary>
    /// AdminKeyboardController registers these same three methods as shortcuts, so a change to one
    /// of them reaches both the button and the key.
    /// </summary>
    private static RectNode[] Main(MainAdminTab tab) =>
    [
        Kit.Row(Kit.Text("Time scale", TextStyle.Line with { Size = 36 }), Info(out tab._timeScaleText)),
        Actions(
            Action("Faster ×2", tab.SpeedUpTime), Action("Slower ×½", tab.SlowDownTime),
            Action("Normal speed", tab.ResetTimeScale, Tone.Go)),
    ];

    /// <summary>
    /// WinGame also has a shortcut in AdminKeyboardController, which finds this tab even while it
    /// is inactive.
    /// </summary>
    private static RectNode[] Game(GameAdminTab tab) =>
    [
        Info(out tab._sizeInfoLabel),
        InputRow("Camera size", out tab._cameraSize, Action("Set size", tab.SetCameraSize)),
        Actions(
            Action("Zoom in", tab.ZoomIn), Action("Zoom out", tab.ZoomOut),
            Action("Slot jump", tab.SlotJump), Action("Force loss", tab.Defeat, Tone.Warn),
            Action("Force win", tab.WinGame, Tone.Go)),
    ];

    /// <summary>
    /// A single button still gets a cell of half the width, as Actions fixes the cell size for two
    /// columns.
    /// </summary>
    private static RectNode[] Statistics(GameStatsAdminTab tab) =>
    [
        Info(out tab._textField),
        Actions(Action("Update", tab.UpdateStats)),
    ];

    /// <summary>The buttons come first, so that texts that grow with the service's state never move them under the pointer.</summary>
    private static RectNode[] Adverts(AdsAdminTab tab) =>
    [
        Actions(
            Action("Update status", tab.UpdateStatus), Action("Ad unit ids", tab.ShowAdUnitIds),
            Action("Debugger", tab.ShowMediationDebugger), Action("Cancel current", tab.CancelCurrentAd, Tone.Warn),
            Action("Banner on", tab.RequestBanner, Tone.Go), Action("Banner off", tab.CancelBanner, Tone.Warn),
            Action("Test interstitial", tab.ShowInterstitialAd, Tone.Go), Action("Test rewarded", tab.ShowRewardedAd, Tone.Go)),
        Info(out tab._resultText),
        Info(out tab._statusText),
        Info(out tab._adUnitIdsText),
    ];

    /// <summary>
    /// The tab gets the method itself, not an item, so each call makes a separate button. Actions
    /// without buttons gives an empty grid, in which items added later take the usual size, two a
    /// row. Both fields are set before the component joins its node.
    /// </summary>
    private static RectNode[] Haptics(HapticsAdminTab tab)
    {
        tab._hapticsAdminItemPrefab = HapticItem;
        return [Info(out tab._hapticsStatusText), Actions().As(out tab._hapticsAdminItemContainer)];
    }

    /// <summary>
    /// The button starts without words or a handler. The item holds its label and its button, and
    /// sits on the button's own node, so whoever creates it can fill in both through the item.
    /// </summary>
    private static HapticsAdminItem HapticItem()
    {
        var item = new HapticsAdminItem();
        Kit.Button(Tone.Calm, null, Kit.Text("", TextStyle.On(Tone.Calm, 32)).Ref(out item._hapticName))
            .Ref(out item._testButton).With(item);
        return item;
    }

    /// <summary>
    /// The first two buttons get no handler here; the tab receives the buttons themselves and can
    /// work with them through its fields. Only the third is tied to a method directly.
    /// </summary>
    private static RectNode[] Tech(TechAdminTab tab) =>
    [
        Actions(
            Action("Frame rate", null).Ref(out tab._toggleFpsButton),
            Action("Memory", null).Ref(out tab._toggleRamButton),
            Action("Throw an error", tab.ThrowNre, Tone.Warn)),
    ];
}
