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

    /// <summary>Null for a chapter without levels, or whose picture cannot be made.</summary>
    public Sprite? PreviewSprite => field ??= MakePreview(ContentFolder.Current);

    private Sprite? MakePreview(ContentFolder content)
    {
        var library = new LevelLibrary(content);
        if (!content.Has(Levels) || library.NamesIn(Levels).FirstOrDefault() is not { } first)
            return null;
        try
        {
            return Framed(RoomPicture.Furnished(library.Read(PreviewLevel is "" ? first : PreviewLevel).Rooms.First()));
        }
        catch (LevelException error)
        {
            Log.Error(error.Message);
            return null;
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
