using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Ui.Lessons;

/// <summary>The hand of the lessons. It hides itself when it is created, so a layout must leave it active.</summary>
public sealed class FtuePointer : Component
{
    public const string ANIMATION_TAP = "HandPointI_Tap";
    public const string ANIMATION_ZOOM = "HandPointI_Zoom";
    public const string ANIMATION_DRAG = "HandPointI_Drag";

    private string _currentAnimationName = ANIMATION_TAP;

    private bool _isAside;

    /// <summary>The dialog that the hand's lesson is about, in which it points; any other dialog puts the hand aside. A new target forgets it.</summary>
    public AbstractDialog? AboutDialog { get; set; }

    public enum AnimationType
    {
        Tap,
        Zoom,
        Drag,
    }

    /// <summary>Another dialog is up, or coming, and the hand stands out of sight.</summary>
    public bool IsAside =>
        DialogManager.Instance.OrNull() is { } dialogs && dialogs.HasAnyDialog() && (AboutDialog is null || dialogs.ActiveDialog != AboutDialog);

    /// <param name="position">In the world. Null hides the hand.</param>
    public void SetTarget(Vector2? position)
    {
        if (position is { } place)
            Node.Position = place;
        AboutDialog = null;
        Node.IsActive = position is not null;
    }

    public void SetAnimation(AnimationType type)
    {
        if (ClipOf(type) is { } clip)
            PlayAnimation(clip);
    }

    public void SetAnimationToTap() => PlayAnimation(ANIMATION_TAP);

    public void SetAnimationToZoom() => PlayAnimation(ANIMATION_ZOOM);

    public void SetAnimationToDrag() => PlayAnimation(ANIMATION_DRAG);

    /// <summary>Plays it now, and from then on at the repeater's interval.</summary>
    public void PlayAnimation(string name)
    {
        _currentAnimationName = name;
        Node.Require<ClipPlayer>().Play(name);
        Node.Get<AnimationRepeater>()?.SetCurrentAnimation(name);
    }

    public string GetCurrentAnimationName() => _currentAnimationName;

    /// <summary>
    /// What its clips show. The hand comes after the player has waited a while, and the first paint of each of its pictures
    /// would then be kilobytes of garbage in the middle of play: they are recorded ahead, as the level is made.
    /// </summary>
    internal IReadOnlyList<Sprite> Pictures { get; init; } = [];

    protected override void OnCreate()
    {
        Node.IsActive = false;
        DrawAhead.Record(Pictures);
    }

    /// <summary>
    /// While another dialog is up, or coming, the hand stands still and out of sight: it would tap at something that the
    /// dialog's shade has taken out of play.
    /// </summary>
    protected override void OnUpdate()
    {
        bool isAside = IsAside;
        if (isAside == _isAside)
            return;
        _isAside = isAside;
        foreach (var part in Node.Children)
            part.IsActive = !isAside;
        Node.Require<ClipPlayer>().IsEnabled = !isAside;
    }

    private static string? ClipOf(AnimationType type) => type switch
    {
        AnimationType.Tap => ANIMATION_TAP,
        AnimationType.Zoom => ANIMATION_ZOOM,
        AnimationType.Drag => ANIMATION_DRAG,
        _ => null,
    };
}
