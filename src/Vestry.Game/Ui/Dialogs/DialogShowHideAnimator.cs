namespace Vestry.Game.Ui.Dialogs;

/// <summary>Sits on a dialog's root. Dialogs are created at alpha 0, so the show clip must raise it.</summary>
public class DialogShowHideAnimator : Component
{
    internal ClipPlayer _animation = null!;
    internal Clip _showClip = null!;
    internal Clip _hideClip = null!;

    public virtual Task ShowAnimation() => PlayClip(_showClip);

    public Task HideAnimation() => PlayClip(_hideClip);

    public async Task PlayClip(Clip clip)
    {
        if (!clip.IsLegacy)
        {
            Log.Warning($"{clip.Name} is not set to legacy. Do it to prevent this warning");
            clip.IsLegacy = true;
        }

        if (_animation.Find(clip.Name) is null)
            _animation.Add(clip);
        _animation.Play(clip.Name);
        await Frames.WaitWhile(() => _animation.Exists() && _animation.IsPlayingClip(clip.Name));
    }
}
