using SkiaSharp;
using Vestry.Engine.Drawing.Atlas;

namespace Vestry.Tests.Engine.Drawing.Atlas;

public sealed class PageStoreTests : IDisposable
{
    /// <summary>Fills a page inside its rim.</summary>
    private static readonly SKSizeI Whole = new(AtlasPage.Size - 2 * PagePlace.Rim, AtlasPage.Size - 2 * PagePlace.Rim);

    private readonly PageStore _pages = new(gpu: null);

    public void Dispose() => _pages.Dispose();

    [Fact]
    public void A_page_made_while_the_screen_is_hidden_comes_with_a_spare_that_the_next_one_needed_takes_or_the_sweep_lets_go()
    {
        _pages.MakesSpare = true;
        var first = Reserve(frame: 10);
        Assert.Equal(2 * AtlasPage.Bytes, _pages.Bytes);

        // In play, a picture that no page has room for goes onto the spare, and no page is made for it.
        _pages.MakesSpare = false;
        var second = Reserve(frame: 20);
        Assert.NotEqual(first.Page, second.Page);
        Assert.Equal(2 * AtlasPage.Bytes, _pages.Bytes);

        // The spare goes when it has stood empty as long as a place may stand unseen.
        _pages.Release(first);
        _pages.Release(second);
        _pages.MakesSpare = true;
        var third = Reserve(frame: 30);
        third.LastUsed = 100;
        Assert.Equal(2 * AtlasPage.Bytes, _pages.Bytes);
        _pages.Sweep(30);
        Assert.Equal(2 * AtlasPage.Bytes, _pages.Bytes);
        _pages.Sweep(31);
        Assert.Equal(AtlasPage.Bytes, _pages.Bytes);
        Assert.NotNull(third.Page);
    }

    private PagePlace Reserve(long frame)
    {
        var placed = new PagePlace { LastUsed = frame };
        _pages.Reserve(placed, Whole, frame, first: null);
        return placed;
    }
}
