/*
 * Checks that the loading screen's label turns the shared loading info into a status line: a
 * general text while nothing loads, otherwise bundle, operation, asset and origin.
 */
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Loading;

namespace Vestry.Tests.Game.CityMap.Loading;

public sealed class LevelLoaderViewTests
{
    [Theory]
    [InlineData(LoadingOperationType.None, true, "Loading...")]
    [InlineData(LoadingOperationType.LoadAsset, true, "city - LoadAsset - bus (Local)")]
    [InlineData(LoadingOperationType.Download, false, "city - Download - bus (Remote) 42.50%")]
    public void The_status_line_follows_the_asset_that_a_map_is_loading(LoadingOperationType operation, bool isLocal, string text)
    {
        using var host = new HeadlessHost();
        var line = SceneTree.Add(LevelLoaderViewLayout.Build()).Require<Label>();
        host.Step();

        // The info is changed in place and read on the next frame. The progress is set in each
        // case, but only a download shows it, 0.425 as 42.50%.
        var info = LevelMapInGameController.CurrentLoadingInfo;
        (info.BundleName, info.CurrentAssetAddress, info.OperationType) = ("city", "bus", operation);
        (info.IsFoundLocally, info.DownloadProgress) = (isLocal, 0.425f);
        host.Step();

        Assert.Equal(text, line.Text);
    }
}
