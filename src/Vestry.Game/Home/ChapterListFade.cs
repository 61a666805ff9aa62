namespace Vestry.Game.Home;

/// <summary>
/// Fades each chapter card by how much of it lies inside the list's window, so that a card on its way out melts into
/// the sky behind it rather than being cut off at the window's edge.
/// </summary>
public sealed class ChapterListFade : Component
{
    /// <summary>The share of a card that must be inside before it shows at all.</summary>
    private const float HiddenBelowShare = 0.3f;

    /// <summary>
    /// Only a card all but whole inside shows whole: one that reaches an edge has begun to fade. The list comes to rest on
    /// a card, whose neighbours then lie beyond the window.
    /// </summary>
    private const float WholeAboveShare = 0.97f;

    internal RectNode? cards;

    protected override void OnLateUpdate()
    {
        if (cards is null || Node is not RectNode window)
            return;
        var view = window.Bounds;
        // By index: an enumerator of the list behind its interface would be garbage at every frame.
        var children = cards.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectNode card || card.Get<CanvasGroup>() is not { } veil)
                continue;
            float alpha = Visibility(ShareInside(card.Bounds, view));
            if (veil.Alpha != alpha)
                veil.Alpha = alpha;
        }
    }

    /// <summary>Of a card's height, the part that overlaps the window's, from 0 to 1.</summary>
    private static float ShareInside(Rect card, Rect view) =>
        card.Height <= 0 ? 0 : Math.Clamp((Math.Min(card.Max.Y, view.Max.Y) - Math.Max(card.Min.Y, view.Min.Y)) / card.Height, 0, 1);

    /// <summary>Eased at both ends, so that a card neither pops in nor vanishes at once.</summary>
    private static float Visibility(float share)
    {
        float t = Math.Clamp((share - HiddenBelowShare) / (WholeAboveShare - HiddenBelowShare), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
