/*
 * Turns a drawing method into a RoomObject and keeps the result for each combination of scale and
 * colours. Build runs the method for the closed look first, because that run reveals the size and
 * the names of the looks, and then once for each further look. Looks, surfaces, silhouette and
 * shadow are all taken from those models, so the method must name the same looks in each run.
 */
using System.Collections.Concurrent;
using Vestry.Art.Kit;
using Vestry.Engine.Drawing;

namespace Vestry.Art.Objects;

/// <summary>One entry of the catalogue.</summary>
public sealed class ObjectRecipe(string name, string theme, Action<Model> draw)
{
    /// <summary>
    /// A default request has the key "1 ", whether colours is null or empty. Two threads may both
    /// build a missing entry, but GetOrAdd hands both the one that was stored.
    /// </summary>
    private readonly ConcurrentDictionary<string, RoomObject> _drawn = new();

    public string Name => name;

    public string Theme => theme;

    /// <summary>Equal requests get the same sprites, and so share their pixels.</summary>
    /// <param name="colours">Replace the object's own, from its first on.</param>
    public RoomObject Draw(IReadOnlyList<SKColor>? colours = null, double scale = 1) =>
        _drawn.GetOrAdd(
            FormattableString.Invariant($"{scale} {string.Join(' ', colours ?? [])}"), _ => Build(colours ?? [], scale));

    private RoomObject Build(IReadOnlyList<SKColor> colours, double scale)
    {
        Model Run(int look)
        {
            // Colours are handed out by counting calls, so each run needs a fresh model to start
            // again from the first.
            var model = new Model(colours, look, scale);
            draw(model);
            return model;
        }

        var closed = Run(0);
        var (mount, footprint, height) = closed.Size
            ?? throw new InvalidOperationException($"{theme}.{name} does not say whether it stands, lies or hangs.");
        // Two names add one run; the default single name adds none.
        Model[] models = [closed, .. Enumerable.Range(1, closed.LookNames.Length - 1).Select(Run)];
        var looks = models.Zip(closed.LookNames, (model, look) =>
            new Look(look, model.ToCentredSprite(models.Length > 1 ? $"{name} {look}" : name, out var centre), centre)).ToArray();
        return new RoomObject
        {
            Name = name,
            Mount = mount,
            Footprint = footprint,
            Height = height,
            Looks = looks,
            Surfaces = [.. SurfacesOf(models, looks[0].Centre)],
            Colours = closed.UsedColours,
            Silhouette = looks[0].Sprite.Silhouette(),
            Shadow = mount switch
            {
                Mount.Stands => ContactShadow(footprint, looks[0].Centre),
                Mount.Hangs => looks[0].Sprite.DropShadow(),
                _ => null,
            },
        };
    }

    /// <summary>
    /// Compares how often a name occurs with the number of looks, so a name must be unique within a
    /// look. The wardrobe's "top" occurs in both looks and gets null, while "low" occurs in the
    /// open one and gets 1. Openings use the closed look's pivot even then.
    /// </summary>
    private IEnumerable<Surface> SurfacesOf(Model[] models, Vector2 pivot) =>
        from found in models.SelectMany((model, look) => model.Places.Select(place => (Place: place, Look: look)))
        group found by found.Place.Name into uses
        let place = uses.First().Place
        select new Surface(
            place.Name, place.Area, place.Headroom, uses.Count() == models.Length ? null : uses.First().Look,
            place.Opening?.ToSprite($"{name} {place.Name}", pivot));

    private Sprite ContactShadow(Ring footprint, Vector2 pivot)
    {
        var sketch = new Sketch();
        // The footprint was already scaled by Model, so no scale is passed to this sketch.
        sketch.Shadow(footprint.Inset(-0.02) with { X = 0.02, Y = 0.02, Round = Math.Max(footprint.Round, 0.14) }, 0.17);
        return sketch.ToSprite($"{name} shadow", pivot);
    }
}
