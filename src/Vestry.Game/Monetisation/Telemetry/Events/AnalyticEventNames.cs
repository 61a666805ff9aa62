/*
 * Holds the event names that callers pass to Analytics.Send, each paired with a type from
 * AnalyticEventTypes. The values go into the event's JSON, so changing one changes what the
 * backend receives.
 */
namespace Vestry.Game.Monetisation.Telemetry.Events;

public static class AnalyticEventNames
{
    public const string LEVEL_START = "levelStart";
    public const string LEVEL_END = "levelEnd";
    public const string USE_COINS = "useCoins";
    public const string USE_BOOSTER = "useBooster";
    public const string GET_BOOSTER = "getBooster";
    public const string GET_COINS = "getCoins";
    public const string OPEN_DIALOG = "openDialog";
    public const string CLOSE_DIALOG = "closeDialog";
    public const string OBJECT_PLACED = "objectPlaced";
    public const string PAYMENT_STARTED = "paymentStarted";
    public const string PAYMENT_SUCCEED = "paymentSucceed";
    /// <summary>
    /// ShopManager's failure handler picks this for UserCancelled and PAYMENT_ERROR for the other
    /// reasons.
    /// </summary>
    public const string PAYMENT_DENIED = "paymentDenied";
    public const string PAYMENT_ERROR = "paymentError";
    public const string PAYMENT_UNAVAILABLE = "paymentUnavailable";
    /// <summary>
    /// Sent when a purchase has been pending for at least ShopManager's timeout.
    /// </summary>
    public const string PAYMENT_STUCK = "paymentStuck";
    public const string AD_INIT = "adInit";
    public const string AD_START = "adStart";
    public const string AD_SHOWN = "adShown";
    public const string AD_ERROR = "adError";
    public const string CONVERSION_DATA = "conversionData";
}
