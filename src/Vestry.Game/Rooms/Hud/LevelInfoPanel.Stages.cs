/*
 * Ties the clock to the stages of the loaded level. Leaving a stage reports its length and blocks
 * the timer; the next start lifts that block. ForgetLevel, called from OnDestroy, takes both
 * handlers off the level held here.
 */
using Vestry.Game.Rooms.Play;

namespace Vestry.Game.Rooms.Hud;

public sealed partial class LevelInfoPanel
{
    private Level? _currentLevel;
    private int _lastStageExitTimeSec;

    private void OnLevelLoaded(Level level)
    {
        _currentLevel = level;
        level.OnStageStartEvent += OnStageStart;
        level.OnStageExitEvent += OnStageExit;
    }

    private void ForgetLevel()
    {
        _currentLevel?.OnStageStartEvent -= OnStageStart;
        _currentLevel?.OnStageExitEvent -= OnStageExit;
    }

    /// <summary>The first stage has nothing to lift, and so waits for its first tap; later ones start the clock here.</summary>
    private void OnStageStart(StageData stageData)
    {
        LevelReports.SendStageStartAsync(_levelStartupDataReceiver, stageData).Forget();
        UnblockTimer(TimerBlocker.STAGE_TRANSITION);
    }

    private void OnStageExit(StageData stageData)
    {
        // Counted in ticks of the clock, so blocked time is left out: exits at 40 and 65 passed
        // seconds give the second stage 25.
        int stageSeconds = PassedTimeSec - _lastStageExitTimeSec;
        _lastStageExitTimeSec = PassedTimeSec;
        LevelReports.SendStageFinishAsync(_levelStartupDataReceiver, stageData, stageSeconds).Forget();
        BlockTimer(TimerBlocker.STAGE_TRANSITION);
    }
}
