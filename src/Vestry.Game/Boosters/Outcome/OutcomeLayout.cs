/*
 * Creates the end-of-level manager with its statistics grabber and focus watcher, and hands it the
 * settings, economy, timer panel and level data receiver it works with. Screen events are then
 * routed into these components, and the manager is returned to the caller.
 */
using Vestry.Game.Core;
using Vestry.Game.Player.Economy;
using Vestry.Game.Rooms.Play;

namespace Vestry.Game.Boosters.Outcome;

internal static class OutcomeLayout
{
    /// <summary>Binds the end of the level to the screen's loader, clock and pause button, and to the window's focus.</summary>
    public static EndGameManager AddTo(GameScreenFrame frame)
    {
        var statistics = new GameStatisticGrabber();
        var focus = new ApplicationFocusManager();
        var manager = new EndGameManager
        {
            _levelEndConfig = ContentFolder.Current.ReadSettings<LevelEndConfig>(),
            _levelInfoPanel = frame.TimerPanel,
            _gameEconomyConfig = GameEconomyConfig.Load(),
            _gameStatisticGrabber = statistics,
            _levelStartupDataReceiver = frame.Receiver,
        };
        frame.Loader.OnLevelLoaded += manager.OnLevelLoaded;
        frame.Loader.OnLevelLoaded += statistics.OnLevelLoaded;
        frame.TimerPanel.onTimeOut += manager.OnTimeOut;
        frame.BoostersPanel.OnPauseClicked += manager.ShowPauseDialog;
        focus.onApplicationPaused += manager.OnUnfocus;
        // The handlers are attached before the components join the tree, so the manager is fully
        // wired by the time it becomes part of the screen.
        frame.Root.Add(new Node("Outcome", manager, statistics, focus));
        return manager;
    }
}
