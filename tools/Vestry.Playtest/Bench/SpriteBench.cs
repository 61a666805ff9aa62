/*
 * Times the engine's frame loop against a bare loop that draws equally many quads, and returns the
 * figures of both with their ratio. Both loops take their positions from the same function of
 * index and elapsed seconds, so the work compared is alike. The host and its scene must be set up
 * before the comparison runs, since its second callback steps them.
 */
using SkiaSharp;
using Vestry.Desktop;
using Vestry.Desktop.Window;
using Vestry.Engine.Headless;

namespace Vestry.Playtest.Bench;

/// <summary>Moving sprites of many kinds, each with its own update, against as many bare quads on the same paths.</summary>
internal static class SpriteBench
{
    private const int Kinds = 60;
    private const float Side = 128;
    private const double RatioBudget = 1.3;

    public static Figure[] Measure(GlWindow window, LaunchOptions options, int count)
    {
        Sprite[] kinds = [.. Enumerable.Range(0, Kinds).Select(Kind)];
        // Enumerated only when the scene's factory spreads it, so each call of the factory makes
        // nodes of its own, while the kinds are shared: sprite 60 takes kind 0 again.
        var sprites = Enumerable.Range(0, count).Select(
            index => new Node("sprite", new SpriteRenderer(kinds[index % Kinds]), new Drifter(index)));
        var scene = new SceneDefinition("Sprites", SceneDefinition.Portrait, () => new Node("Content", [.. sprites]));
        using var host = new WindowHost(window, options, setup => setup with { Scenes = [scene], Log = WriteErrors });

        float density = new Viewport(scene.Size, window.PixelSize).Density;
        using var picture = kinds[0].Rasterise(density);
        using var bareLoop = new BareLoop(window, picture);
        var quads = new SKRect[count];
        float seconds = 0;
        var (bare, engine) = FrameSamples.Compare(RunBareFrame, () => host.RunFrame(HeadlessHost.FrameSeconds));
        return
        [
            new($"sprites_{count}_bare_ms", bare.MedianMilliseconds),
            new($"sprites_{count}_engine_ms", engine.MedianMilliseconds),
            new($"sprites_{count}_ratio", engine.MedianMilliseconds / bare.MedianMilliseconds, RatioBudget),
            new($"sprites_{count}_steady_bytes", engine.MostBytes, Budget: 0),
        ];

        void RunBareFrame()
        {
            // Time moves on before the places are worked out, as in the drifter's update.
            seconds += HeadlessHost.FrameSeconds;
            for (int i = 0; i < count; i++)
            {
                // A place is the sprite's middle in scene units, a quad wants its corner in
                // pixels: half a side comes off before the scaling.
                var corner = (PlaceOf(i, seconds) - new Vector2(Side / 2)) * density;
                quads[i] = SKRect.Create(corner.X, corner.Y, Side * density, Side * density);
            }

            bareLoop.RunFrame(quads);
        }
    }

    private static void WriteErrors(LogEntry entry)
    {
        if (entry.IsError)
            Console.Error.WriteLine(entry);
    }

    private static Sprite Kind(int index) => new($"kind{index}", SKRect.Create(-Side / 2, -Side / 2, Side, Side), canvas =>
    {
        using var paint = new SKPaint { Color = SKColor.FromHsl(index * 360f / Kinds, 70, 60), IsAntialias = true };
        // The horizontal radius shrinks with the index, from 64 at kind 0 to 5 at kind 59, so each
        // kind differs in shape as well as hue; 64 kinds or more would bring it to zero and below.
        canvas.DrawRoundRect(SKRect.Create(2 - Side / 2, 2 - Side / 2, Side - 4, Side - 4), Side / 2 - index, Side / 2, paint);
    })
    {
        PixelsPerUnit = 1,
    };

    /// <summary>Always wholly in view, so that neither loop gains by culling.</summary>
    private static Vector2 PlaceOf(int index, float seconds) => SceneDefinition.Portrait / 2
        + (SceneDefinition.Portrait - new Vector2(Side)) / 2
        * new Vector2(MathF.Sin(index + seconds), MathF.Sin(index * 1.7f + seconds));

    private sealed class Drifter(int index) : Component
    {
        private float _seconds;

        protected override void OnUpdate() => Node.LocalPosition = PlaceOf(index, _seconds += Time.Delta);
    }
}
