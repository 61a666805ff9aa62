namespace Vestry.Game.Home;

/// <summary>
/// Brings the chapter list to rest with one card in the middle of its window, never between two: once the list is let go
/// and has nearly stopped, it glides to the nearest card, or to the next one in the way it was moved when it was moved
/// far enough. The list opens on its card at once.
/// </summary>
public sealed class ChapterListSnap : Component
{
    /// <summary>Below this speed, in design pixels a second, the list is taken to be coming to rest.</summary>
    private const float SettlingSpeed = 600;

    /// <summary>A move this long, in design pixels, away from the card at rest goes on to the next card, as a notch of the wheel does.</summary>
    private const float Nudge = 60;

    /// <summary>Each second the list covers all but this share of its way to the card.</summary>
    private const float LeftAfterASecond = 0.0001f;

    private const float Close = 0.5f;

    internal ScrollView? list;

    /// <summary>Filled again each frame: a list made anew would be garbage at every frame of the main screen.</summary>
    private readonly List<RectNode> _cards = [];

    private RectNode? _restingCard;
    private float _restingAt;
    private bool _hasOpened;

    protected override void OnLateUpdate()
    {
        if (list is null || Node is not RectNode window || list.IsHeld || Math.Abs(list.Velocity.Y) > SettlingSpeed)
            return;
        var cards = CardsShown(list.Content);
        if (cards.Count == 0)
            return;
        float middle = window.Bounds.Center.Y;
        var nearest = Nearest(cards, middle);
        if (_restingCard is { } resting && cards.IndexOf(resting) is var index and >= 0 && nearest == resting)
        {
            // Wheel notches and short drags stay near the card; a move that went far enough means the next one.
            float moved = _restingAt - list.Content.LocalPosition.Y;
            if (Math.Abs(moved) > Nudge && NextTo(cards, index, moved) is { } next)
                nearest = next;
        }

        // A card at an end of the list may not reach the middle: it goes as far as the list's ends let it.
        float at = list.Content.LocalPosition.Y;
        float way = list.Within(at + middle - nearest.Bounds.Center.Y) - at;
        if (Math.Abs(way) < Close)
        {
            // At rest the list is left alone, so that a still main screen asks for no frame.
            (_restingCard, _restingAt, _hasOpened) = (nearest, at, true);
            return;
        }

        float step = !_hasOpened || Math.Abs(way) < 2 * Close ? way : way * (1 - MathF.Pow(LeftAfterASecond, Time.RealDelta));
        _hasOpened = true;
        list.StopMovement();
        list.Content.LocalPosition += new Vector2(0, step);
    }

    private List<RectNode> CardsShown(RectNode content)
    {
        _cards.Clear();
        var children = content.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is RectNode { IsActive: true } card && card.Get<ChapterView>() is not null)
                _cards.Add(card);
        }

        return _cards;
    }

    /// <summary>The first of the cards whose middle is nearest, as a search from the top finds it.</summary>
    private static RectNode Nearest(List<RectNode> cards, float middle)
    {
        var nearest = cards[0];
        float best = Math.Abs(nearest.Bounds.Center.Y - middle);
        for (int i = 1; i < cards.Count; i++)
        {
            float distance = Math.Abs(cards[i].Bounds.Center.Y - middle);
            if (distance < best)
                (nearest, best) = (cards[i], distance);
        }

        return nearest;
    }

    /// <summary>The card beyond, in the way that the list was moved: with the list moved down, the card above comes next.</summary>
    private static RectNode? NextTo(List<RectNode> cards, int at, float moved)
    {
        var resting = cards[at];
        var beyond = cards.Where(card => moved > 0 ? card.Bounds.Center.Y > resting.Bounds.Center.Y : card.Bounds.Center.Y < resting.Bounds.Center.Y);
        return beyond.MinBy(card => Math.Abs(card.Bounds.Center.Y - resting.Bounds.Center.Y));
    }
}
