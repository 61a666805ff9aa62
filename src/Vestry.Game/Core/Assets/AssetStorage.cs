using Vestry.Engine.Assets;

namespace Vestry.Game.Core.Assets;

/// <summary>One loadable asset per key, so that all users of a key share its load, its asset and its events.</summary>
public sealed class AssetStorage
{
    private readonly Dictionary<string, ILoadableAsset> _assets = [];

    public static AssetStorage Instance => PerScene.Of<AssetStorage>();

    /// <summary>Starts no load.</summary>
    public ILoadableAsset<TAsset> GetAsset<TAsset>(string path) where TAsset : class
    {
        if (!_assets.TryGetValue(path, out var asset))
            _assets[path] = asset = new AddressableAsset<TAsset>(path);

        return asset as ILoadableAsset<TAsset>
            ?? throw new InvalidCastException($"Asset {path} is not of type {typeof(TAsset)}, but {asset.GetType().Name}");
    }

    public ILoadableAsset<TAsset> GetAsset<TAsset>(AssetLocation location) where TAsset : class =>
        GetAsset<TAsset>(location.PrimaryKey);

    /// <summary>
    /// A keyed asset for one user alone, loaded with the same retries but kept nowhere here: for a cache of its own, whose
    /// loads and releases must not touch anyone else's. Starts no load.
    /// </summary>
    public static ILoadableAsset<TAsset> GetUnsharedAsset<TAsset>(string path) where TAsset : class =>
        new AddressableAsset<TAsset>(path);

    /// <summary>Makes the key load its template from the embedded resources, unless the key is in use already.</summary>
    public void RegisterEmbeddedAsset<T>(string path) where T : Component =>
        _assets.TryAdd(path, new EmbeddedAsset<Template<T>>(path));
}
