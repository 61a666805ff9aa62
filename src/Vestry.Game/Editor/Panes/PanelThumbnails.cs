using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.Editor.Thumbnails;

namespace Vestry.Game.Editor.Panes;

/// <summary>The pictures of the palette and of the tasks and validation rows.</summary>
internal static class PanelThumbnails
{
    public const int Side = 100;

    /// <summary>None when the picture cannot be made: the row then shows a clear one.</summary>
    public static Sprite? Of(ContentObjectsData? entry)
    {
        if (entry is null)
            return null;
        try
        {
            return RuntimeThumbnailGenerator.GenerateThumbnail(entry.MapEntity, Side, Side);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            Log.Warning($"No thumbnail for {entry.Key}: {error.Message}");
            return null;
        }
    }
}
