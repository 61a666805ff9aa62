/*
 * Walks the stage ids in the factory's order, starting after None, and saves progress to the
 * profile as it goes. RunAllStagesAsync hands over to RunPendingStages, which skips names the
 * profile already holds and passes the others to RunStage, where one lesson is created, awaited,
 * recorded and destroyed. Dispose can come during any of these waits, so the code checks for it
 * after each one before it touches the profile.
 */
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Tutorial;

/// <summary>Walks the chain of lessons once, recording each as it ends; the lessons themselves wait for their moments.</summary>
public sealed class FtueStageRunner : IDisposable
{
    private const string Prefix = "[FTUE Runner] ";

    private readonly CancellationTokenSource _abandon = new();
    /// <summary>
    /// Doubles as the disposed flag: null once Dispose has run.
    /// </summary>
    private FtueStageFactory? _factory = new();
    private FtueStage? _currentStage;
    /// <summary>
    /// The last stage passed, not the one running: while Compass (5) runs this is still Undo (4),
    /// and RunStage asks the factory for the one after it.
    /// </summary>
    private FtueStageId _currentStageId;

    /// <summary>Looked up afresh: the login may put another profile in place.</summary>
    public static FtueProgressData ProgressData => UserManager.Instance.User.clientData.progress.ftueProgress;

    private bool IsDisposed => _factory is null;

    public async Task RunAllStagesAsync()
    {
        if (ProgressData.IsFtueCompleted())
        {
            Log.Info(Prefix + "FTUE already completed, skipping");
            return;
        }

        Log.Info(Prefix + "Starting FTUE sequence");
        _currentStageId = FtueStageId.None;
        await RunPendingStages();
        if (IsDisposed)
            return;

        using var change = UserManager.Instance.BeginDataChange(markAsDirty: true, immediately: true);
        change.ClientData.progress.ftueProgress.CompleteFtue();
        _currentStage = null;
        Log.Info(Prefix + "All stages completed");
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        _abandon.Cancel();
        _currentStage?.Destroy();
        _currentStage?.TakeDownLesson();
        _currentStageId = FtueStageId.None;
        _currentStage = null;
        _factory = null;
        Log.Info(Prefix + "Disposed");
    }

    private async Task RunPendingStages()
    {
        while (_factory is { } factory && factory.HasNextStage(_currentStageId))
        {
            if (factory.GetNextStageId(_currentStageId) is not { } next)
            {
                Log.Warning(Prefix + "GetNextStageId returned null unexpectedly");
                return;
            }

            string name = next.ToString();
            if (ProgressData.IsStageCompleted(name))
                Log.Info(Prefix + "Stage " + name + " already completed, skipping");
            else
                await RunStage(factory, name);
            if (IsDisposed)
                return;
            // Moves on after a skipped stage as well as a finished one, or the loop would repeat
            // it; at FieldTimer, the last id, HasNextStage turns false.
            _currentStageId = next;
        }
    }

    private async Task RunStage(FtueStageFactory factory, string name)
    {
        Log.Info(Prefix + "Running stage: " + name);
        _currentStage = factory.GetNextStage(_currentStageId);
        if (_currentStage is null)
        {
            Log.Warning(Prefix + "Failed to create stage " + name);
            return;
        }

        // Set before Start, whose waits end through this token.
        _currentStage.Abandoned = _abandon.Token;
        try
        {
            await _currentStage.Start();
        }
        catch (OperationCanceledException) when (_abandon.IsCancellationRequested)
        {
            // Disposal is no failure: the stage stays unrecorded and is due again on the next run.
            return;
        }
        catch
        {
            // A failed lesson must not leave the level dimmed or its clock held; it runs again next time.
            var failed = _currentStage;
            // Cleared first so that a later Dispose does not take the same lesson down twice; the
            // rethrow then ends the whole walk.
            _currentStage = null;
            failed.TakeDownLesson();
            throw;
        }

        if (IsDisposed)
            return;
        Log.Info(Prefix + "Completing stage: " + name);
        // Any normal return from Start counts, even one where the lesson gave way. The Id is the
        // enum name the factory passed in, the same string the skip check looks up.
        using (var change = UserManager.Instance.BeginDataChange(markAsDirty: true, immediately: true))
            change.ClientData.progress.ftueProgress.CompleteStage(_currentStage.Id);
        _currentStage.Destroy();
    }
}
