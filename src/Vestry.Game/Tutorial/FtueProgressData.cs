/*
 * Holds lesson progress in observable values while the game runs; the two hooks copy it to the
 * stored fields before saving and back after loading.
 */
using Vestry.Engine.Observables;

namespace Vestry.Game.Tutorial;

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
        // A record of another version loses its completed flag but keeps its stages.
        if (version != ACTUAL_FTUE_VERSION)
            isCompleted = false;
        // Set first, so whoever reacts to the flag finds the loaded stages.
        CompletedStagesReactive.Value = completedStages;
        IsCompletedReactive.Value = isCompleted;
    }
}
