namespace Vestry.Engine.Drawing.Atlas;

/// <summary>
/// Which pages each place's neighbours were on, in the order in which the last frame drew them. A batch breaks wherever
/// two quads in a row come from different pages, and the pages fill in the order in which tiles finish baking, so one
/// sprite of a crowd may land on another page than the rest and break their batch twice at each of its turns. Moved to
/// the page of most of its neighbours, it joins their batch. A few that are drawn together, as a sprite and its shadow
/// are, each have a neighbour on their own page, and move together: a short run of them between two quads of one other
/// page breaks that page's batch twice, and goes over to it.
/// </summary>
internal sealed class PageNeighbours
{
    /// <summary>A move must spare at least this many breaks, so that no place keeps going back and forth.</summary>
    private const int LeastBreaksSpared = 2;

    /// <summary>
    /// After a try, moved or not, a place waits this long before another: a run between two quads of another page counts as
    /// ahead there, and moved over, it could find itself between two quads of the page it left, and go back at every frame,
    /// a copy a frame for good.
    /// </summary>
    private const int FramesBetweenTries = 600;

    /// <summary>Each is a copy onto a page, as a new tile is.</summary>
    private const int MostMovesPerFrame = 8;

    /// <summary>The most places of a run between two quads of another page that go over to it, over a few frames.</summary>
    private const int LongestRunMoved = 32;

    private readonly List<PagePlace> _counted = [];
    private readonly List<AtlasPage> _left = [];

    /// <summary>
    /// The places drawn one after the other on one page since the last break, the first of them only while the run is
    /// short enough to move, so that a crowd's long run takes no memory; its length, its last place, and the page drawn
    /// before it.
    /// </summary>
    private readonly List<PagePlace> _run = new(LongestRunMoved);
    private int _runLength;
    private PagePlace? _runLast;
    private AtlasPage? _beforeRun;

    /// <summary>Of the frame being counted. None is counted in the first, so a place that was never counted has another.</summary>
    private long _round = 1;

    /// <summary>Moves what the frame before found apart from its neighbours, if their page has room, and starts counting afresh.</summary>
    public void BeginFrame(long frame, PageStore pages)
    {
        int moves = 0;
        foreach (var place in _counted)
        {
            var (_, onItsPage, elsewhere, lead) = place.Neighbours;
            if (moves == MostMovesPerFrame)
                break;

            // Two places that are each other's neighbours must not trade pages: they would still be apart.
            if (place.Page is not { } from || elsewhere is null || lead < onItsPage + LeastBreaksSpared
                || _left.Contains(elsewhere) || frame < place.MoveDueAt)
            {
                continue;
            }

            place.MoveDueAt = frame + FramesBetweenTries;
            if (pages.Move(place, elsewhere, frame - PageStore.FramesUnseenGivingWay))
            {
                moves++;
                _left.Add(from);
            }
        }

        _counted.Clear();
        _left.Clear();
        (_beforeRun, _round) = (null, _round + 1);
        StartRun(null);
    }

    /// <summary>Counts two places drawn one right after the other.</summary>
    public void Follow(PagePlace before, PagePlace after)
    {
        if (before == after)
            return;
        bool together = before.Page == after.Page;
        Count(before, together ? null : after.Page);
        Count(after, together ? null : before.Page);

        // A batch on another canvas, or the frame's first, starts a run afresh.
        if (_runLast != before)
        {
            StartRun(before);
            _beforeRun = null;
        }

        if (together)
        {
            AddToRun(after);
            return;
        }

        if (after.Page == _beforeRun && _runLength <= LongestRunMoved)
        {
            foreach (var placed in _run)
                CountAsBetween(placed, after.Page!);
        }

        _beforeRun = before.Page;
        StartRun(after);
    }

    private void StartRun(PagePlace? first)
    {
        (_runLength, _runLast) = (0, null);
        _run.Clear();
        if (first is not null)
            AddToRun(first);
    }

    private void AddToRun(PagePlace place)
    {
        if (_run.Count < LongestRunMoved)
            _run.Add(place);
        (_runLength, _runLast) = (_runLength + 1, place);
    }

    /// <summary>Counts a place of a run between two quads of that page as drawn beside it on both sides.</summary>
    private static void CountAsBetween(PagePlace placed, AtlasPage towards)
    {
        var (round, onItsPage, elsewhere, lead) = placed.Neighbours;
        if (elsewhere is null || elsewhere == towards)
            placed.Neighbours = (round, onItsPage, towards, Math.Max(lead, onItsPage + LeastBreaksSpared));
    }

    /// <param name="apart">The neighbour's page, if it is not the place's own.</param>
    private void Count(PagePlace place, AtlasPage? apart)
    {
        var (round, onItsPage, elsewhere, lead) = place.Neighbours;
        if (round != _round)
        {
            (onItsPage, elsewhere, lead) = (0, null, 0);
            _counted.Add(place);
        }

        // Of the other pages, the one that most neighbours are on leads by what it has over all the rest.
        if (apart is null)
            onItsPage++;
        else if (apart == elsewhere)
            lead++;
        else if (lead == 0)
            (elsewhere, lead) = (apart, 1);
        else
            lead--;
        place.Neighbours = (_round, onItsPage, elsewhere, lead);
    }
}
