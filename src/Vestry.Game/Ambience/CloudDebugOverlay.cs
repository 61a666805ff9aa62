/*
 * Writes the cloud manager's state as one block of rich text and keeps the button captions
 * current, once a frame while the panel is shown. CloudDebugOverlayLayout.Build creates the
 * component and must fill its internal fields before the first late update. Each shown frame,
 * Describe gathers the text, ShowLines puts it on the label and corrects the scroll position, and
 * then the captions are read again. The buttons act on the manager directly or through the small
 * mode methods here, so the next pass shows what a press has changed.
 */
using System.Globalization;
using System.Text;

namespace Vestry.Game.Ambience;

/// <summary>The clouds' state and quick controls, shown while the manager's <c>showDebugInfo</c> is on.</summary>
public sealed class CloudDebugOverlay : Component
{
    /// <summary>
    /// Saved states listed one by one; the rest are only counted, which keeps the text short.
    /// </summary>
    private const int DetailedStates = 5;

    internal CloudSystemManager _manager = null!;
    internal Label _lines = null!;
    internal RectNode _panel = null!;
    internal ScrollView _scroll = null!;
    /// <summary>
    /// Each caption is paired with the function that makes it, so a toggle's "ON" or "OFF" follows
    /// the manager even when something other than the button changed it.
    /// </summary>
    internal readonly List<(Label Label, Func<string> Text)> _buttonLabels = [];

    /// <summary>
    /// Reused from frame to frame, so Describe has to clear it first.
    /// </summary>
    private readonly StringBuilder _text = new();

    protected override void OnLateUpdate()
    {
        // The manager may be destroyed while the overlay lives on; the panel is then hidden and
        // nothing more is read from it.
        bool isShown = _manager.Exists() && _manager.showDebugInfo;
        // Only the panel is switched, not this component's own node, so this method keeps running
        // and can show the panel again.
        if (_panel.IsActive != isShown)
            _panel.IsActive = isShown;
        if (!isShown)
            return;
        ShowLines(Describe());
        foreach (var (label, text) in _buttonLabels)
            label.Text = text();
    }

    /// <summary>
    /// The quick controls stay under the pointer while the lines above them grow or shrink: the column moves by as much as
    /// the lines change, so that a press lands on the button that was aimed at.
    /// </summary>
    private void ShowLines(string text)
    {
        // Describe runs every shown frame, but the costly layout pass is needed only when its text
        // differs.
        if (text == _lines.Text)
            return;
        // The old height has to be read before the text is replaced.
        float before = _lines.RectNode.Size.Y;
        _lines.Text = text;
        // Without a rebuild here the label would still report its old height, and the shift below
        // would come to nothing.
        Layout.RebuildNow(_scroll.Content);
        var content = _scroll.Content;
        // When the lines grow from 600 to 630, the buttons below are pushed by 30 and Y gains 30
        // to cancel it; when they shrink, the difference is negative and the column moves the
        // other way.
        content.LocalPosition = content.LocalPosition with { Y = content.LocalPosition.Y + _lines.RectNode.Size.Y - before };
    }

    /// <summary>"Dense Mode" and "Normal Mode" set the manager's own break, which a config may outrank.</summary>
    internal void DenseMode() => (_manager.waitForPreviousClouds, _manager.enableDensityMode, _manager.maxCloudsOnScreen, _manager.iterationBreakTime) = (false, true, 15, 0.1f);

    /// <summary>
    /// Leaves maxCloudsOnScreen as it is, so after "Dense Mode" it still reads 15.
    /// </summary>
    internal void NormalMode() => (_manager.enableDensityMode, _manager.waitForPreviousClouds, _manager.iterationBreakTime) = (false, true, 5);

    /// <summary>As leaving the page would; only coming back to the screen switches it on again.</summary>
    internal void TestDisable() => _manager.Node.IsActive = false;

    /// <summary>
    /// Lines that depend on a switch, such as those on density, flips and convoys, appear only
    /// while it is on, so the text's height changes and ShowLines has to make up for it.
    /// </summary>
    internal string Describe()
    {
        var m = _manager;
        _text.Clear();
        Line("Cloud System Status: " + (m.IsSystemActive ? "Active" : "Inactive"));
        Line($"Active Clouds: {m.ActiveCloudCount}");
        Line($"Occupied Trajectories: {m.Trajectories.Count}");
        Line($"Iterations: {m.IterationCount}");
        Line($"Speed: {m.CurrentSpeed}");
        Line("Movement: " + (m.CurrentUseLinear ? "Linear" : "Curved"));
        Line($"Start Delay: {m.CurrentStartDelay}s");

        Title("== Tab Switching ==");
        Line($"State Persistence: {m.enableStatePersistence}");
        Line($"Auto Save on Disable: {m.autoSaveOnSwitchOff}");
        Line($"Auto Restore on Enable: {m.autoRestoreOnSwitchOn}");
        Line($"Save on App Pause: {m.saveWhenAppPaused}");
        Line($"Was Active Before Disable: {m.WasActiveBeforeDisable}");
        Line($"Saved Cloud States: {m.GetSavedStatesCount()}");
        if (m.HasSavedStates())
        {
            Line("Saved States Details:");
            // Index counts from 0 and the list from 1. The invariant culture keeps a point as the
            // decimal sign on every machine.
            foreach (var (index, state) in m.SavedStates.Take(DetailedStates).Index())
                Line(string.Format(CultureInfo.InvariantCulture, "  {0}. {1}: {2:F2}%, {3}", index + 1, state.template?.Name ?? "Unknown", state.progress, state.trajectoryKey));
            // With 8 saved states, 5 are listed and this line counts the other 3.
            if (m.GetSavedStatesCount() > DetailedStates)
                Line($"  ... и ещё {m.GetSavedStatesCount() - DetailedStates} состояний");
        }

        Title("== Prewarm Settings ==");
        Line($"Prewarm Enabled: {m.enablePrewarm}");
        Line($"Prewarm Time: {m.prewarmTime}s");
        Line($"Prewarm Clouds: {m.prewarmCloudsCount}");
        Line($"Is Prewarmed: {m.IsPrewarmed()}");
        Line($"Random Positions: {m.prewarmUseRandomPositions}");

        Title("== Parent Tracking ==");
        Line($"Track Parent: {m.trackParentMovement}");
        Line($"Relative Positioning: {m.useRelativePositioning}");
        Line($"Parent Offset: {m.ParentPositionOffset}");
        Line($"Parent Moved: {m.HasParentMoved}");

        Title("== Density Settings ==");
        Line($"Wait for Previous: {m.waitForPreviousClouds}");
        Line($"Density Mode: {m.enableDensityMode}");
        Line($"Max Clouds: {m.maxCloudsOnScreen}");
        if (m.enableDensityMode)
            Line($"Cloud Limit: {m.ActiveCloudCount}/{m.maxCloudsOnScreen} {(m.ActiveCloudCount >= m.maxCloudsOnScreen ? "(LIMIT!)" : "")}");

        Title("== Visual Settings ==");
        Line($"Random Sprite Flip: {m.enableRandomSpriteFlip}");
        if (m.enableRandomSpriteFlip)
        {
            // A chance of 0.3 reads "0.3 (30%)".
            Line(string.Format(CultureInfo.InvariantCulture, "Flip Chance: {0:F1} ({1:F0}%)", m.flipChance, m.flipChance * 100));
            Line($"Flip X: {m.flipX}, Flip Y: {m.flipY}");
            Line($"Flipped Clouds: {m.GetFlippedCloudsCount()}/{m.ActiveCloudCount}");
        }

        Title("== Convoy System (Паровозик) ==");
        Line($"Convoy Enabled: {m.enableCloudConvoy}");
        if (m.enableCloudConvoy)
        {
            Line(string.Format(CultureInfo.InvariantCulture, "Base Distance: {0:F1}", m.convoyBaseDistance));
            Line(string.Format(CultureInfo.InvariantCulture, "Random Offset: ±{0:F1}", m.convoyDistanceRandomOffset));
            Line(string.Format(CultureInfo.InvariantCulture, "Speed Variation: ±{0:F1}", m.convoySpeedVariation));
            Line(string.Format(CultureInfo.InvariantCulture, "Speed Correction: {0:F1}", m.convoySpeedCorrectionFactor));
            Line($"Match Leader Speed: {m.convoyMatchLeaderSpeed}");
            Line($"Max Convoy Size: {m.maxConvoySize}");
            Line($"Active Convoy Clouds: {m.GetActiveConvoysCount()}");
        }

        Title("== Pattern System ==");
        Line($"Use Custom Patterns: {m.CurrentUseCustomPatterns}");
        // Custom patterns that are switched on but empty fall through to the direction line.
        if (m.CurrentUseCustomPatterns && m.CurrentSpawnPatterns.Count > 0)
        {
            Line($"Randomize Patterns: {m.CurrentRandomizePatterns}");
            Line($"Pattern Count: {m.GetPatternCount()}");
            Line($"Current Pattern Index: {m.CurrentPatternIndex}");
            if (m.GetCurrentPattern() is { } pattern)
                Line($"Current Pattern: {pattern}");
        }
        else
        {
            Line("Direction: " + (m.CurrentUseRandom ? "Random" : m.CurrentDirection.ToString()));
        }

        if (m.Trajectories.Count > 0)
        {
            // Appended directly, because Line would turn the tag's opening bracket into plain
            // text.
            _text.Append("<br>");
            Line("Busy trajectories:");
            foreach (var (key, clouds) in m.Trajectories)
                Line($"  {key}: {clouds.Count} clouds");
        }

        // Drops the last line break, which would otherwise leave an empty line above the buttons.
        return _text.ToString().TrimEnd();
    }

    /// <summary>
    /// The small blank line sets a gap above the heading. Titles bypass Line's replacement to keep
    /// their tags, so pass only fixed text here.
    /// </summary>
    private void Title(string title) => _text.Append("<size=40%> </size>\n<b>").Append(title).Append("</b>\n");

    /// <summary>
    /// Names and keys from the manager may hold "&lt;", which the label could read as a tag. The
    /// look-alike sign shows them literally: "&lt;b&gt;" is printed as "‹b&gt;".
    /// </summary>
    private void Line(string line) => _text.Append(line.Replace("<", "\u2039", StringComparison.Ordinal)).Append('\n');
}
