namespace Vestry.Engine.Ui;

/// <summary>Places its active children. One is only touched when its place changes, so a tween may move it meanwhile.</summary>
public abstract class LayoutGroup : Arranger, IMeasurable
{
    private readonly Dictionary<(RectNode Child, Axis Axis), (float Start, float Length)> _places = [];
    private readonly List<RectNode> _members = [];

    private protected LayoutGroup() { }

    public Insets Padding { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    /// <summary>Where children gather that leave room to spare: one of the <see cref="Anchor"/>s.</summary>
    public Vector2 Alignment { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); } = Anchor.Center;

    /// <summary>Puts the last child first. The draw order stays.</summary>
    public bool IsReversed { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    public Extent Measure(Axis axis)
    {
        var content = Measure(Members(), axis);
        return content with { Min = content.Min + Padding.On(axis), Preferred = content.Preferred + Padding.On(axis) };
    }

    internal static bool TakesPart(Node child) =>
        child.IsActive && child.Get<LayoutElement>() is not { IsEnabled: true, Floats: true };

    internal void Forget() => _places.Clear();

    internal sealed override void Arrange(Axis axis) => Arrange(Members(), axis, RectNode.Size.On(axis) - Padding.On(axis));

    protected override void OnChildrenChanged() => Forget();

    private protected abstract Extent Measure(List<RectNode> members, Axis axis);

    private protected abstract void Arrange(List<RectNode> members, Axis axis, float room);

    /// <summary>How much of the spare room goes before the children.</summary>
    private protected float Lead(Axis axis, float spare) => spare * (axis == Axis.X ? Alignment.X : 1 - Alignment.Y);

    /// <param name="start">Rightwards or downwards from the padding.</param>
    private protected void Place(RectNode child, Axis axis, float start, float length)
    {
        start += axis == Axis.X ? Padding.Left : Padding.Top;
        if (_places.TryGetValue((child, axis), out var place) && place == (start, length))
            return;
        _places[(child, axis)] = (start, length);
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = child.SizeDelta.With(axis, length);
        child.AnchoredPosition = child.AnchoredPosition.With(
            axis, axis == Axis.X ? start + length * child.Pivot.X : -start - length * (1 - child.Pivot.Y));
    }

    private List<RectNode> Members()
    {
        _members.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode child && TakesPart(child))
                _members.Add(child);
        }

        if (IsReversed)
            _members.Reverse();
        return _members;
    }
}
