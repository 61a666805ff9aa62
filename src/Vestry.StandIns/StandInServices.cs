using Vestry.Game.Player.Backend;
using Vestry.Game.Scenes;
using Vestry.StandIns.Ads;
using Vestry.StandIns.Analytics;
using Vestry.StandIns.Consent;
using Vestry.StandIns.Dialogs;
using Vestry.StandIns.Haptics;
using Vestry.StandIns.Store;
using Vestry.StandIns.Notifications;

namespace Vestry.StandIns;

/// <summary>One of each stand-in, for one run. They all work unless a test tells them otherwise.</summary>
public sealed class StandInServices
{
    public ConsentPlatform Consent { get; } = new();

    public AdsMediation Ads { get; } = new();

    public AttributionService Attribution { get; } = new();

    public ProductAnalyticsService ProductAnalytics { get; } = new();

    public SecondAnalyticsService SecondAnalytics { get; } = new();

    public SocialNetwork Social { get; } = new();

    public PlayMoneyStore Store { get; } = new();
    public LocalNotifications Notifications { get; } = new();

    /// <summary>
    /// The dialogs and haptics hold no state, so each call makes new ones. All the others are
    /// shared between calls, and a second result would carry on with the journals and settings of
    /// the first.
    /// </summary>
    public OutsideServices With(APISettings server) => new()
    {
        Server = server,
        Consent = Consent,
        SystemDialogs = new SystemDialogs(),
        Haptics = new LoggingHaptics(),
        Ads = Ads,
        Attribution = Attribution,
        ProductAnalytics = ProductAnalytics,
        SecondAnalytics = SecondAnalytics,
        Social = Social,
        Store = Store,
        Notifications = Notifications,
    };
}
