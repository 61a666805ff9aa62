/*
 * Holds the categories passed to Analytics.Send beside an event name.
 */
namespace Vestry.Game.Monetisation.Telemetry.Events;

public static class AnalyticEventTypes
{
    public const string GAME = "game";
    /// <summary>
    /// Unlike the others, the value is not simply the constant's name in lower case.
    /// </summary>
    public const string PAYMENT = "payment_action";
    public const string DIALOG = "dialog";
    public const string AD = "ad";
    public const string SESSION = "session";
}
