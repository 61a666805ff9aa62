namespace Vestry.Engine.Ui;

/// <summary>
/// Shows the labels below it at one size, the smallest that any of them shrinks to, so that buttons or titles side by side
/// do not each take a size of their own from the length of their words.
/// </summary>
public sealed class EvenTextSizes : UiComponent
{
    /// <summary>The labels to even out; while it is empty, every label below the node.</summary>
    public List<Label> Labels { get; } = [];

    protected override void OnLateUpdate()
    {
        var labels = Labels.Count > 0 ? Labels : Node.FindAll<Label>();
        float smallest = float.PositiveInfinity;
        foreach (var label in labels)
        {
            if (label.Text != "")
                smallest = Math.Min(smallest, label.FontSize * label.FreeScale);
        }

        foreach (var label in labels)
        {
            float cap = label.FontSize > 0 ? Math.Min(1, smallest / label.FontSize) : 1;
            if (label.Text != "" && label.ScaleCap != cap)
                label.ScaleCap = cap;
        }
    }
}
