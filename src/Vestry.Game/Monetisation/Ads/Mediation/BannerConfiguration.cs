/*
 * Holds the settings that a banner is created with, namely its position.
 */
namespace Vestry.Game.Monetisation.Ads.Mediation;

public enum BannerPosition
{
    BottomCenter,
    TopCenter,
}

public sealed record BannerConfiguration(BannerPosition Position);
