using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Home;
using Vestry.Game.Player.Startup;
using Vestry.Game.Retention.Daily;
using Vestry.Game.Rooms;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Settings;
using Vestry.StandIns.Ads;

namespace Vestry.Playtest.Bench;

/// <summary>
/// The ways by which a game in a window of its own reaches the screen that the bench measures, as a player's taps would,
/// through the calls that the buttons make. Each is asked once a frame whether the game stands there, and takes the next
/// step when it does not.
/// </summary>
internal static class ScreenRoutes
{
    public const string Consent = "consent";
    public const string Settings = "settings";
    public const string SettingsAfterLevel = "settings_after_level";
    public const string Main = "main";
    public const string Start = "start";
    public const string Gifts = "gifts";
    public const string Pause = "pause";

    /// <summary>The player that each screen wants, or null for a first start.</summary>
    public static SavedPlayer? PlayerFor(string screen) => screen switch
    {
        Consent => null,
        Gifts => new SavedPlayer { LevelsWon = 5, IsDailyRewardDue = true },
        _ => new SavedPlayer { LevelsWon = 5 },
    };

    /// <summary>A level is won with the makers' shortcut, which only their game offers.</summary>
    public static bool IsForMakers(string screen) => screen == SettingsAfterLevel;

    public static Func<bool> To(string screen) => screen switch
    {
        Consent => () => GameRun.ConsentButton() is not null,
        Main => IsOnMainScreen,
        Settings => Over<SettingsDialog>(() => SceneTree.Find<MainScreen>()!.ShowSettingsDialog()),
        Start => Over<StartGameDialog>(() => SceneTree.Find<MainScreen>()!.ShowStartGameDialog()),
        Gifts => () => IsShown<DailyRewardsDialog>(),
        Pause => IntoLevel(() => SceneTree.Find<EndGameManager>()!.ShowPauseDialog(), IsShown<PauseDialog>),
        SettingsAfterLevel => AfterLevel(),
        _ => throw new ArgumentException($"No route to {screen}.", nameof(screen)),
    };

    public static bool IsOnMainScreen() =>
        SceneTree.Find<MainScreen>() is { Node.IsActive: true } && SceneTree.Find<AbstractDialog>() is null
        && SceneTree.Find<Loader>() is not { View.Node.IsActive: true };

    /// <summary>The dialog stands over the main screen, once it has been asked for from there.</summary>
    private static Func<bool> Over<T>(Action open) where T : AbstractDialog
    {
        bool isAsked = false;
        return () =>
        {
            if (!isAsked && IsOnMainScreen())
            {
                isAsked = true;
                open();
            }

            return IsShown<T>();
        };
    }

    /// <summary>From the main screen through the start dialog into a level in play, and there the step given.</summary>
    private static Func<bool> IntoLevel(Action inLevel, Func<bool> isThere)
    {
        var into = Over<StartGameDialog>(() => SceneTree.Find<MainScreen>()!.ShowStartGameDialog());
        bool isAccepted = false, isDone = false;
        return () =>
        {
            if (isDone)
                return isThere();
            if (!isAccepted && into())
            {
                isAccepted = true;
                SceneTree.Find<StartGameDialog>()!.AcceptButton();
            }
            else if (isAccepted && IsInLevel())
            {
                isDone = true;
                inLevel();
            }

            return false;
        };
    }

    /// <summary>A level won, whatever follows the win answered, and back on the main screen the settings dialog.</summary>
    private static Func<bool> AfterLevel()
    {
        var won = IntoLevel(() => SceneTree.Find<EndGameManager>()!.AdminForceWin(), () => true);
        var settings = Over<SettingsDialog>(() => SceneTree.Find<MainScreen>()!.ShowSettingsDialog());
        bool isWon = false;
        return () =>
        {
            if (!isWon)
            {
                isWon = won();
                return false;
            }

            // The advert between levels is sat out, as a player who waits for it does.
            if (SceneTree.Find<Placard>() is { IsOver: true } advert)
                advert.Close(wasWatched: true);
            else if (SceneTree.Find<SettingsDialog>() is null && SceneTree.Find<AbstractDialog>() is { } shown && IsShown(shown))
                Answer(shown);
            return settings();
        };
    }

    /// <summary>Leaves each dialog that a win brings by the way that leads home.</summary>
    private static void Answer(AbstractDialog dialog)
    {
        if (dialog is WinDialog win)
            win.OnClaimCoinsClick();
        else if (dialog is StartGameDialog start)
            start.CloseButton();
        else
            dialog.Hide();
    }

    private static bool IsInLevel() =>
        SceneTree.Find<Level>() is not null && SceneTree.Find<EndGameManager>() is not null && SceneTree.Find<AbstractDialog>() is null
        && SceneTree.Find<Loader>() is not { View.Node.IsActive: true };

    private static bool IsShown<T>() where T : AbstractDialog => SceneTree.Find<T>() is { } dialog && IsShown(dialog);

    /// <summary>Its show has ended: a dialog's group comes to full opacity with it.</summary>
    private static bool IsShown(AbstractDialog dialog) => dialog.Node.Get<CanvasGroup>() is not { Alpha: < 1 };
}
