/*
 * Holds the attribution fields that AppsFlyerManager reads from the service's JSON. Each field
 * starts as an empty string, which the properties take to mean absent when they tell organic,
 * conversion and deep-link data apart.
 */
namespace Vestry.Game.Monetisation.Attribution;

/// <summary>What brought the player to install or to open the game.</summary>
public sealed class AppsFlyerData
{
    public string af_status = "";
    public string media_source = "";
    public string campaign = "";
    public string adset = "";
    public string ad = "";
    public string af_channel = "";
    public string af_keywords = "";
    public string click_time = "";
    public string install_time = "";
    public string af_cost_model = "";
    public string af_cost_value = "";
    public string af_cost_currency = "";
    public string af_adset_id = "";
    public string af_ad_id = "";
    public string af_ad_type = "";
    public string af_siteid = "";
    public string af_sub1 = "";
    public string af_sub2 = "";
    public string af_sub3 = "";
    public string af_sub4 = "";
    public string af_sub5 = "";
    public string af_dp = "";
    public string shortlink = "";
    public string esp_name = "";

    /// <summary>
    /// The comparison is exact, so a status of "organic" in lower case does not count.
    /// </summary>
    public bool IsOrganic => af_status == "Organic";

    /// <summary>
    /// An organic status wins over a media source: with both present this is false.
    /// </summary>
    public bool HasAttributionData => media_source != "" && !IsOrganic;

    public bool IsDeepLink => af_dp != "";

    public bool IsConversionData => install_time != "";

    /// <summary>
    /// A short link is enough by itself, even when IsDeepLink is false.
    /// </summary>
    public bool IsAttributionData => IsDeepLink || shortlink != "";
}
