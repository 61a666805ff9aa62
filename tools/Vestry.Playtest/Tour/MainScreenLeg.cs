/*
 * Walks the main screen in three runs, each with a saved player chosen to bring up different
 * dialogs: one with coins, one without lives, and one who has won every level. Notices and message
 * dialogs are shown within the first run, between its settings dialog and the second start. Snap
 * with a type argument returns the dialog it photographs, which the next step then closes or taps.
 */
using Vestry.Art.Ui;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Settings;

namespace Vestry.Playtest.Tour;

internal sealed class MainScreenLeg : ITourLeg
{
    public void Walk(TourGuide guide)
    {
        guide.Start(new SavedPlayer { LevelsWon = 8, Coins = 1250 });
        guide.Robot.Tap(Glyphs.Plus.Name);
        guide.Snap("MainScreen");
        guide.Robot.Tap("common_play");
        guide.Robot.Tap(guide.Snap<StartGameDialog>().closeButton);
        guide.Robot.Tap(Glyphs.Gear.Name);
        var settings = guide.Snap<SettingsDialog>();
        ShowNotices(guide, settings);
        ShowMessages(guide);
        // Read while the first game is still running, as the last save is built from it and so
        // keeps up with the number of levels.
        int levelCount = guide.Robot.Find<LevelManager>().LevelsTotalCount;

        guide.Start(new SavedPlayer { LevelsWon = 3, Lives = 0 });
        // The same button as in the first run, but with no lives it leads to the offer of lives
        // instead of the start dialog.
        guide.Robot.Tap("common_play");
        guide.Snap<BuyLivesDialog>();

        guide.Start(new SavedPlayer { LevelsWon = levelCount });
        guide.Snap<ComingSoonDialog>().Hide();
        guide.Snap("MainScreenAfterTheLastLevel", afterSeconds: 3);
    }

    /// <summary>The support page has the longest address, with the player's id in it.</summary>
    private static void ShowNotices(TourGuide guide, SettingsDialog settings)
    {
        // The notice appears only when the platform refuses the link, so links are turned off for
        // these steps and on again afterwards.
        guide.Game.Host.Platform.OpensLinks = false;
        guide.Robot.Tap(settings._contactUsButton);
        guide.Snap("LinkRefusedNotice", afterSeconds: 1);
        guide.Robot.Tap(Glyphs.Copy.Name);
        guide.Snap("IdCopiedNotice", afterSeconds: 1);
        guide.Game.Host.Platform.OpensLinks = true;
    }

    /// <summary>
    /// Summons two dialogs directly with made-up contents, so no progress in the game is needed to
    /// reach them.
    /// </summary>
    private static void ShowMessages(TourGuide guide)
    {
        // The texts come from Loc, so the dialog follows the language being toured. It has both
        // buttons, an icon and a close button, to show the layout at its fullest.
        var message = new SimpleDialogData
        {
            Header = Loc.Str("coming_soon_title")!,
            Description = Loc.Str("coming_soon_text")!,
            OkButton = Loc.Str("common_ok")!,
            CancelButton = Loc.Str("common_cancel")!,
            Icon = Icons.Bell,
            NeedClose = true,
        };
        guide.Summon(CommonDialogs.SimpleDialog, dialog => dialog.SetData(message, () => { }, () => { }));

        var gift = new Reward("gift");
        // Three kinds of item, so that the picture shows several rewards side by side.
        gift.itemsData.items = [new("coins", new(2500)), new("hints", new(3)), new("infiniteLives", new(3600))];
        guide.Summon(CommonDialogs.CommonRewardDialog, dialog => dialog.Setup(new(gift)), 2);
    }
}
