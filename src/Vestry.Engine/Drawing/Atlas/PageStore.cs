using SkiaSharp;

namespace Vestry.Engine.Drawing.Atlas;

/// <summary>
/// The pages and what is on them. It makes a page only for what the last second really showed, and grows beyond its budget
/// only for what the last frame showed.
/// </summary>
internal sealed class PageStore(GRContext? gpu) : IDisposable
{
    private const int PageBudget = 3;

    /// <summary>What no frame drew for a second gives way to what a frame draws, before the pages grow.</summary>
    internal const int FramesUnseenGivingWay = 60;

    private readonly List<AtlasPage> _pages = [];
    private readonly List<PagePlace> _places = [];

    public long Bytes => _pages.Count * AtlasPage.Bytes;

    /// <summary>Of the places held, rims included: what the pages' owners keep, however the places fill the pages.</summary>
    public long HeldBytes => _places.Sum(static placed => placed.Page is null ? 0 : 4L * placed.Place.Width * placed.Place.Height);

    public void Add(Tile tile, SKBitmap pixels, long frame) =>
        Add(tile, frame, pixels, static (page, pixels) => page.TryAdd(pixels), first: null);

    /// <summary>Finds room for a picture of that size, inside a clear rim; a picture too large for any page gets none.</summary>
    /// <param name="first">The page to try before the others.</param>
    public void Reserve(PagePlace picture, SKSizeI size, long frame, AtlasPage? first)
    {
        if (AtlasPage.Holds(size))
            Add(picture, frame, size, static (page, size) => page.TryReserve(size), first);
    }

    /// <summary>Gives the place back at once, so that its owner may take another.</summary>
    public void Release(PagePlace placed)
    {
        if (placed.Page is null)
            return;
        _places.Remove(placed);
        Free(placed);
    }

    /// <summary>Moves a place to another page, if that has room for it once the places there unused since then are let go.</summary>
    public bool Move(PagePlace placed, AtlasPage to, long unusedSince)
    {
        if (placed.Page is not { } from || from == to || !_pages.Contains(to))
            return false;
        if (to.TryCopy(from, placed.Place) is not { } place)
        {
            ReleaseUnusedSince(unusedSince, on: to);
            if (!_pages.Contains(to) || to.TryCopy(from, placed.Place) is not { } made)
                return false;
            place = made;
        }

        Free(from, placed.Place);
        (placed.Page, placed.Place) = (to, place);
        return true;
    }

    /// <param name="on">Only there, if given.</param>
    public void ReleaseUnusedSince(long frame, AtlasPage? on = null)
    {
        for (int i = _places.Count - 1; i >= 0; i--)
        {
            var placed = _places[i];
            if (placed.LastUsed >= frame || placed.Page is null || (on is not null && placed.Page != on))
                continue;
            _places.RemoveAt(i);
            Free(placed);
        }
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    private void Add<T>(PagePlace placed, long frame, T what, Func<AtlasPage, T, SKRectI?> tryAdd, AtlasPage? first)
    {
        _places.Add(placed);
        if ((first is not null && _pages.Contains(first) && TryPlace(placed, first, what, tryAdd)) || TryPlace(placed, what, tryAdd))
            return;
        // A new page costs its frame several times the usual length, as the driver clears memory that it has just been
        // given: what a screen left behind, such as the main screen's under a level, makes room before one is made.
        ReleaseUnusedSince(_pages.Count >= PageBudget ? frame - 1 : frame - FramesUnseenGivingWay);
        if (TryPlace(placed, what, tryAdd))
            return;

        _pages.Add(new AtlasPage(gpu));
        TryPlace(placed, what, tryAdd);
    }

    private bool TryPlace<T>(PagePlace placed, T what, Func<AtlasPage, T, SKRectI?> tryAdd)
    {
        foreach (var page in _pages)
        {
            if (TryPlace(placed, page, what, tryAdd))
                return true;
        }

        return false;
    }

    private static bool TryPlace<T>(PagePlace placed, AtlasPage page, T what, Func<AtlasPage, T, SKRectI?> tryAdd)
    {
        if (tryAdd(page, what) is not { } place)
            return false;
        (placed.Page, placed.Place) = (page, place);
        return true;
    }

    private void Free(PagePlace placed)
    {
        Free(placed.Page!, placed.Place);
        placed.Page = null;
    }

    private void Free(AtlasPage page, SKRectI place)
    {
        page.Release(place);
        if (page.IsEmpty && _pages.Remove(page))
            page.Dispose();
    }
}
