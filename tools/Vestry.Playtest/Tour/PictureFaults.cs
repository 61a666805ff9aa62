using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Admin;
using Vestry.Game.Ambience;
using Vestry.Game.Tutorial;
using Vestry.Game.Ui.Lessons;
using Vestry.StandIns.Ads;
using Vestry.Engine.Text;

namespace Vestry.Playtest.Tour;

/// <summary>
/// What a player should not see in a picture, read from the scene as it is drawn at that moment: a text cut short or off
/// the screen, a text over a button that it is no part of or over another text, and the lesson's hand under a dialog.
/// </summary>
internal static class PictureFaults
{
    // Below these, a text or a picture is too faint to be in the way, and a shade too light to hide what lies under it.
    private const float SeenAlpha = 0.3f;
    private const float ShadingAlpha = 0.25f;
    private const float OpaqueAlpha = 0.95f;

    // Letters' boxes reach a little past their ink, and outlines meet at the edges of a button: overlaps smaller than this
    // in either direction, in design pixels, are nothing a player sees.
    private const float Slack = 6;

    public static List<string> Find()
    {
        var drawn = Drawn();
        List<string> faults = [];
        var texts = drawn.Where(item => item.Renderer is Label { Text: not "" } label && label.ReadLetters.Length > 0 && !IsMakersTool(item.Node)).ToList();
        foreach (var text in texts)
        {
            var label = (Label)text.Renderer;
            if (label.IsClipped)
                faults.Add($"\"{Plain(label)}\" is clipped in '{label.Node}'.");
            else if (!Screen.Area.Grown(Slack).Contains(text.Area.Min) || !Screen.Area.Grown(Slack).Contains(text.Area.Max))
                faults.Add($"\"{Plain(label)}\" runs off the screen in '{label.Node}'.");
        }

        foreach (var control in Controls(drawn))
        {
            foreach (var text in texts.Where(text => !BelongsTo(text, control) && Overlap(drawn, text, control)))
                faults.Add($"\"{Plain((Label)text.Renderer)}\" lies over the button '{control.Node}'.");
            var cover = drawn.FirstOrDefault(above => above.Rank > control.Rank && above.IsSolid && LayerOf(above.Node) != LayerOf(control.Node)
                && !IsMakersTool(above.Node) && above.Node.FindInParents<FtuePointer>() is null
                && Overlap(drawn, control, above) && !(above.Area.Contains(control.Area.Min) && above.Area.Contains(control.Area.Max)));
            if (cover.Renderer is not null)
                faults.Add($"'{cover.Node}' covers part of the button '{control.Node}'.");
        }

        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
            {
                if (Overlap(drawn, texts[i], texts[j]) && LettersMeet(texts[i], texts[j]))
                    faults.Add($"\"{Plain((Label)texts[j].Renderer)}\" covers \"{Plain((Label)texts[i].Renderer)}\".");
            }
        }

        foreach (var hand in drawn.Where(item => item.Renderer.Node.FindInParents<FtuePointer>() is not null))
        {
            var cover = drawn.FirstOrDefault(above => above.Rank > hand.Rank && IsOfDialog(above) && above.Area.Overlaps(hand.Area));
            if (cover.Renderer is not null)
            {
                faults.Add($"The lesson's hand lies under '{cover.Renderer.Node}'.");
                break;
            }
        }

        return faults;
    }

    /// <summary>
    /// Two things in the way of each other: both seen, overlapping, and neither a dialog's shade between them nor a solid
    /// picture that hides the lower one whole. A card that covers half a button is itself what is wrong.
    /// </summary>
    private static bool Overlap(List<Seen> drawn, Seen one, Seen other)
    {
        var (a, b) = one.Rank < other.Rank ? (one, other) : (other, one);
        var both = new Rect(Vector2.Max(a.Area.Min, b.Area.Min), Vector2.Min(a.Area.Max, b.Area.Max));
        return both.Width > Slack && both.Height > Slack && !a.Shades.Any(shade => shade > a.Rank && shade < b.Rank)
            && !drawn.Any(between => between.Rank > a.Rank && between.Rank < b.Rank && between.IsSolid && !between.Node.IsInside(a.Node)
                && between.Area.Contains(a.Area.Min) && between.Area.Contains(a.Area.Max));
    }

    /// <summary>Letter by letter, as a turned card's lines have boxes that reach into each other.</summary>
    private static bool LettersMeet(Seen one, Seen other) =>
        LetterAreas(one).Any(a => LetterAreas(other).Any(b =>
            Math.Min(a.Max.X, b.Max.X) - Math.Max(a.Min.X, b.Min.X) > Slack && Math.Min(a.Max.Y, b.Max.Y) - Math.Max(a.Min.Y, b.Min.Y) > Slack));

    private static List<Rect> LetterAreas(Seen text)
    {
        var label = (Label)text.Renderer;
        List<Rect> areas = [];
        foreach (ref readonly var letter in label.ReadLetters)
        {
            if (letter.IsVisible)
                areas.Add(ScreenArea(label.Node, LetterBox(letter).Transformed(label.Node.LocalToWorld)));
        }

        return areas;
    }

    private static Rect LetterBox(in Letter letter) =>
        new Rect(letter.BottomLeft, letter.BottomLeft).Union(new(letter.TopLeft, letter.TopLeft))
            .Union(new(letter.TopRight, letter.TopRight)).Union(new(letter.BottomRight, letter.BottomRight));

    /// <summary>
    /// A text inside the button, or a badge set freely beside it in one widget, such as a booster's count. Siblings that a
    /// layout lines up are meant to stand apart.
    /// </summary>
    private static bool BelongsTo(Seen text, Seen control) =>
        text.Node.IsInside(control.Node)
        || (control.Node.Parent is { } widget && text.Node.IsInside(widget) && widget.Get<LayoutGroup>() is null);

    /// <summary>The buttons that a player sees, each where its rectangle and its pictures meet: a glow is no part of a button.</summary>
    private static IEnumerable<Seen> Controls(List<Seen> drawn) =>
        SceneTree.FindAll<Control>().Where(control => control.IsRunning && control.Node.IsActiveInHierarchy && !IsMakersTool(control.Node))
            .Select(control =>
            {
                var pictures = drawn.Where(item => item.Renderer is not Label && item.Renderer.Node.IsInside(control.Node)).ToList();
                if (pictures.Count == 0 || control.Node is not RectNode button)
                    return default;
                var seen = pictures.Skip(1).Aggregate(pictures[0].Area, (area, item) => area.Union(item.Area));
                var rect = ScreenArea(button, button.Bounds);
                var area = new Rect(Vector2.Max(seen.Min, rect.Min), Vector2.Min(seen.Max, rect.Max));
                return area.Width <= 0 || area.Height <= 0 ? default : pictures[0] with { Area = area, Node = control.Node };
            }).Where(seen => seen.Renderer is not null);

    /// <summary>
    /// The admin panel and the debugging overlays lie over the game on purpose, and so does the stand-in banner that only
    /// the admin panel asks for, as a real advert's would.
    /// </summary>
    private static bool IsMakersTool(Node node) =>
        node.FindInParents<AdminPanel>() is not null || InBanner(node) || node.FindInParents<CloudDebugOverlay>() is not null
        || node.FindInParents<PerformanceOverlay>() is not null;

    /// <summary>Everything drawn at least faintly, with its place on the screen and the ranks of the dialogs' shades.</summary>
    private static List<Seen> Drawn()
    {
        var items = PerScene.Of<DrawOrder>().Collect();
        List<Seen> drawn = [];
        List<int> shades = [];
        for (int rank = 0; rank < items.Count; rank++)
        {
            var (renderer, context) = items[rank];
            float alpha = renderer.Alpha * context.Alpha;
            if (alpha < SeenAlpha && !(alpha >= ShadingAlpha && IsDialogShade(renderer)))
                continue;
            var area = WorldAreaOf(renderer);
            if (context.Clip is { } clip)
                area = new Rect(clip.Clamp(area.Min), clip.Clamp(area.Max));
            if (!ScreenArea(renderer.Node, area).Overlaps(Screen.Area) || area.Width <= 0 || area.Height <= 0)
                continue;
            if (IsDialogShade(renderer))
                shades.Add(rank);
            bool isSolid = renderer is not Label && alpha >= OpaqueAlpha && !IsDialogShade(renderer);
            drawn.Add(new Seen(renderer, renderer.Node, rank, ScreenArea(renderer.Node, area), shades, isSolid));
        }

        return drawn;
    }

    /// <summary>
    /// A dialog's own backdrop, or any picture over the whole screen that catches the pointer, which leaves what lies under
    /// it out of play; a lesson's dimming keeps it in sight.
    /// </summary>
    private static bool IsDialogShade(Renderer renderer) =>
        renderer.Node.FindInParents<BaseFtueOverlay>() is null && (renderer.Node.FindInParents<DialogShadow>() is not null
            || (renderer is Graphic { IsHitTarget: true } && ScreenArea(renderer.Node, renderer.Bounds) is var area
                && area.Contains(Screen.Area.Min) && area.Contains(Screen.Area.Max)));

    /// <summary>The dialog or lesson that the node is part of, or else the screen.</summary>
    private static Node? LayerOf(Node node) =>
        node.FindInParents<BaseFtueOverlay>()?.Node ?? node.FindInParents<AbstractDialog>()?.Node;

    private static bool IsOfDialog(Seen item) =>
        IsDialogShade(item.Renderer) || item.Renderer.Node.FindInParents<AbstractDialog>() is not null;

    /// <summary>A text by its letters' ink, anything else by its rectangle.</summary>
    private static Rect WorldAreaOf(Renderer renderer)
    {
        if (renderer is not Label label)
            return renderer.Bounds;
        var letters = label.ReadLetters;
        Rect? ink = null;
        foreach (ref readonly var letter in letters)
        {
            if (!letter.IsVisible)
                continue;
            var box = LetterBox(letter);
            ink = ink?.Union(box) ?? box;
        }

        return ink is { } local ? local.Transformed(label.Node.LocalToWorld) : default;
    }

    private static Rect ScreenArea(Node node, Rect world)
    {
        var a = Screen.FromWorld(node, world.Min);
        var b = Screen.FromWorld(node, world.Max);
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static bool InBanner(Node? node) => node is not null && (node.Name == BannerAds.NodeName || InBanner(node.Parent));

    private static string Plain(Label label) => label.Text.ReplaceLineEndings(" ");

    private static bool IsInside(this Node node, Node branch)
    {
        for (var next = node; next is not null; next = next.Parent)
        {
            if (next == branch)
                return true;
        }

        return false;
    }

    /// <param name="Node">The renderer's, or the button's that it stands for.</param>
    /// <param name="Shades">The ranks of the dialogs' shades drawn so far; the list grows as the scene is read.</param>
    private readonly record struct Seen(Renderer Renderer, Node Node, int Rank, Rect Area, List<int> Shades, bool IsSolid = false);
}
