/*
 * Turns what happens in the game into named events for AppsFlyerManager. Checkouts, purchases and
 * won levels can be sent repeatedly, whereas the tutorial and milestone events go through Record,
 * which marks them in the player's profile so that they are sent once. OnStart finds the
 * AppsFlyerManager and begins to listen for coin changes, and OnDestroy stops listening. All
 * events leave through SendAppsFlyerEvent, which drops them with a warning while the service is
 * not ready.
 */
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Monetisation.Attribution;

/// <summary>
/// Decides which events the attribution service gets. While its wrapper is not initialised, nothing is sent, counted or
/// remembered, so a milestone that is reached meanwhile can still be sent later.
/// </summary>
public sealed partial class AppsFlyerEventsManager : Component
{
    private const string Tag = nameof(AppsFlyerEventsManager);

    internal AppsFlyerManager? _appsFlyerManager;
    /// <summary>
    /// Scales a price into the revenue reported for a purchase: a price of 10 is reported as 6.5.
    /// </summary>
    internal float _revenueMultiplier = 0.65f;

    private static UserProfile User => UserManager.Instance.User;

    private static AppsFlyerEventsData EventsData => User.clientData.appsFlyerEvents;

    private static long CompletedLevels => User.clientData.progress.levels.Amount;

    /// <summary>
    /// Also false while _appsFlyerManager is null, which is why SendAppsFlyerEvent can use the
    /// field without a null check of its own.
    /// </summary>
    private bool IsReady => _appsFlyerManager is { IsInitialized: true };

    public void SendTutorialCompletionEvent()
    {
        if (IsReady && !EventsData.tutorialCompletionSent)
            Record("af_tutorial_completion", () => EventsData.tutorialCompletionSent = true, new() { ["af_success"] = true });
    }

    /// <summary>To be called before the won level is counted as completed.</summary>
    public void SendLevelAchievedEvent(int stars)
    {
        // The count leaves out the level just won, so zero means that this is the first one, for
        // which nothing is sent.
        if (CompletedLevels != 0)
            SendAppsFlyerEvent("af_level_achieved", new() { ["af_level"] = Whole32.Next(CompletedLevels), ["af_score"] = stars });
    }

    public void SendInitiatedCheckoutEvent(string universalCode, string contentDescription, float price, string currencyCode)
    {
        // Leaves before the parameters are built, and without the warning that SendAppsFlyerEvent
        // would log.
        if (!IsReady)
            return;
        SendAppsFlyerEvent("af_initiated_checkout", new()
        {
            ["af_currency"] = currencyCode,
            ["af_price"] = price,
            ["af_content"] = contentDescription,
            ["af_content_id"] = universalCode,
        });
    }

    public void SendPurchaseEvent(
        string universalCode, string contentDescription, float price, string currencyCode, string orderId)
    {
        if (!IsReady)
            return;
        // The scaled amount goes out as both revenue and price, whereas the checkout event carries
        // the price as it was passed in.
        float revenue = price * _revenueMultiplier;
        SendAppsFlyerEvent("af_purchase", new()
        {
            ["af_revenue"] = revenue,
            ["af_currency"] = currencyCode,
            ["af_price"] = revenue,
            ["af_content"] = contentDescription,
            ["af_content_id"] = universalCode,
            ["af_order_id"] = orderId,
        });
    }

    public void SendAppsFlyerEvent(string eventName, Dictionary<string, object?>? parameters = null)
    {
        if (IsReady)
            _appsFlyerManager!.SendEvent(eventName, parameters);
        else
            Log.Warning($"{Tag}: Cannot send '{eventName}': the attribution service is not initialized");
    }

    protected override void OnStart()
    {
        // A manager that is already assigned is kept, and the scene is searched only when there is
        // none.
        _appsFlyerManager ??= SceneTree.Find<AppsFlyerManager>();
        if (_appsFlyerManager is null)
            Log.Warning($"{Tag}: {nameof(AppsFlyerManager)} not found in the scene, milestone events will not be sent");
        // Subscribed even if no manager was found; CheckDeficitEvents then does nothing, as
        // IsReady is false.
        UserManager.CoinsChanged += OnCoinsChanged;
    }

    protected override void OnDestroy() => UserManager.CoinsChanged -= OnCoinsChanged;

    /// <summary>Sends an event that a player has once only, and notes that in the profile.</summary>
    private void Record(string eventName, Action markSent, Dictionary<string, object?>? parameters = null)
    {
        // The event is marked as sent whether or not it went out, so callers must check IsReady
        // first. Otherwise a dropped event would be remembered as sent and not tried again.
        SendAppsFlyerEvent(eventName, parameters);
        using var change = UserManager.Instance.BeginDataChange();
        markSent();
        Log.Info($"{Tag}: Sent '{eventName}'");
    }
}
