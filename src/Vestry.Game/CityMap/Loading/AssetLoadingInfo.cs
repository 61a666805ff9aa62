namespace Vestry.Game.CityMap.Loading;

/// <summary>How the loading of one of a map's assets stands.</summary>
public sealed class AssetLoadingInfo
{
    public string CurrentAssetAddress = "";
    public bool IsFoundLocally;

    /// <summary>From 0 to 1.</summary>
    public float DownloadProgress;

    public ulong TotalDownloadSize;
    public ulong DownloadedBytes;
    public string BundleName = "";
    public LoadingOperationType OperationType;
}
