namespace Vestry.Game.Rooms;

/// <summary>A part of a stage. The stage runs each step on all its parts at once, and waits for the slowest.</summary>
public interface IStageCompletionSource
{
    /// <summary>Raised once: the stage counts completions, not who sent them.</summary>
    event Action? OnCompleted;

    Task OnStageEnter(CancellationToken token);

    Task OnStageExit(CancellationToken token);

    Task OnLevelCompleted(CancellationToken token);
}
