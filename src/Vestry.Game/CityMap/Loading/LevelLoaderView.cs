/*
 * Rewrites one label every frame from the load info that the map controller shares, so a step that
 * begins and ends between two frames is never shown.
 */
namespace Vestry.Game.CityMap.Loading;

/// <summary>Follows the loading of a city map's assets in one line.</summary>
public sealed class LevelLoaderView : Component
{
    internal Label _currentStepDescription = null!;

    protected override void OnUpdate() => _currentStepDescription.Text = Describe(LevelMapInGameController.CurrentLoadingInfo);

    private static string Describe(AssetLoadingInfo info)
    {
        if (info.OperationType == LoadingOperationType.None)
            return "Loading...";

        // Progress is a share of 1, so 0.5 reads "(Remote) 50.00%", with a point in every locale.
        string source = info.IsFoundLocally
            ? "(Local)"
            : FormattableString.Invariant($"(Remote) {info.DownloadProgress * 100:0.00}%");
        return $"{info.BundleName} - {info.OperationType} - {info.CurrentAssetAddress} {source}";
    }
}
