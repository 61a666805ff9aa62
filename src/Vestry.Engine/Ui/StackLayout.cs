/*
 * Sets children one after another along one axis, Spacing apart, and places each on its own across
 * it. Measure reports what the whole group wants: sums along the axis, the largest wish across it.
 * Arrange gives out the actual room, and along the axis LineUp measures again so that its shares
 * match those sums.
 */
namespace Vestry.Engine.Ui;

/// <summary>A row from the left, or a column from the top. Short of room, texts and groups give way.</summary>
public sealed class StackLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool Stretches { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    private protected override Extent Measure(List<RectNode> members, Axis axis)
    {
        // Three members 10 apart need 20. The Max keeps an empty group from asking for -10.
        float gaps = axis == direction ? Spacing * Math.Max(members.Count - 1, 0) : 0;
        // Gaps count as minimum and as preferred length alike, so they do not shrink when room is
        // short.
        var sum = new Extent(gaps, gaps);
        foreach (var member in members)
        {
            var wish = WishOf(member, axis);
            sum = axis == direction
                ? new Extent(sum.Min + wish.Min, sum.Preferred + wish.Preferred, sum.Flexible + wish.Flexible)
                : new Extent(
                    Math.Max(sum.Min, wish.Min), Math.Max(sum.Preferred, wish.Preferred), Math.Max(sum.Flexible, wish.Flexible));
        }

        return sum;
    }

    private protected override void Arrange(List<RectNode> members, Axis axis, float room)
    {
        if (axis == direction)
        {
            LineUp(members, room);
            return;
        }

        foreach (var member in members)
        {
            float length = WishOf(member, axis).Within(room);
            Place(member, axis, Lead(axis, room - length), length);
        }
    }

    private void LineUp(List<RectNode> members, float room)
    {
        var sum = Measure(members, direction);
        // With a minimum of 100, a preferred 200 and room for 150, this is 0.5, and each member
        // gets half of its way from minimum to preferred. Equal sums would divide by zero, hence
        // the 1.
        float granted = sum.Preferred > sum.Min ? Math.Clamp((room - sum.Min) / (sum.Preferred - sum.Min), 0, 1) : 1;
        float spare = room - float.Lerp(sum.Min, sum.Preferred, granted);
        float perWeight = spare > 0 && sum.Flexible > 0 ? spare / sum.Flexible : 0;
        // Flexible members use up the spare room, so the row starts at 0; otherwise Lead places it
        // by what is left over.
        float start = perWeight > 0 ? 0 : Lead(direction, spare);
        foreach (var member in members)
        {
            var wish = WishOf(member, direction);
            float length = wish.Min + (wish.Preferred - wish.Min) * granted + wish.Flexible * perWeight;
            Place(member, direction, start, length);
            start += length + Spacing;
        }
    }

    private Extent WishOf(RectNode member, Axis axis)
    {
        var wish = Layout.WishOf(member, axis);
        if (Stretches && axis != direction)
            return (wish ?? default) with { Flexible = 1 };
        // A member without a wish of its own keeps its set size.
        float own = member.SizeDelta.On(axis);
        return wish ?? new Extent(own, own);
    }
}
