/*
 * Remembers in one flag whether the start-up callback has run; Reset opens the gate again, and
 * force passes it regardless.
 */
namespace Vestry.Game.Ui.Dialogs;

/// <summary>A gate that lets a start-up callback through once.</summary>
public sealed class StartDialogsBlocker
{
    public static StartDialogsBlocker Instance => PerScene.Of<StartDialogsBlocker>();

    public bool HasExecuted { get; private set; }

    public void Execute(Action? callback, bool force = false)
    {
        if (HasExecuted && !force)
            return;
        // Closes before the callback, so an unforced call from inside it is stopped.
        Execute();
        callback?.Invoke();
    }

    public void Execute() => HasExecuted = true;

    public void Reset() => HasExecuted = false;
}
