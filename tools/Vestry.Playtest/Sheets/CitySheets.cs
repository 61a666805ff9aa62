/*
 * Draws the city catalogue and the shipped maps into a sheet folder, skipping what the folder does
 * not want. Objects go into one grid with a text list of their sizes; grounds and maps share one
 * drawing routine, where a ground alone is a map of null. Map drawing flattens single objects,
 * prefab groups and walkers into one sequence and paints it by order number. Rule faults are
 * gathered on the way and returned, so they cover only the maps that were wanted.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using Vestry.Art.City;
using Vestry.Art.Kit;
using Vestry.Game.CityMap.Data;

namespace Vestry.Playtest.Sheets;

/// <summary>The city's objects from the front and the back, its grounds, and each shipped map drawn whole.</summary>
internal static class CitySheets
{
    private const float MapPixelsPerUnit = 40;

    /// <returns>What the map rules found.</returns>
    public static List<string> Write(SheetFolder folder)
    {
        var objects = CityCatalogue.Groups.SelectMany(group => group.Packs)
            .SelectMany(pack => pack.Objects.Select(art => (pack, art)))
            .Where(entry => folder.Wants("city", entry.pack.Name, entry.art.Key)).ToList();
        if (objects.Count > 0)
        {
            folder.WriteGrid("city/objects", objects.SelectMany(entry => Views(entry.art)));
            // Frames are in art pixels, so dividing by the pixels per unit lists sizes in world
            // units. An object counts as walking when it has a back view.
            var lines = objects.Select(entry => string.Create(CultureInfo.InvariantCulture,
                $"{entry.art.Key}: {entry.pack.Kind} {entry.art.Front.Frame.Width / Iso.PixelsPerUnit:0.##} x "
                + $"{entry.art.Front.Frame.Height / Iso.PixelsPerUnit:0.##}{(entry.art.Back is null ? "" : ", walks")}\n"));
            folder.Write("city/objects.txt", Encoding.UTF8.GetBytes(string.Concat(lines)));
        }

        foreach (var ground in CityCatalogue.Groups.SelectMany(group => group.Grounds).Where(ground => folder.Wants("city", ground.Key)))
            DrawMap(folder, $"city/{ground.Key}", ground, null);

        List<string> faults = [];
        foreach (string path in Directory.EnumerateFiles(Path.Combine(ContentFolder.Shipped.Root, "maps"), "*.json").Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileNameWithoutExtension(path);
            if (!folder.Wants("city", "maps", name))
                continue;
            var map = MapFile.Read(path);
            faults.AddRange(MapRules.Check(map).Select(fault => fault.In($"{name}.json")));
            // Throws if no ground in the catalogue has the map's background key.
            var ground = CityCatalogue.Groups.SelectMany(group => group.Grounds).First(ground => ground.Key == map.BackgroundKey);
            DrawMap(folder, $"city/map-{name}", ground, map);
        }

        return faults;
    }

    private static void DrawMap(SheetFolder folder, string name, CityGround ground, LevelMapData? map)
    {
        // Keys must be unique across all packs, or building this dictionary throws.
        var art = CityCatalogue.Groups.SelectMany(group => group.Packs).SelectMany(pack => pack.Objects)
            .ToDictionary(entry => entry.Key, StringComparer.Ordinal);
        // A ground of 20 x 30 units becomes a picture of 800 x 1200 pixels; fractions are cut off.
        int width = (int)(ground.Size.X * MapPixelsPerUnit), height = (int)(ground.Size.Y * MapPixelsPerUnit);
        folder.WritePicture(name, width, height, canvas =>
        {
            // Puts the world's origin in the middle of the picture, then shrinks or enlarges art
            // pixels to the map's scale. Everything below can therefore work in art pixels.
            canvas.Translate(width / 2f, height / 2f);
            canvas.Scale(MapPixelsPerUnit / Iso.PixelsPerUnit);
            // The flips mirror the ground alone: they are undone before the objects are placed.
            using (new SKAutoCanvasRestore(canvas))
            {
                if (map?.FlipY == true)
                    canvas.Scale(1, -1);
                if (map?.FlipX == true)
                    canvas.Scale(-1, 1);
                ground.Whole.Paint(canvas);
            }

            // Lower orders are painted first and end up underneath. The sort is stable, so equal
            // orders keep the sequence in which they were yielded.
            foreach (var (key, at, flip, _) in map is null ? [] : Placed(map).OrderBy(placed => placed.Order).ToList())
            {
                if (!art.TryGetValue(key, out var picture))
                    continue;
                using var restore = new SKAutoCanvasRestore(canvas);
                // World y points up and canvas y down, hence the minus. Moving before flipping
                // mirrors the object about its own position, not about the map's centre.
                canvas.Translate(at.X * Iso.PixelsPerUnit, -at.Y * Iso.PixelsPerUnit);
                if (flip)
                    canvas.Scale(-1, 1);
                WithParts(picture).Paint(canvas);
            }
        });
    }

    private static IEnumerable<(Sprite, string)> Views(CityObject art)
    {
        yield return (WithParts(art), art.Key);
        if (art.Back is { } back)
            yield return (back, $"{art.Key} back");
    }

    /// <summary>The picture with the pieces that move by themselves in their resting places.</summary>
    private static Sprite WithParts(CityObject art)
    {
        if (art.Parts.Count == 0)
            return art.Front;
        var placed = art.Parts.Select(part => (part.Sprite, Offset: new SKPoint(part.Position.X * Iso.PixelsPerUnit, -part.Position.Y * Iso.PixelsPerUnit))).ToList();
        // Widens the frame to hold parts that stick out: a front spanning -10 to 10 and a part
        // spanning -2 to 2, moved by 12, give -10 to 14. The rectangle is a struct, so shifting
        // the local copy leaves the sprite's own frame alone.
        var frame = placed.Aggregate(art.Front.Frame, (union, part) =>
        {
            var moved = part.Sprite.Frame;
            moved.Offset(part.Offset);
            return SKRect.Union(union, moved);
        });
        return new Sprite(art.Key, frame, canvas =>
        {
            art.Front.Paint(canvas);
            foreach (var (sprite, offset) in placed)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(offset);
                sprite.Paint(canvas);
            }
        });
    }

    /// <summary>Walkers stand spread along their paths, as they start.</summary>
    private static IEnumerable<(string Key, Vector2 At, bool Flip, int Order)> Placed(LevelMapData map)
    {
        foreach (var placed in map.Objects)
            yield return (placed.ObjectKey, new(placed.x, placed.y), placed.flipX, placed.order);
        var definitions = (map.PrefabsData ?? []).ToDictionary(group => group.Key);
        foreach (var group in map.Prefabs)
        {
            // Members are positioned relative to their group, but keep their own flip and order. A
            // group whose key has no definition throws here.
            foreach (var member in definitions[group.ObjectKey].Objects)
                yield return (member.ObjectKey, new(group.x + member.x, group.y + member.y), member.flipX, member.order);
        }

        foreach (var path in map.Movements ?? [])
        {
            // One point gives neither a stretch to spread along nor a direction to face.
            if (path.points.Count < 2)
                continue;
            // Only the two ends count; points between them do not bend the line.
            Vector2 from = new(path.points[0].x, path.points[0].y), to = new(path.points[^1].x, path.points[^1].y);
            foreach (var (i, walker) in path.Objects.Index())
            {
                // Four walkers stand at 0, 0.25, 0.5 and 0.75 of the way, so none stands on the
                // end point. Without the cast, integer division would put them all at the start.
                var at = Vector2.Lerp(from, to, (float)i / path.Objects.Count);
                // Walkers heading left are flipped. Those lower on the map get a higher order and
                // cover those behind: y = 2 gives 470, y = -2 gives 530.
                yield return (walker.ObjectKey, at, (to - from).X < 0, 500 - (int)(at.Y * 15));
            }
        }
    }
}
