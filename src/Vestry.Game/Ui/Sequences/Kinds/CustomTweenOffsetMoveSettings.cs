/*
 * Inserts a tween to a target's present position plus an offset. InsertInSequence chooses the
 * target, and one of the two MoveOf overloads builds the tween with a word for the log: anchored
 * coordinates for a rectangle, NodePlace for a plain node.
 */
namespace Vestry.Game.Ui.Sequences.Kinds;

/// <summary>
/// Moves to an offset from where the target is when the play begins. A rectangle, be it the definition's, is preferred to
/// <see cref="targetTransform"/>.
/// </summary>
public sealed class CustomTweenOffsetMoveSettings : CustomTweenSettings
{
    public Node? targetTransform;
    public RectNode? rectTransform;
    public bool useLocal;
    public Vector3 offset;
    public bool animateX = true;
    public bool animateY = true;
    public bool animateZ = true;

    public CustomTweenOffsetMoveSettings() => type = CustomTweenType.OFFSET_MOVE;

    public override void InsertInSequence(Timeline sequence, RectNode? mainRectTransform)
    {
        // The definition's own rectangle comes first, then the main one, and targetTransform only
        // if both are missing.
        var move = (rectTransform.OrNull() ?? mainRectTransform) is { } rect ? MoveOf(rect)
            : targetTransform.Exists() ? MoveOf(new NodePlace(targetTransform, useLocal))
            : null;
        // Null means no target, or no axis to move, and then nothing is inserted or logged.
        if (move is not var (tween, word))
            return;
        Insert(sequence, tween).OnUpdate(null);
        Log.Info($"[CustomTweenOffsetMoveSettings] {name}: {word} useCustomCurve={useCustomCurve}, "
            + $"customCurve={customCurve?.ToString() ?? "null"}, ease={ease}");
    }

    private (Tween Tween, string Word)? MoveOf(RectNode rect)
    {
        // The end is fixed at insertion, so movement by earlier tweens in the timeline isn't
        // counted. From (10, 5), an offset of (100, 0, 0) ends at (110, 5).
        var end = rect.AnchoredPosition + offset.AsVector2();
        // A rectangle ignores animateZ: with X and Y both off there is no tween.
        return (animateX, animateY) switch
        {
            (true, true) => (rect.MoveAnchoredTo(end, durationTime), "AnchoredXY"),
            (true, false) => (TweenAnchoredAxis(rect, Axis.X, end), "AnchoredX"),
            (false, true) => (TweenAnchoredAxis(rect, Axis.Y, end), "AnchoredY"),
            _ => null,
        };
    }

    private (Tween Tween, string Word)? MoveOf(NodePlace place)
    {
        // Only a single axis leaves the others free. With two, the third is held where it is.
        string? axes = (animateX, animateY, animateZ) switch
        {
            (false, false, false) => null,
            (true, false, false) => "X",
            (false, true, false) => "Y",
            (false, false, true) => "Z",
            _ => "XYZ",
        };
        if (axes is null)
            return null;

        // An axis that is off gets no offset. From (1, 2, 3), an offset of (10, 10, 10) with Z off
        // ends at (11, 12, 3).
        var end = place.Value + new Vector3(animateX ? offset.X : 0, animateY ? offset.Y : 0, animateZ ? offset.Z : 0);
        var tween = place.MoveTo(end, durationTime, axes.Contains('X', StringComparison.Ordinal),
            axes.Contains('Y', StringComparison.Ordinal), axes.Contains('Z', StringComparison.Ordinal));
        return (tween, (useLocal ? "Local" : "World") + axes);
    }
}
