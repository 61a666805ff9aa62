namespace Vestry.Engine.Drawing.Atlas;

/// <summary>
/// Which pages each place's neighbours were on, in the order in which the last frame drew them. A batch breaks wherever
/// two quads in a row come from different pages, and the pages fill in the order in which tiles finish baking, so one
/// sprite of a crowd may land on another page than the rest and break their batch twice at each of its turns. Moved to
/// the page of most of its neighbours, it joins their batch. A few that are drawn together, as a sprite and its shadow
/// are, each have a neighbour on their own page, and move together: a short run of them between two quads of one other
/// page breaks that page's batch twice, and goes over to it.
/// </summary>
/// <remarks>
/// Before all that, what a frame drew goes over to the page that holds most of it, where there is room and unless only a
/// few places stand elsewhere. Software GL can split a frame that reads from two pages into two passes, each waking all
/// its threads: a room just entered, its pictures on both pages, was seen to cost half as much again as after they came
/// together.
/// </remarks>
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

    /// <summary>Each that finds no room first lets go what the page held unseen, which goes over all the places.</summary>
    private const int MostTriesPerFrame = 2 * MostMovesPerFrame;

    /// <summary>The most places of a run between two quads of another page that go over to it, over a few frames.</summary>
    private const int LongestRunMoved = 32;

    private readonly List<PagePlace> _counted = [];
    private readonly List<AtlasPage> _left = [];

    /// <summary>Of the frame before, the pages of the places counted, and how many each holds.</summary>
    private readonly List<(AtlasPage Page, int Places)> _tally = [];

    /// <summary>
    /// After a move to the page that held most found no room there, frames gather nothing until this one, so that what the
    /// page cannot take moves by its neighbours, as before, and is not tried again at every frame.
    /// </summary>
    private long _gatheringDueAt;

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

    /// <summary>
    /// Moves what the frame before drew over to the page that held most of it or, failing that, what it found apart from its
    /// neighbours to theirs, where the page has room; and starts counting afresh.
    /// </summary>
    public void BeginFrame(long frame, PageStore pages)
    {
        int moves = 0, tries = 0;
        var gathering = frame < _gatheringDueAt ? null : MostHeld();
        foreach (var place in _counted)
        {
            var (_, onItsPage, elsewhere, lead) = place.Neighbours;
            if (moves == MostMovesPerFrame || tries == MostTriesPerFrame)
                break;

            // Nothing leaves the page that the frame gathers on. Two places that are each other's neighbours must not
            // trade pages: they would still be apart.
            if (place.Page is not { } from || from == gathering || frame < place.MoveDueAt)
                continue;
            bool toNeighbours = elsewhere is not null && lead >= onItsPage + LeastBreaksSpared && !_left.Contains(elsewhere);
            if (gathering is null && !toNeighbours)
                continue;

            (place.MoveDueAt, tries) = (frame + FramesBetweenTries, tries + 1);
            long unusedSince = frame - PageStore.FramesUnseenGivingWay;
            if (gathering is not null)
            {
                if (pages.Move(place, gathering, unusedSince))
                {
                    moves++;
                    _left.Add(from);
                    continue;
                }

                // The page that was full is no place for the neighbours' move either.
                bool toFullPage = elsewhere == gathering;
                (gathering, _gatheringDueAt) = (null, frame + FramesBetweenTries);
                if (toFullPage)
                    continue;
            }

            if (toNeighbours && pages.Move(place, elsewhere!, unusedSince))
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

    /// <summary>
    /// Of the places counted, the page that more are on than on any other, if at least a frame's moves are on others. Of two
    /// that hold as many, neither is chosen, and fewer elsewhere are strays: the neighbours decide for those.
    /// </summary>
    /// <remarks>
    /// On a crowded city map, a few strays on a second page gathered onto a page that could not take them all cost the
    /// frame more than the neighbours' moves did.
    /// </remarks>
    private AtlasPage? MostHeld()
    {
        _tally.Clear();
        int placed = 0;
        foreach (var place in _counted)
        {
            if (place.Page is { } page)
            {
                Tally(page);
                placed++;
            }
        }

        (AtlasPage? Page, int Places) most = (null, 0);
        bool isTied = false;
        foreach (var counted in _tally)
        {
            if (counted.Places == most.Places)
                isTied = true;
            else if (counted.Places > most.Places)
                (most, isTied) = (counted, false);
        }

        return isTied || placed - most.Places < MostMovesPerFrame ? null : most.Page;
    }

    private void Tally(AtlasPage page)
    {
        for (int i = 0; i < _tally.Count; i++)
        {
            if (_tally[i].Page == page)
            {
                _tally[i] = (page, _tally[i].Places + 1);
                return;
            }
        }

        _tally.Add((page, 1));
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
