/*
 * Keeps a text log in one label and moves its scroll view to follow it. AppendLog adds a line and
 * SetLogs replaces the text, both ending at the bottom; ClearLogs empties it and returns to the
 * top.
 */
namespace Vestry.Game.Scenes.Examples;

/// <summary>An example's on-screen log, which scrolls to its newest line.</summary>
public abstract class ExamplesControllerBase : Component
{
    private const float ScrollSeconds = 0.3f;

    internal Label _logsText = null!;
    internal ScrollView? _logsScrollRect;

    public string Logs => _logsText.Text;

    protected override void OnCreate() => _logsScrollRect = _logsText.Node.FindInParents<ScrollView>();

    protected override void OnStart() => ClearLogs();

    public void AppendLog(string message)
    {
        _logsText.Text = _logsText.Text.Length == 0 ? message : _logsText.Text + "\n" + message;
        ScrollLogsToEnd();
    }

    public void SetLogs(string message)
    {
        _logsText.Text = message;
        ScrollLogsToEnd();
    }

    public void ClearLogs()
    {
        _logsText.Text = "";
        ScrollLogsToTop();
    }

    public void ScrollLogsToEnd() => ScrollTo(0);

    public void ScrollLogsToTop() => ScrollTo(1);

    private void ScrollTo(float position)
    {
        // A label with no scroll view above it still logs; it just does not scroll.
        if (_logsScrollRect.OrNull() is not { } scroll)
            return;
        // Laid out first, so that the position is measured against the new text's height.
        Layout.RebuildNow(SceneTree.Current.Root);
        scroll.KillTweens();
        Tweening.To(scroll, () => scroll.NormalizedPosition, value => scroll.NormalizedPosition = value, position, ScrollSeconds)
            .Eased(EasingKind.OutQuad);
    }
}
