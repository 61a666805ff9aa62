using SkiaSharp;
using Vestry.Engine.Drawing.Atlas;

namespace Vestry.Tests.Engine.Drawing.Atlas;

public sealed class PageNeighboursTests : IDisposable
{
    private const int Side = 10;

    private static readonly SKSizeI Tall = new(Side, 3 * Side);

    private readonly PageStore _pages = new(gpu: null);
    private readonly PageNeighbours _neighbours = new();
    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Side * 40, Side));
    private long _frame;

    public void Dispose()
    {
        _pages.Dispose();
        _surface.Dispose();
    }

    [Fact]
    public void A_picture_drawn_among_a_crowd_on_another_page_joins_them_where_what_was_long_unseen_gives_way()
    {
        var loner = AlmostFullPage(SKColors.Red)[0];
        var crowd = Enumerable.Range(0, 6).Select(_ => Place(Tall, SKColors.Blue)).ToArray();
        // It takes all the rows that the crowd left.
        var unseen = Place(new SKSizeI(AtlasPage.Size - 2 * PagePlace.Rim, AtlasPage.Size - Tall.Height - 4 * PagePlace.Rim), SKColors.Gray);
        Assert.All(crowd, member => Assert.NotEqual(loner.Page, member.Page));
        Assert.Equal(crowd[0].Page, unseen.Page);

        _frame = 1000;
        DrawFrame([.. crowd.SelectMany(member => (PagePlace[])[member, loner])]);
        NextFrame();

        Assert.Equal(crowd[0].Page, loner.Page);
        Assert.Null(unseen.Page);
        Assert.All(crowd, member => Assert.Equal(loner.Page, member.Page));
        var shown = DrawFrame([loner]);
        Assert.Equal(SKColors.Red, shown.GetPixel(Side / 2, Side / 2));
    }

    /// <param name="apartCount">Drawn from the page that holds fewer, or as many.</param>
    [Theory]
    [InlineData(8, 9, true)]
    [InlineData(7, 8, false)]
    [InlineData(8, 8, false)]
    public void What_a_frame_draws_from_two_pages_gathers_on_the_one_that_holds_most_of_it_unless_only_a_few_stray_or_both_hold_as_many(
        int apartCount, int mostCount, bool gathers)
    {
        var apart = AlmostFullPage(SKColors.Red, count: apartCount);
        var most = Enumerable.Range(0, mostCount).Select(_ => Place(Tall, SKColors.Blue)).ToArray();
        var page = apart[0].Page;
        Assert.NotEqual(page, most[0].Page);

        // One break between the two runs: no picture has more neighbours on the other page than on its own.
        _frame = 1000;
        DrawFrame([.. most, .. apart]);
        NextFrame();

        Assert.All(apart, placed => Assert.Equal(gathers ? most[0].Page : page, placed.Page));
        Assert.Equal(SKColors.Red, DrawFrame([apart[^1]]).GetPixel(Side / 2, Side / 2));
    }

    [Fact]
    public void What_the_page_that_holds_most_has_no_room_for_leaves_the_neighbours_to_decide()
    {
        var filler = Place(new SKSizeI(AtlasPage.Size - 2 * PagePlace.Rim, AtlasPage.Size - 40), SKColors.Gray);
        var few = Enumerable.Range(0, 9).Select(_ => Place(new SKSizeI(Side, Side), SKColors.Red)).ToArray();
        var tall = Enumerable.Range(0, 8).Select(_ => Place(Tall, SKColors.Blue)).ToArray();
        Assert.Equal(filler.Page, few[^1].Page);
        Assert.NotEqual(few[0].Page, tall[0].Page);

        // Seen a moment ago, the filler leaves the tall ones no room among the few; the last of the few, drawn only
        // between them, goes over to theirs.
        _frame = 1000;
        DrawFrame([.. few[..^1], .. tall[..4], few[^1], .. tall[4..]]);
        filler.LastUsed = _frame - 10;
        NextFrame();

        Assert.Equal(tall[0].Page, few[^1].Page);
        Assert.All(few[..^1], placed => Assert.Equal(filler.Page, placed.Page));
    }

    [Fact]
    public void Two_pictures_on_two_pages_that_take_turns_come_together_rather_than_trading_pages()
    {
        var first = AlmostFullPage(SKColors.Red)[0];
        var second = Place(Tall, SKColors.Blue);
        Assert.NotEqual(first.Page, second.Page);

        DrawFrame([.. Enumerable.Range(0, 10).SelectMany(_ => (PagePlace[])[first, second])]);
        NextFrame();

        Assert.Equal(first.Page, second.Page);
    }

    [Fact]
    public void A_sprite_and_its_shadow_drawn_together_between_pictures_of_another_page_join_them()
    {
        var pair = AlmostFullPage(SKColors.Red, count: 2);
        var crowd = Enumerable.Range(0, 2).Select(_ => Place(Tall, SKColors.Blue)).ToArray();
        Assert.All(crowd, member => Assert.NotEqual(pair[0].Page, member.Page));

        // Each of the two is as often beside the other as beside the crowd, which only a move of both spares a break. Too
        // few stand on either page for the frame to gather them: the neighbours decide.
        DrawFrame([.. crowd.SelectMany(member => (PagePlace[])[member, pair[0], pair[1]]), crowd[0]]);
        NextFrame();

        Assert.All(pair, placed => Assert.Equal(crowd[0].Page, placed.Page));
    }

    [Fact]
    public void A_picture_drawn_more_often_beside_its_own_page_than_beside_another_stays_where_it_is()
    {
        var (stays, home) = (AlmostFullPage(SKColors.Red, count: 4) is var placed ? (placed[0], placed[1..]) : default);
        var away = Place(Tall, SKColors.Blue);
        var page = stays.Page;
        Assert.NotEqual(page, away.Page);

        // Beside the other page seven times, beside its own twelve: a move would break more batches than it spares. Too few
        // stand on the other page for the frame to gather them: the neighbours decide.
        PagePlace[] order =
        [
            .. Enumerable.Range(0, 4).SelectMany(_ => (PagePlace[])[away, stays]),
            .. Enumerable.Range(0, 6).SelectMany(turn => (PagePlace[])[home[turn % home.Length], stays]),
        ];
        DrawFrame(order);
        NextFrame();

        Assert.Equal(page, stays.Page);
    }

    [Fact]
    public void A_picture_whose_move_found_no_room_tries_again_only_after_a_while()
    {
        var homeFiller = Place(new SKSizeI(AtlasPage.Size - 2 * PagePlace.Rim, AtlasPage.Size - 40), SKColors.Gray);
        var loner = Place(new SKSizeI(Side, Side), SKColors.Red);
        var crowd = Enumerable.Range(0, 6).Select(_ => Place(Tall, SKColors.Blue)).ToArray();
        var filler = Place(new SKSizeI(AtlasPage.Size - 2 * PagePlace.Rim, AtlasPage.Size - Tall.Height - 4 * PagePlace.Rim), SKColors.Gray);
        var home = loner.Page;
        Assert.Equal(crowd[0].Page, filler.Page);
        Assert.NotEqual(home, filler.Page);
        PagePlace[] amongCrowd = [.. crowd.SelectMany(member => (PagePlace[])[member, loner])];

        // Drawn a moment ago, the crowd's filler does not give way yet, and the loner finds no room there.
        _frame = 1000;
        filler.LastUsed = _frame - 10;
        Frame();
        Assert.Equal(home, loner.Page);

        // Long unseen, the filler would give way now: tried at every frame, a move that finds no room cost a frame each time.
        _frame += 100;
        Frame();
        Assert.Equal(home, loner.Page);

        _frame += 600;
        Frame();
        Assert.Equal(crowd[0].Page, loner.Page);

        // The loner's own page stays in use, so that the crowd cannot go over to it instead.
        void Frame()
        {
            homeFiller.LastUsed = _frame;
            DrawFrame(amongCrowd);
            NextFrame();
        }
    }

    /// <summary>Small pictures on a page that has no room left for a <see cref="Tall"/> one.</summary>
    private PagePlace[] AlmostFullPage(SKColor colour, int count = 1)
    {
        Place(new SKSizeI(AtlasPage.Size - 2 * PagePlace.Rim, AtlasPage.Size - 40), SKColors.Gray);
        var small = Enumerable.Range(0, count).Select(_ => Place(new SKSizeI(Side, Side), colour)).ToArray();
        Assert.All(small, placed => Assert.Equal(small[0].Page, placed.Page));
        return small;
    }

    private PagePlace Place(SKSizeI size, SKColor colour)
    {
        var placed = new PagePlace();
        _pages.Reserve(placed, size, _frame, first: null);
        using var pixels = new SKBitmap(size.Width, size.Height);
        pixels.Erase(colour);
        using var image = SKImage.FromBitmap(pixels);
        placed.Page!.Write(placed.Place, image, SKRectI.Create(size));
        return placed;
    }

    private SKBitmap DrawFrame(PagePlace[] order)
    {
        _surface.Canvas.Clear(SKColors.Black);
        var batch = new QuadBatch { Canvas = _surface.Canvas, Neighbours = _neighbours };
        foreach (var placed in order)
        {
            placed.LastUsed = _frame;
            batch.Add(placed, new SKPointI(0, 0));
        }

        batch.Flush();
        var shown = new SKBitmap(Side * 40, Side);
        _surface.ReadPixels(shown.Info, shown.GetPixels(), shown.RowBytes, 0, 0);
        return shown;
    }

    private void NextFrame() => _neighbours.BeginFrame(++_frame, _pages);
}
