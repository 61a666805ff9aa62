namespace Vestry.Game.Ui.Sequences;

/// <summary>A sequence definition: entries at their times on one timeline.</summary>
public sealed class CustomSuequenceSettings(CustomSequenceType type = CustomSequenceType.GENERAL)
{
    /// <summary>For authoring only, like <see cref="showed"/> and <see cref="durationTime"/>.</summary>
    public CustomTweenType typeForNew;

    /// <summary>Several definitions may share one, and then play together.</summary>
    public string name = "Sequence Name";

    public bool enabled = true;
    public bool showed = true;
    public bool autoPlayOnStart;

    /// <summary>In seconds of real time.</summary>
    public float autoPlayDelay;

    public CustomSequenceType type = type;
    public RectNode? rectTransform;
    public float durationTime = 1;

    /// <summary>Of the whole timeline, which runs evenly while this is unset.</summary>
    public EasingKind ease;

    public CustomTweenEvent tweenStartEvent = new();
    public CustomTweenEvent tweenEndEvent = new();
    public List<CustomTweenSettings?> tweenSettings = [];

    /// <summary>Copies the entries; the rectangle and both events are shared.</summary>
    public CustomSuequenceSettings Clone()
    {
        var copy = (CustomSuequenceSettings)MemberwiseClone();
        copy.tweenSettings = [.. Entries<CustomTweenSettings>(null).Select(entry => entry.Clone())];
        return copy;
    }

    internal IEnumerable<T> Entries<T>(string? tweenName) where T : CustomTweenSettings =>
        tweenSettings.OfType<T>().Where(entry => string.IsNullOrEmpty(tweenName) || entry.name == tweenName);
}
