/*
 * Checks when the store gives a page that has gone unseen to a new picture instead of making
 * another. Two placements that each need a whole page are reserved some frames apart, and the
 * store's byte count and the first placement's Page tell which happened.
 */
using SkiaSharp;
using Vestry.Engine.Drawing.Atlas;

namespace Vestry.Tests.Engine.Drawing.Atlas;

public sealed class PageStoreTests : IDisposable
{
    /// <summary>Fills a page inside its rim.</summary>
    private static readonly SKSizeI Whole = new(AtlasPage.Size - 2 * PagePlace.Rim, AtlasPage.Size - 2 * PagePlace.Rim);

    private readonly PageStore _pages = new(gpu: null);

    public void Dispose() => _pages.Dispose();

    [Theory]
    [InlineData(PageStore.FramesUnseenGivingWay - 1, false)]
    [InlineData(PageStore.FramesUnseenGivingWay + 1, true)]
    public void What_went_unseen_for_a_second_makes_room_before_a_page_is_made(int framesLater, bool givesWay)
    {
        var left = Reserve(frame: 10);
        var shown = Reserve(frame: 10 + framesLater);

        Assert.Equal(givesWay ? AtlasPage.Bytes : 2 * AtlasPage.Bytes, _pages.Bytes);
        Assert.Equal(givesWay, left.Page is null);
        Assert.NotNull(shown.Page);
    }

    private PagePlace Reserve(long frame)
    {
        // Both frame numbers are set by hand, so no frames have to be drawn.
        var placed = new PagePlace { LastUsed = frame };
        _pages.Reserve(placed, Whole, frame, first: null);
        return placed;
    }
}
