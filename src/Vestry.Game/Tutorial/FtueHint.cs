using Vestry.Game.Core.Localization;

namespace Vestry.Game.Tutorial;

/// <summary>The words of a lesson. It fades with the clips "DialogShowAlpha" and "DialogHideAlpha" of its node.</summary>
public sealed class FtueHint : Component
{
    public const string SHOW_CLIP = "DialogShowAlpha";
    public const string HIDE_CLIP = "DialogHideAlpha";

    public Label description = null!;
    private LocalizationKey? descriptionKey;
    private ClipPlayer? animation;
    private CanvasGroup? canvasGroup;

    public void SetDescription(string key)
    {
        descriptionKey = new LocalizationKey(key);
        UpdateText();
    }

    public void UpdateText()
    {
        if (descriptionKey is not null && Loc.Str(descriptionKey) is { } text)
            description.Text = text;
    }

    /// <param name="force">At once, without the fade; before the hint has first been shown only this works.</param>
    public async Task Show(bool force = false)
    {
        if (force)
        {
            Node.IsActive = true;
            SetAlpha(1);
            return;
        }

        if (animation is null)
            return;
        Node.IsActive = true;
        animation.Play(SHOW_CLIP);
        await WaitForAnimationToComplete(SHOW_CLIP);
    }

    /// <summary>Faded out, a hint stays active; forced, it is switched off.</summary>
    public async Task Hide(bool force = false)
    {
        if (force)
        {
            SetAlpha(0);
            Node.IsActive = false;
            return;
        }

        if (animation is null)
            return;
        Node.IsActive = true;
        animation.Play(HIDE_CLIP);
        await WaitForAnimationToComplete(HIDE_CLIP);
    }

    public void SetAlpha(float alpha)
    {
        if (canvasGroup is not null)
            canvasGroup.Alpha = alpha;
    }

    protected override void OnStart()
    {
        animation = Node.Get<ClipPlayer>();
        canvasGroup = Node.Get<CanvasGroup>();
        Loc.Subscribe(UpdateText);
        UpdateText();
    }

    protected override void OnDestroy() => Loc.Unsubscribe(UpdateText);

    /// <summary>Ends as soon as the clip is not playing: a missing clip, a switched-off hint or a short clip never hangs it.</summary>
    private Task WaitForAnimationToComplete(string name) =>
        animation is null ? Task.CompletedTask : Frames.WaitWhile(() => animation.IsPlayingClip(name), DestroyToken);
}
