/*
 * Checks the effects that bend text, fit particles to their container and change the drawing
 * order. Each test builds a small node tree on its own headless host, steps it where the effect
 * needs frames, and reads the outcome from letter corners, effect values or a captured pixel.
 */
using Vestry.Art.Ui;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Decoration;
using Vestry.Tests.Engine.Ui;

namespace Vestry.Tests.Game.Ui.Decoration;

public sealed class DecorationTests
{
    [Theory]
    [InlineData(60, -1)]
    [InlineData(-60, 1)]
    public void AnArcBendsItsEndsDownOrUpAndKeepsTheLettersInOrder(float degrees, int endsGo)
    {
        using var host = new HeadlessHost();
        var arc = new TextArcEffect { arcDegrees = degrees, radius = 200 };
        host.Show(Kit.Text("H").With(arc).Ref<Label>(out var label));

        // Changed after the arc is attached, so the effect has to bend a text it did not start
        // with. Five equal letters put the third at the very middle, where its base must be level.
        label.Text = "HHHHH";
        host.Step(2);

        var (first, middle, last) = (label.Letters[0], label.Letters[2], label.Letters[4]);
        Assert.True(first.BottomLeft.X < middle.BottomLeft.X && middle.BottomLeft.X < last.BottomLeft.X);
        Assert.Equal(middle.BottomLeft.Y, middle.BottomRight.Y, 0.01f);
        Assert.Equal(endsGo, Math.Sign(last.BottomLeft.Y - middle.BottomLeft.Y));
        // The last letter must itself be tilted, not merely moved up or down.
        Assert.Equal(endsGo, Math.Sign(last.BottomRight.Y - last.BottomLeft.Y));
        arc.ResetToOriginal();
        Assert.Equal(label.Letters[0].BottomLeft.Y, label.Letters[4].BottomRight.Y);
    }

    /// <summary>
    /// The first text counts as four letters, its space left out. Eight letters are twice that, so
    /// Smart doubles the 30 degrees and the radius of 100. Eighteen are 4.5 times as many: the
    /// radius becomes 450, but the degrees stop at 120 and the spacing widens. At a hundred, all
    /// three values stay at 3, 120 and 500. AdjustSpacing halves the spacing instead, and None
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(TextArcEffect.AutoFitMode.Smart, 8, 1, 60, 200)]
    [InlineData(TextArcEffect.AutoFitMode.Smart, 18, 1.125f, 120, 450)]
    [InlineData(TextArcEffect.AutoFitMode.Smart, 100, 3, 120, 500)]
    [InlineData(TextArcEffect.AutoFitMode.AdjustSpacing, 8, 0.5f, 30, 100)]
    [InlineData(TextArcEffect.AutoFitMode.None, 8, 1, 30, 100)]
    public void LaterTextsAreFittedToTheFirst(
        TextArcEffect.AutoFitMode mode, int letters, float spacing, float degrees, float radius)
    {
        using var host = new HeadlessHost();
        var arc = new TextArcEffect { autoFitMode = mode };
        host.Show(Kit.Text("AB CD").With(arc));

        Assert.Equal((spacing, degrees, radius), arc.Fit(letters));
    }

    [Fact]
    public void AnAnimatedWaveMovesUntilItIsStopped()
    {
        using var host = new HeadlessHost();
        var arc = new TextArcEffect { arcType = TextArcEffect.ArcType.Wave, animateArc = true };
        host.Show(Kit.Text("wave").With(arc).Ref<Label>(out var label));
        var before = label.Letters[0].TopLeft;

        host.Step(5);
        // Read with no frame before the stop, so the last check shows that the wave freezes where
        // it is and does not spring back.
        var moved = label.Letters[0].TopLeft;
        arc.AnimateArc = false;
        host.Step(5);

        Assert.NotEqual(before, moved);
        Assert.Equal(moved, label.Letters[0].TopLeft);
    }

    [Fact]
    public void AnEffectsShapeFollowsItsContainer()
    {
        using var host = new HeadlessHost();
        var emitter = new ParticleEmitter(new ParticleStyle { Sprites = [Effects.Star] }) { ShapeScale = new(120, 3, 1) };
        var container = host.Show(
            new RectNode("container", new RectNode("effect", emitter, new AutoResizeUIParticle(), new ParticleShapeScaler())));

        container.Size = new Vector2(500, 200);
        host.Step();

        // Only the x scale follows the container; the thickness of 3 stays as it was set.
        Assert.Equal(new Vector3(240, 3, 1), emitter.ShapeScale);
    }

    [Fact]
    public void ABumpedGraphicIsDrawnOverItsLaterSiblings()
    {
        using var host = new HeadlessHost();

        // The later sibling would normally cover the first one, so a red pixel means the bumped
        // image was drawn last.
        host.Show(Kit.Layer("page",
            Kit.Layer("bumped", new Image { Color = new(1, 0, 0) }, new UIRenderQueueBumper()), Kit.Layer("later", new Image())));

        using var picture = host.Capture(0.05f);
        Assert.Equal(SkiaSharp.SKColors.Red, picture.GetPixel(5, 5));
    }
}
