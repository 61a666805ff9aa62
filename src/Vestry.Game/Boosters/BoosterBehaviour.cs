using Vestry.Game.Core;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Boosters;

/// <summary>One booster's effect on the game screen.</summary>
public abstract class BoosterBehaviour : Component
{
    public const string ShowClip = "BoosterShow";

    /// <summary>Holds <see cref="ShowClip"/>, on a node that is shown only while it plays.</summary>
    internal ClipPlayer? _activateAnimation;

    private TaskCompletionSource? _completionSource;

    public event Action? OnBoosterStarted;

    public event Action? OnBoosterCompleted;

    public event Action? OnBoosterFailed;

    public abstract BoosterType BoosterType { get; }

    private string LogName => $"{typeof(BoosterBehaviour)} {BoosterType}";

    /// <summary>
    /// Starts the effect if <see cref="CanActivate"/> allows it. It must end, now or later, in <see cref="OnCompleted"/> or
    /// <see cref="OnFailed"/>: the queue of its kind waits for that.
    /// </summary>
    public abstract void Action();

    /// <summary>Ends with the effect, and without an error even if that failed.</summary>
    public virtual Task ActionAsync()
    {
        var completion = _completionSource = new TaskCompletionSource();
        Action();
        return completion.Task;
    }

    public virtual bool CanActivate() => false;

    public virtual bool NeedBuy() => !Boosters.IsInStock(BoosterType);

    /// <summary>Called at every stage exit, whether the effect runs or not.</summary>
    public virtual void CancelAction() { }

    /// <summary>For a booster that was picked up on the map.</summary>
    public virtual Task ActivateFromFieldAsync() => ActionAsync();

    protected void OnStarted()
    {
        Log.Info($"{LogName} action started!");
        OnBoosterStarted?.Invoke();
    }

    protected void OnCompleted()
    {
        Log.Info($"{LogName} action completed!");
        OnBoosterCompleted?.Invoke();
        _completionSource?.TrySetResult();
    }

    protected void OnFailed()
    {
        Log.Warning($"{LogName} action failed!");
        OnBoosterFailed?.Invoke();
        _completionSource?.TrySetResult();
    }

    /// <summary>The first step of every <see cref="Action"/>: reports the failure when the effect cannot start now.</summary>
    protected bool CanActivateOrFail()
    {
        bool canActivate = CanActivate();
        if (!canActivate)
            OnFailed();
        return canActivate;
    }

    /// <summary>Whoever cancels this also calls <see cref="HideActivation"/>.</summary>
    protected async Task ShowActivationAsync(CancellationToken token)
    {
        if (_activateAnimation is null)
            return;
        _activateAnimation.Node.IsActive = true;
        await _activateAnimation.PlayAsync(ShowClip, token);
        HideActivation();
    }

    protected void HideActivation() => _activateAnimation?.Node.IsActive = false;
}
