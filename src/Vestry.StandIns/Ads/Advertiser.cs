using Vestry.Art.Objects;
using Vestry.Art.Ui;

namespace Vestry.StandIns.Ads;

/// <summary>A made-up shop, with three of the rooms' objects for its wares.</summary>
/// <param name="Key">Of its name; its slogan's key ends in "_slogan".</param>
/// <param name="Wares">Left, middle and right.</param>
internal sealed record Advertiser(string Key, Tone Tone, Sprite Backdrop, string[] Wares)
{
    private static readonly Advertiser[] All =
    [
        new("advert_bakery", Tone.Warn, Backdrops.Shop, ["Cupcake", "LayerCake", "Teacup"]),
        new("advert_florist", Tone.Calm, Backdrops.Game, ["WateringCan", "Sunflowers", "Cactus"]),
        new("advert_bookshop", Tone.Plum, Backdrops.Home, ["OpenBook", "Armchair", "Cat"]),
    ];

    public string SloganKey => Key + "_slogan";

    public static Advertiser InTurn(int turn) => All[turn % All.Length];

    public Sprite Ware(int place) => ObjectCatalogue.Find(Wares[place])!.Draw().Sprite;
}
