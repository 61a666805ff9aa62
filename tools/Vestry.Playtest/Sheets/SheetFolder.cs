using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Vestry.Playtest.Sheets;

/// <summary>Where the sheets go, and which of them are wanted.</summary>
/// <param name="digestsOnly">
/// Writes no files but a list of digests, a picture's of its pixels: for a comparison, which it spares the PNG encoding that
/// took half of a run.
/// </param>
internal sealed class SheetFolder(string root, IReadOnlyList<string> filters, bool digestsOnly = false)
{
    /// <summary>The list that a folder of digests only writes: a line of each file's digest and path, which may hold spaces.</summary>
    public const string DigestsFile = "digests.txt";

    private const int Columns = 6;
    private const int CellsPerSheet = 24;
    private const int Cell = 300;
    private const int LabelHeight = 34;

    private readonly StringBuilder _digests = new();

    public int Written { get; private set; }

    /// <summary>True without filters, or when one of the names contains one of them.</summary>
    public bool Wants(params string[] names) =>
        filters.Count == 0 || names.Any(name => filters.Any(filter => name.Contains(filter, StringComparison.OrdinalIgnoreCase)));

    public static void DrawFitted(SKCanvas canvas, Sprite sprite, SKRect area, float largestScale = float.MaxValue)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(Math.Min(largestScale, Math.Min(area.Width / sprite.Frame.Width, area.Height / sprite.Frame.Height)));
        canvas.Translate(-sprite.Frame.MidX, -sprite.Frame.MidY);
        sprite.Paint(canvas);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (digestsOnly)
            Note(path, SHA256.HashData(bytes));
        else
            SafeFile.Write(Path.Combine(root, path), bytes);
        Written++;
    }

    public void WritePicture(string name, int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        if (digestsOnly)
        {
            // The size is in the digest too, as the same pixels in another shape are another picture.
            using var pixels = surface.PeekPixels();
            using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            digest.AppendData(BitConverter.GetBytes(width));
            digest.AppendData(BitConverter.GetBytes(height));
            digest.AppendData(pixels.GetPixelSpan());
            Note($"{name}.png", digest.GetHashAndReset());
            Written++;
            return;
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Write($"{name}.png", png.AsSpan());
    }

    /// <summary>Writes the digests' list, when the folder takes digests only.</summary>
    public void Close()
    {
        if (digestsOnly)
            SafeFile.Write(Path.Combine(root, DigestsFile), Encoding.UTF8.GetBytes(_digests.ToString()));
    }

    private void Note(string path, byte[] digest) => _digests.Append(Convert.ToHexStringLower(digest)).Append(' ').Append(path).Append('\n');

    /// <summary>Lays labelled sprites out in a grid, over as many numbered sheets as they need.</summary>
    public void WriteGrid(string name, IEnumerable<(Sprite Sprite, string Label)> entries)
    {
        using var font = new SKFont(SKTypeface.Default, 17);
        using var ink = new SKPaint { Color = new SKColor(0xff5a3a35), IsAntialias = true };
        foreach (var (page, cells) in entries.Chunk(CellsPerSheet).Index())
        {
            int rows = (cells.Length + Columns - 1) / Columns;
            WritePicture($"{name}-{page + 1}", Columns * Cell, rows * Cell, canvas =>
            {
                canvas.Clear(new SKColor(0xffefe6dc));
                foreach (var (index, (sprite, label)) in cells.Index())
                {
                    var cell = SKRect.Create(index % Columns * Cell, index / Columns * Cell, Cell, Cell - LabelHeight);
                    DrawFitted(canvas, sprite, SKRect.Inflate(cell, -10, -8), largestScale: 1.8f);
                    canvas.DrawText(label, cell.MidX, cell.Bottom + 18, SKTextAlign.Center, font, ink);
                }
            });
        }
    }
}
