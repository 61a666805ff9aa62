using Vestry.Game.Core.Haptics;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Monetisation.Attribution;
using Vestry.Game.Monetisation.Services;
using Vestry.Game.Monetisation.Shop.Store;
using Vestry.Game.Monetisation.Telemetry.Product;
using Vestry.Game.Player;
using Vestry.Game.Player.Backend;
using Vestry.Game.Player.Consent.Platform;
using Vestry.Game.Retention.Notifications.Platforms;

namespace Vestry.Game.Scenes;

/// <summary>All that the game asks of the world around it. The host hands it over before the first scene.</summary>
public sealed record OutsideServices
{
    /// <summary>It must answer by then: the game asks for its configuration once only.</summary>
    public required APISettings Server { get; init; }

    public required IConsentPlatform Consent { get; init; }

    public required ISystemDialogs SystemDialogs { get; init; }

    public required IHapticsPlatform Haptics { get; init; }

    public required IAdsMediation Ads { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IProductAnalytics ProductAnalytics { get; init; }

    public required ISecondAnalytics SecondAnalytics { get; init; }

    public required ISocialNetwork Social { get; init; }

    public required IStore Store { get; init; }

    public required ILocalNotifications Notifications { get; init; }

    /// <summary>Puts each into <see cref="PerRun"/>, where the game looks for it.</summary>
    public void Install()
    {
        PerRun.Set(Server);
        PerRun.Set(Consent);
        PerRun.Set(SystemDialogs);
        PerRun.Set(Haptics);
        PerRun.Set(Ads);
        PerRun.Set(Attribution);
        PerRun.Set(ProductAnalytics);
        PerRun.Set(SecondAnalytics);
        PerRun.Set(Social);
        PerRun.Set(Store);
        PerRun.Set(Notifications);
    }
}
