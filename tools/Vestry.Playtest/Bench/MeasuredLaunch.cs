using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;
using Vestry.Desktop;
using Vestry.Desktop.Window;

namespace Vestry.Playtest.Bench;

/// <summary>
/// The game as the launcher runs it, which finds its way to a screen, says <see cref="LaunchFigures.Ready"/> there, and
/// answers the bench's questions on its input: how many frames it presented between two words, and what one frame drew.
/// </summary>
internal static class MeasuredLaunch
{
    public const string StartCount = "start";
    public const string StopCount = "stop";
    public const string Presents = "presents ";
    public const string TakeCensus = "census ";

    /// <param name="isEveryFrameWhole">Each frame is drawn, and drawn whole: what a moving dialog cost before its shaded screen
    /// was kept and its own loops were drawn at the ambient rate.</param>
    public static int Run(string screen, string folder, bool isEveryFrameWhole)
    {
        var options = new LaunchOptions { DataFolder = folder, IgnoresFocus = true, IsAdmin = ScreenRoutes.IsForMakers(screen) };
        var questions = new BlockingCollection<string>();
        var reader = new Thread(() =>
        {
            while (Console.In.ReadLine() is { } line)
                questions.Add(line);
        })
        { IsBackground = true };
        reader.Start();
        return Launcher.Run(options, () => new Watched(new LaunchedGame(options), ScreenRoutes.To(screen), questions, isEveryFrameWhole));
    }

    public static string WriteQuad(SKRect quad) => FormattableString.Invariant($"{quad.Left} {quad.Top} {quad.Right} {quad.Bottom}");

    public static SKRect ReadQuad(string line)
    {
        float[] sides = [.. line.Split(' ').Select(side => float.Parse(side, CultureInfo.InvariantCulture))];
        return new SKRect(sides[0], sides[1], sides[2], sides[3]);
    }

    private sealed class Watched(IRun game, Func<bool> isThere, BlockingCollection<string> questions, bool isEveryFrameWhole) : IRun
    {
        private WindowHost? _host;
        private bool _isThere;
        private long _counted;
        private (List<SKRect> Quads, string File)? _census;

        public WorldSetup Complete(WorldSetup setup)
        {
            setup = game.Complete(setup);
            return setup with
            {
                Scenes = [.. setup.Scenes.Select(scene => scene with { Build = () => scene.Build().With(new Lookout(this)) })],
            };
        }

        public void Opened(WindowHost host)
        {
            _host = host;
            host.Renderer.KeepsShadedScreen = !isEveryFrameWhole;
        }

        public void Dispose() => game.Dispose();

        /// <summary>Once a frame, in whichever scene stands.</summary>
        private void LookAround()
        {
            var host = _host!;
            if (isEveryFrameWhole)
                Redraw.Ask();
            if (!_isThere && isThere())
            {
                _isThere = true;
                Console.WriteLine(LaunchFigures.Ready);
            }

            // The frame after the question, once one has been drawn: a still screen may draw none for a long while.
            if (_census is { Quads.Count: > 0 } census)
            {
                host.Renderer.Census = null;
                SafeFile.Write(census.File, string.Join('\n', census.Quads.Select(WriteQuad)));
                _census = null;
                Console.WriteLine(TakeCensus);
            }

            while (questions.TryTake(out string? question))
            {
                if (question == StartCount)
                {
                    _counted = host.Presents;
                }
                else if (question == StopCount)
                {
                    Console.WriteLine($"{Presents}{host.Presents - _counted}");
                }
                else if (question.StartsWith(TakeCensus, StringComparison.Ordinal))
                {
                    _census = ([], question[TakeCensus.Length..]);
                    host.Renderer.Census = _census.Value.Quads;
                }
            }
        }

        /// <summary>Once a frame, in whichever scene stands: the state is the launch's, and outlives each scene.</summary>
        private sealed class Lookout(Watched watched) : Component
        {
            protected override void OnUpdate() => watched.LookAround();
        }
    }
}
