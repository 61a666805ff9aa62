/*
 * Inserts one tween that takes a node to an absolute position through NodePlace, which hides
 * whether the coordinates are local or world.
 */
namespace Vestry.Game.Ui.Sequences.Kinds;

/// <summary>Moves a node to a position, whose z is the node's depth.</summary>
public sealed class CustomTweenMoveSettings : CustomTweenSettings
{
    public Node? targetTransform;
    public bool useLocalPosition;
    public bool useStartPosition;
    public Vector3 startPosition;
    public Vector3 endPosition;
    public bool animateX = true;
    public bool animateY = true;
    public bool animateZ = true;

    public CustomTweenMoveSettings() => type = CustomTweenType.MOVE;

    public override void InsertInSequence(Timeline sequence, RectNode? mainRectTransform)
    {
        if (!targetTransform.Exists())
            return;
        var place = new NodePlace(targetTransform, useLocalPosition);
        // This is written during insertion, not when the tween starts, and on all three axes
        // whatever the animate flags say.
        if (useStartPosition)
            place.Value = startPosition;
        Insert(sequence, place.MoveTo(endPosition, durationTime, animateX, animateY, animateZ));
    }
}
