using Vestry.Art.Kit;
using Vestry.Art.Ui;

namespace Vestry.Art.City;

/// <summary>The objects that the game itself asks for by key. Every group lists the placeholder.</summary>
public static class Markers
{
    public const string TimerKey = "booster_timer";
    public const string LightningKey = "booster_lightning";
    public const string PlaceholderKey = "placeholder";

    public static CityPack PickUps { get; } = new("boosters", "Pick-ups", CityKind.Booster,
    [
        new(TimerKey, ItemIcons.BonusTime) { Idle = IdleMotion.Bob },
        new(LightningKey, Icons.Lightning) { Idle = IdleMotion.Bob },
    ]);

    /// <summary>Stands in the editor where a pick-up may appear.</summary>
    public static CityPack Placeholders { get; } =
        new("placeholders", "Spawn points", CityKind.Placeholder, [new(PlaceholderKey, Pin)]);

    private static void Pin(Sketch s)
    {
        s.Top().Edged.Disc(0, 0, 0.34, Palette.Lilac);
        s.Facing().Plump.Shape("M0 0 C-.2 .3 -.38 .5 -.38 .74 A.38 .38 0 0 0 .38 .74 C.38 .5 .2 .3 0 0Z", Palette.Plum)
            .Plain.Disc(0, 0.74, 0.16, Palette.Cream);
    }
}
