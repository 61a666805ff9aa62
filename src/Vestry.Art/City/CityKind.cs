namespace Vestry.Art.City;

public enum CityKind
{
    Building,
    Person,
    Transport,

    /// <summary>Never collected: taps go through it.</summary>
    Scenery,
    Animal,
    Booster,
    Placeholder,
}
