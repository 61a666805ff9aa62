using System.Globalization;
using System.Text;
using Vestry.Art.Objects;

namespace Vestry.Playtest.Sheets;

/// <summary>
/// The catalogue with names, with numbers alone for testing whether each can be named, and as a list of measures.
/// </summary>
internal static class ObjectSheets
{
    public static void Write(SheetFolder folder)
    {
        // The numbers count this filtered list, so an object's number changes with the filters.
        var recipes = ObjectCatalogue.All.Where(recipe => folder.Wants("objects", recipe.Theme, recipe.Name)).ToList();
        if (recipes.Count == 0)
            return;
        var objects = recipes.ConvertAll(recipe => recipe.Draw());
        // One cell for each look here, but one for each object in the unlabelled grid, so places
        // differ once an object has several looks.
        folder.WriteGrid("objects", objects.SelectMany(art => art.Looks).Select(look => (look.Sprite, look.Sprite.Name)));
        folder.WriteGrid("unlabelled", objects.Select((art, index) => (art.Sprite, $"{index + 1}")));
        var lines = objects.Select((art, index) => $"{index + 1} {Describe(art)} ({recipes[index].Theme})\n");
        folder.Write("objects.txt", Encoding.UTF8.GetBytes(string.Concat(lines)));
    }

    private static string Describe(RoomObject art)
    {
        var surfaces = art.Surfaces.Select(surface =>
            string.Create(CultureInfo.InvariantCulture, $", on={surface.Name} {surface.Area.Width:0.##} x {surface.Area.Depth:0.##}"));
        return string.Create(CultureInfo.InvariantCulture,
            $"{art.Name}: {art.Mount} {art.Footprint.Width:0.##} x {art.Footprint.Depth:0.##} x {art.Height:0.##}, "
            + $"{art.Colours.Count} colour(s){string.Concat(surfaces)}");
    }
}
