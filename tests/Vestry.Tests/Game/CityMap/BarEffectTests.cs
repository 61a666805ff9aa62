/*
 * Follows an object from the map into the bar by its visible effects: the flight, the sparkle on
 * landing and the glow of a merge. The first two tests tap objects on a whole screen built by
 * CityMapBench and step its host frame by frame. The other two build a small effect pool by hand,
 * of two effects and of one, so that it runs out after a few plays. Time moves only when the host
 * is stepped or run, so calls made back to back fall at the same moment.
 */
using Vestry.Game.CityMap.Bar;
using Vestry.Game.CityMap.Data;

namespace Vestry.Tests.Game.CityMap;

public sealed class BarEffectTests
{
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void On_any_background_an_object_flies_in_upright_from_where_its_picture_stood(bool backgroundFlipX, bool backgroundFlipY, bool ownFlipX)
    {
        using var bench = CityMapBench.With(new LevelMapData("test", "town_canal",
            [new LevelMapObject("a", new(3, 4, 0), Vector2.One, ownFlipX, false, 1, 0)])
        {
            FlipX = backgroundFlipX,
            FlipY = backgroundFlipY,
            Tasks = [new MapTask("a", 3)],
        });
        // The centre has to be read before the tap, because the tap starts the flight and the
        // object then moves.
        var a = bench.Entity("a");
        var shownAt = a.GetVisualCenter();

        bench.Tap(a);
        Assert.Equal(shownAt, a.GetVisualCenter(), new Near(0.15f));
        var slot = bench.Parts.Bar.Slots[0];
        // The scale is checked before each step, so the first moment of the flight counts too. The
        // bound of 120 frames turns a flight that never ends into a failure instead of an endless
        // loop.
        for (int frame = 0; slot.IsAnimating; frame++, bench.Host.Step())
        {
            Assert.True(a.Node.Scale is { X: > 0, Y: > 0 }, $"turned over at frame {frame}: {a.Node.Scale}");
            Assert.InRange(frame, 0, 120);
        }
    }

    [Fact]
    public void A_tap_sparkles_on_the_lifted_object_and_the_effect_goes_back_to_the_bar_once_its_particles_are_gone()
    {
        using var bench = CityMapBench.With(["a -4 2", "b 0 2"], ("a", 3));
        var (a, fx) = (bench.Entity("a"), bench.Parts.Bar.FXContainer);
        bench.Host.Run(10);
        // Inactive effects are counted as well, since those waiting in the container are switched
        // off. This is the number that must be there again at the end.
        int idle = fx.FindAll<DropItemFx>(includeInactive: true).Count;

        bench.Tap(a);
        var effect = a.Node.Find<DropItemFx>();
        Assert.NotNull(effect);
        bench.Host.Step(3);
        Assert.True(effect.particleSystems[1].IsAlive);

        bench.Host.Run(2);
        // An equal count shows that the effect came back to the container and that no extra one
        // was left there.
        Assert.Equal((fx, false, idle), (effect.Node.Parent, effect.Node.IsActive, fx.FindAll<DropItemFx>(includeInactive: true).Count));

        // The bar is cleared straight after the tap, so the second object's flight and effect are
        // cut short. Running on for two seconds gives a late continuation the chance to report an
        // error.
        bench.Tap(bench.Entity("b"));
        bench.Parts.Bar.Clear();
        bench.Host.Run(2);
        Assert.Empty(bench.Host.Errors);
    }

    [Fact]
    public void While_every_landing_effect_plays_a_further_object_gets_none()
    {
        using var bench = CityMapBench.With(["a -4 2", "b 0 2", "c 4 2"], ("a", 3));
        // The pool holds two effects and no frame passes between the three requests, so both are
        // still busy when "c" asks.
        var pool = new CollectedItemParticlePool(DropItemFxLayout.Build, bench.Parts.Bar.FXContainer, 2);

        foreach (string key in (string[])["a", "b", "c"])
            pool.PlayEffectAtContainerCenter(bench.Entity(key), CancellationToken.None);

        Assert.Equal([true, true, false], new[] { "a", "b", "c" }.Select(key => bench.Entity(key).Node.Find<DropItemFx>() is not null));
    }

    [Fact]
    public void A_merge_effect_taken_over_moves_to_the_new_merge_and_is_put_away_once_after_its_latest_play()
    {
        using var host = new HeadlessHost();
        var parent = SceneTree.Add(new Node("Fx"));
        var pool = new MergeEffectPool(() => new Node("Glow", new ClipPlayer(new Clip("Glow").Lasting(1))).Require<ClipPlayer>(), parent, 1);
        var glow = parent.Find<ClipPlayer>(includeInactive: true)!;

        _ = pool.PlayEffectAsync(new Vector2(1, 0), CancellationToken.None);
        host.Run(2);
        _ = pool.PlayEffectAsync(new Vector2(5, 0), CancellationToken.None);
        Assert.Equal((new Vector2(5, 0), true), (glow.Node.Position, glow.Node.IsActive));

        // By now 3.5 seconds have passed since the first play but only 1.5 since the second. The
        // glow must still show, so the end of the first play may not hide it. After two more
        // seconds the second play is over too.
        host.Run(1.5);
        Assert.True(glow.Node.IsActive);
        host.Run(2);
        Assert.False(glow.Node.IsActive);

        // With a single effect, two plays in the same frame share it and the later position wins.
        _ = pool.PlayEffectAsync(new Vector2(2, 0), CancellationToken.None);
        _ = pool.PlayEffectAsync(new Vector2(3, 0), CancellationToken.None);
        Assert.Equal(new Vector2(3, 0), glow.Node.Position);
    }
}
