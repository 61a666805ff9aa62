/*
 * Sends booster gains and uses as game events through Analytics.Send, which does nothing in a
 * scene without the uploader. A gain also says whether it happened in a level, which is false when
 * there is no ScreenManager.
 */
using Vestry.Game.Monetisation.Telemetry.Events;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Monetisation.Telemetry;

public static class BoostersAnalytics
{
    /// <param name="type">The name of a <see cref="BoosterType"/>, or "infiniteLives".</param>
    public static void TrackGetBooster(string type, int amount, string source) =>
        Analytics.Send(AnalyticEventTypes.GAME, AnalyticEventNames.GET_BOOSTER, new AnalyticGetBoosterData
        {
            amount = amount,
            name = type,
            source = source,
            in_level = ScreenManager.Instance is { IsInCoreGame: true },
        });

    /// <summary>
    /// Sends the name alone, with no amount or source.
    /// </summary>
    public static void TrackUseBooster(string type) =>
        Analytics.Send(AnalyticEventTypes.GAME, AnalyticEventNames.USE_BOOSTER, new AnalyticUseBoosterData { name = type });
}
