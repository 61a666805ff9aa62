using SkiaSharp;
using Vestry.Game.Rooms.Levels;

namespace Vestry.Game.Rooms.Chapters;

public sealed class ChapterData
{
    /// <summary>Every chapter's picture is a square of this many design pixels.</summary>
    public const float PreviewSide = 940;

    public string Name = "";

    /// <summary>The content path of the chapter's level list.</summary>
    public string Levels = "";

    /// <summary>The level whose first room is the chapter's picture. Left empty, it is the chapter's first.</summary>
    public string PreviewLevel = "";

    private (Sprite? Picture, string? Fault)? _preview;

    /// <summary>Null for a chapter without levels, or whose picture cannot be made.</summary>
    public Sprite? PreviewSprite => TakePreview(_preview ??= MakePreview(ContentFolder.Current));

    /// <summary>
    /// Makes the picture off the main thread. Reading its level builds every object in it, a tenth of a second or more, which
    /// the frame that puts up the main screen would otherwise spend.
    /// </summary>
    public async Task PreparePreviewAsync()
    {
        if (_preview is not null)
            return;
        var content = ContentFolder.Current;
        try
        {
            var made = await Background.Run(() => MakePreview(content));
            _preview ??= made;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // Not the screen's loading: it is made again where it is shown, which meets the error as before.
            Log.Warning($"The picture of chapter {Name} could not be made ahead: {error.Message}");
        }
    }

    private Sprite? TakePreview((Sprite? Picture, string? Fault) preview)
    {
        if (preview.Fault is { } fault)
        {
            // Said once, on the main thread, where the log is.
            Log.Error(fault);
            _preview = (null, null);
        }

        return preview.Picture;
    }

    private (Sprite?, string?) MakePreview(ContentFolder content)
    {
        var library = new LevelLibrary(content);
        if (!content.Has(Levels) || library.NamesIn(Levels).FirstOrDefault() is not { } first)
            return (null, null);
        try
        {
            return (Framed(RoomPicture.Furnished(library.Read(PreviewLevel is "" ? first : PreviewLevel).Rooms.First())), null);
        }
        catch (LevelException error)
        {
            return (null, error.Message);
        }
    }

    private Sprite Framed(Sprite room) =>
        new(Name, SKRect.Create(-PreviewSide / 2, -PreviewSide / 2, PreviewSide, PreviewSide), canvas =>
        {
            canvas.Scale(PreviewSide / Math.Max(room.Frame.Width, room.Frame.Height));
            canvas.Translate(-room.Frame.MidX, -room.Frame.MidY);
            room.Paint(canvas);
        });
}
