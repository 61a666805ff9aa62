using SkiaSharp;

namespace Vestry.Engine.Drawing.Atlas;

/// <summary>
/// What each sprite draws, recorded at its first paint and played back from then on: a sprite that grows into view, is zoomed
/// or takes several tiles is painted at each density and for each tile, and each paint built all the paths and paints of its
/// art anew, kilobytes of garbage a time. Any thread may paint.
/// </summary>
internal sealed class Recordings : IDisposable
{
    private readonly Lock _lock = new();
    private readonly Dictionary<Sprite, Recording> _recordings = [];

    /// <summary>Paints the sprite onto the canvas, as <see cref="Sprite.Paint"/> does.</summary>
    public void Paint(SKCanvas canvas, Sprite sprite)
    {
        Recording? recording;
        lock (_lock)
        {
            if (!_recordings.TryGetValue(sprite, out recording))
                _recordings[sprite] = recording = new Recording(sprite);
            recording.Users++;
        }

        try
        {
            canvas.DrawPicture(recording.Picture);
        }
        finally
        {
            lock (_lock)
            {
                if (--recording.Users == 0 && recording.IsForgotten)
                    recording.Dispose();
            }
        }
    }

    /// <summary>Records the sprite now, on the caller's thread, and keeps the recording until the end.</summary>
    public void Prepare(Sprite sprite)
    {
        Recording? recording;
        lock (_lock)
        {
            if (!_recordings.TryGetValue(sprite, out recording))
                _recordings[sprite] = recording = new Recording(sprite);
            recording.IsKept = true;
        }

        _ = recording.Picture;
    }

    /// <summary>
    /// For a sprite that the atlas holds no raster of any more, unless it was prepared. A paint under way keeps its recording
    /// until it ends.
    /// </summary>
    public void Forget(Sprite sprite)
    {
        lock (_lock)
        {
            if (!_recordings.TryGetValue(sprite, out var recording) || recording.IsKept)
                return;
            _recordings.Remove(sprite);
            recording.IsForgotten = true;
            if (recording.Users == 0)
                recording.Dispose();
        }
    }

    /// <summary>Once no paint is under way.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            foreach (var recording in _recordings.Values)
                recording.Dispose();
            _recordings.Clear();
        }
    }

    private sealed class Recording(Sprite sprite) : IDisposable
    {
        private readonly Lazy<SKPicture> _picture = new(() => Record(sprite));

        /// <summary>Paints under way.</summary>
        public int Users { get; set; }

        public bool IsForgotten { get; set; }

        /// <summary>Prepared ahead: never forgotten.</summary>
        public bool IsKept { get; set; }

        /// <summary>Recorded by the first paint that asks, while the others wait.</summary>
        public SKPicture Picture => _picture.Value;

        public void Dispose()
        {
            if (_picture.IsValueCreated)
                _picture.Value.Dispose();
        }

        private static SKPicture Record(Sprite sprite)
        {
            using var recorder = new SKPictureRecorder();

            // Only a hint of where the drawing lies: a recipe may reach beyond its frame, which the baker's clip cuts.
            var frame = sprite.Frame;
            var canvas = recorder.BeginRecording(SKRect.Inflate(frame, frame.Width + 1, frame.Height + 1));
            sprite.Paint(canvas);
            return recorder.EndRecording();
        }
    }
}
