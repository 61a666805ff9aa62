using Vestry.Game.Player.Profile;
using Vestry.Game.Tutorial;

namespace Vestry.Playtest.Lessons;

/// <summary>Players part of the way through the city map's lessons, which are recorded for good once behind them.</summary>
public static class LessonsBehind
{
    /// <summary>Every lesson before <paramref name="next"/> recorded, seen or not.</summary>
    /// <param name="edit">Anything else of the profile.</param>
    public static SavedPlayer Before(FtueStageId next, int levelsWon, Action<UserClientData>? edit = null) => new()
    {
        LevelsWon = levelsWon,
        Edit = data =>
        {
            foreach (var stage in Enum.GetValues<FtueStageId>().Where(stage => stage > FtueStageId.None && stage < next))
                data.progress.ftueProgress.CompleteStage(stage.ToString());
            edit?.Invoke(data);
        },
    };

    /// <summary>
    /// The only way to the start dialog's lesson: it is due with no level won, yet comes after lessons that end later on, so
    /// the seven before it are recorded here.
    /// </summary>
    public static SavedPlayer AtStartDialogLesson => Before(FtueStageId.Timer, 0);
}
