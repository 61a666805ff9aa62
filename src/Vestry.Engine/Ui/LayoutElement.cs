namespace Vestry.Engine.Ui;

/// <summary>Overrides what a node asks of a layout. Texts and groups ask for their content; others keep their size.</summary>
public sealed class LayoutElement : UiComponent
{
    /// <summary>The parent's group leaves this node alone.</summary>
    public bool Floats { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    /// <summary>The node's own width counts, whatever it holds.</summary>
    public bool KeepsWidth { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    public bool KeepsHeight { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    public float? MinWidth { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    public float? MinHeight { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    public float? PreferredWidth { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    public float? PreferredHeight { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    public float? FlexibleWidth { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    public float? FlexibleHeight { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    public float MaxWidth { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); } = float.PositiveInfinity;

    protected override void OnEnable() => Redraw.AskAt(NodeOrNull);

    protected override void OnDisable() => Redraw.AskAt(NodeOrNull);

    /// <returns>Null when the node is to keep its size.</returns>
    internal Extent? Adjust(IMeasurable? content, Axis axis)
    {
        var (keeps, min, preferred, flexible, max) = axis == Axis.X
            ? (KeepsWidth, MinWidth, PreferredWidth, FlexibleWidth, MaxWidth)
            : (KeepsHeight, MinHeight, PreferredHeight, FlexibleHeight, float.PositiveInfinity);
        if ((min ?? preferred ?? flexible) is null && (keeps || content is null))
            return null;

        var own = content?.Measure(axis) ?? default;
        float least = min ?? own.Min;
        return new Extent(least, Math.Max(least, Math.Min(preferred ?? own.Preferred, max)), flexible ?? own.Flexible);
    }
}
