using Vestry.Game.Core.Localization;
using Vestry.Game.Ui.Decoration;

namespace Vestry.Game.Ui;

public static partial class Kit
{
    private const float TitleArcDegrees = 26;

    /// <summary>The game's screen between its margins.</summary>
    private const float WidestText = 1000;

    /// <summary>A text that code fills in. It is as large as its words, and wraps or shrinks in less room.</summary>
    public static RectNode Text(string text = "", TextStyle? style = null) =>
        new RectNode("Text", (style ?? TextStyle.Body).NewLabel(text), new SizeFitter()).NoWiderThan(WidestText);

    /// <summary>The text of a key, in the current language. A missing one shows its key.</summary>
    /// <param name="insert">Fills "{0}"; change it through the <see cref="CombinedRichLabelLocSync"/>.</param>
    public static RectNode Caption(string key, TextStyle? style = null, string? insert = null)
    {
        var sync = insert is null ? new RichLabelLocSync() : new CombinedRichLabelLocSync { _externalString = insert };
        (sync.key, sync.fallback) = (key, key);
        return Text("", style).Named(key).With(sync);
    }

    /// <summary>A festive title, bent like a rainbow.</summary>
    public static RectNode ArchedCaption(string key, TextStyle? style = null)
    {
        var arc = new TextArcEffect { arcDegrees = TitleArcDegrees, autoFitMode = TextArcEffect.AutoFitMode.None };
        var node = Caption(key, style ?? TextStyle.Title).With(arc).Sized(PanelWidth, 160);
        node.Ref<Label>(out var label).Require<BaseLocSync>().ValueUpdatedEvent += () =>
        {
            // The arc is as long as the words, so that they keep their spacing in every language.
            if (label.Letters is [var first, .., var last])
                arc.radius = (last.Advance - first.Origin) / float.DegreesToRadians(TitleArcDegrees);
        };
        return node;
    }
}
