using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;
using Vestry.Desktop;
using Vestry.Desktop.Window;

namespace Vestry.Playtest.Bench;

/// <summary>
/// The game as the launcher runs it, which finds its way to a screen, says <see cref="LaunchFigures.Ready"/> there, and
/// answers the bench's questions on its input: how many frames it presented between two words, and what each of those
/// frames drew.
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

    /// <summary>The frames of a census file, each of its quads a line, and an empty line between two frames.</summary>
    public static SKRect[][] ReadFrames(string file)
    {
        var frames = new List<SKRect[]>();
        var quads = new List<SKRect>();
        foreach (string line in File.ReadLines(file).Append(""))
        {
            if (line.Length > 0)
            {
                quads.Add(ReadQuad(line));
            }
            else if (quads.Count > 0)
            {
                frames.Add([.. quads]);
                quads.Clear();
            }
        }

        return frames.Count > 0 ? [.. frames] : throw new InvalidDataException($"The census {file} holds no frame.");
    }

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

        /// <summary>Where the census of the counted frames goes, once asked for.</summary>
        private string? _censusFile;

        private List<SKRect>? _quads;
        private readonly List<SKRect[]> _frames = [];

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

            TakeFrame();
            while (questions.TryTake(out string? question))
            {
                if (question == StartCount)
                {
                    _counted = host.Presents;
                    if (_censusFile is not null)
                        host.Renderer.Census = _quads = [];
                }
                else if (question == StopCount)
                {
                    Console.WriteLine($"{Presents}{host.Presents - _counted}");
                    if (_censusFile is not null)
                        WriteCensus(host);
                }
                else if (question.StartsWith(TakeCensus, StringComparison.Ordinal))
                {
                    _censusFile = question[TakeCensus.Length..];
                }
            }
        }

        /// <summary>
        /// What the last frame drew, while the frames are counted: a screen whose frames differ, as the home page's while a
        /// shower comes and goes, has the bare loop draw each of them in turn, rather than whichever one a single frame showed.
        /// </summary>
        private void TakeFrame()
        {
            if (_quads is not { Count: > 0 } quads)
                return;
            _frames.Add([.. quads]);
            quads.Clear();
        }

        private void WriteCensus(WindowHost host)
        {
            TakeFrame();
            (host.Renderer.Census, _quads) = (null, null);
            if (_frames.Count == 0)
                throw new InvalidOperationException("The game drew no frame while it was counted.");
            SafeFile.Write(_censusFile!, string.Join("\n\n", _frames.Select(frame => string.Join('\n', frame.Select(WriteQuad)))));
            _frames.Clear();
            _censusFile = null;
            Console.WriteLine(TakeCensus);
        }

        /// <summary>Once a frame, in whichever scene stands: the state is the launch's, and outlives each scene.</summary>
        private sealed class Lookout(Watched watched) : Component
        {
            protected override void OnUpdate() => watched.LookAround();
        }
    }
}
