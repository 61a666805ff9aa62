/*
 * Takes the outcome of two lookups, conversion data and app-open attribution, each as a JSON
 * string or an error string.
 */
namespace Vestry.Game.Monetisation.Attribution;

public interface IConversionDataListener
{
    void OnConversionDataReceived(string json);

    void OnConversionDataFailed(string error);

    void OnAppOpenAttribution(string json);

    void OnAppOpenAttributionFailed(string error);
}
