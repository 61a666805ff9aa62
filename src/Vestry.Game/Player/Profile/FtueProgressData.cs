/*
 * Holds the completed stages and the overall completion in observables, which are the live state:
 * the stored fields are filled from them before a write and loaded into them after a read.
 * Completing stages never completes the whole; CompleteFtue does that separately.
 */
using Vestry.Engine.Observables;

namespace Vestry.Game.Player.Profile;

/// <summary>The profile's record of the lessons that are behind the player.</summary>
public sealed class FtueProgressData : IRecordHooks
{
    private const int ACTUAL_FTUE_VERSION = 0;

    [Stored] private int version;
    [Stored] private bool isCompleted;
    [Stored] private List<string> completedStages = [];
    public readonly ObservableValue<bool> IsCompletedReactive = new(false);
    public readonly ObservableValue<List<string>> CompletedStagesReactive = new([]);

    public void OnBeforeSerialize() =>
        (version, isCompleted, completedStages) = (ACTUAL_FTUE_VERSION, IsCompletedReactive.Value, CompletedStagesReactive.Value);

    public void OnAfterDeserialize()
    {
        // Any other stored version, say 1, voids only the completion; the stages that were read
        // stay.
        if (version != ACTUAL_FTUE_VERSION)
            isCompleted = false;
        // A null list in the record would make the later Contains call throw.
        completedStages ??= [];
        CompletedStagesReactive.Value = completedStages;
        IsCompletedReactive.Value = isCompleted;
    }

    /// <summary>Observers get a new list each time, never a changed one.</summary>
    public void CompleteStage(string stage)
    {
        if (IsStageCompleted(stage))
        {
            Log.Error("FtueProgressData: Stage " + stage + " already completed");
            return;
        }

        CompletedStagesReactive.Value = completedStages = [.. CompletedStagesReactive.Value, stage];
    }

    public void CompleteFtue() => IsCompletedReactive.Value = true;

    /// <summary>
    /// Ordinal, so case counts: "Intro" and "intro" are two stages.
    /// </summary>
    public bool IsStageCompleted(string stage) => CompletedStagesReactive.Value.Contains(stage, StringComparer.Ordinal);

    public bool IsFtueCompleted() => IsCompletedReactive.Value;
}
