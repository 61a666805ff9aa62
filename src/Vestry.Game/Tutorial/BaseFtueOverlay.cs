using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Lessons;

namespace Vestry.Game.Tutorial;

/// <summary>The dimming layer of a lesson, with its hint, hand and arrow, which the lessons show one by one.</summary>
public sealed class BaseFtueOverlay : Component
{
    private const float _defaultRepeaterInterval = 0.75f;

    public DialogShadow dialogShadow = null!;
    public FtueHint? hint;
    public FtuePointer? pointer;
    public AnimationRepeater pointerAnimationRepeater = null!;
    public Node? arrow;

    /// <summary>True lets the map's camera move under a shown overlay.</summary>
    public bool ignoreActive;

    public void Show() => Node.IsActive = true;

    public void Hide() => Node.IsActive = false;

    /// <summary>Shown by its own flag, whatever its parents, and not told to be ignored.</summary>
    public bool IsActive() => Node.IsActive && !ignoreActive;

    /// <param name="position">In the world. Null hides the arrow.</param>
    public void SetArrowTarget(Vector2? position)
    {
        if (arrow is null)
            return;
        if (position is { } place)
            arrow.Position = place;
        arrow.IsActive = position is not null;
    }

    public void SetRepeaterInterval(float seconds) => pointerAnimationRepeater.intervalSeconds = seconds;

    public void ResetRepeaterInterval() => pointerAnimationRepeater.intervalSeconds = _defaultRepeaterInterval;

    protected override void OnDestroy() => (hint, pointer, arrow) = (null, null, null);
}
