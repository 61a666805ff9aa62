namespace Vestry.Engine.Assets;

/// <summary>
/// Assets by key. An asset is a factory, which runs anew for every load: sharing the result is the caller's business.
/// Keys outlive the scene, and adding one again replaces it.
/// </summary>
public static class AssetStore
{
    private static OrderedDictionary<string, Entry> Entries => PerRun.Of<OrderedDictionary<string, Entry>>();

    public static void Add<T>(string key, Func<T> make, string? label = null) where T : class =>
        AddAwaited(key, () => Task.FromResult(make()), label);

    /// <summary>Loads as a template of <typeparamref name="T"/> or of any of its base classes.</summary>
    public static void AddTemplate<T>(string key, Template<T> template) where T : Component => Add(key, () => template);

    /// <summary>For a factory too slow for one frame. It runs on another thread and must not touch the scene.</summary>
    public static void AddHeavy<T>(string key, Func<T> make, string? label = null) where T : class =>
        AddAwaited(key, () => Background.Run(make), label);

    public static void AddAwaited<T>(string key, Func<Task<T>> make, string? label = null) where T : class =>
        Entries[key] = new Entry(typeof(T), label, async () => await make());

    /// <summary>The assets that have this key or this label, in the order they were added.</summary>
    public static IReadOnlyList<AssetLocation> Locate(string keyOrLabel) =>
    [
        .. Entries
            .Where(entry => entry.Key == keyOrLabel || entry.Value.Label == keyOrLabel)
            .Select(entry => new AssetLocation(entry.Key)),
    ];

    /// <summary>Whether <see cref="Load{T}(string)"/> of the key would find an asset, rather than fail at once.</summary>
    public static bool Has<T>(string key) where T : class =>
        Entries.TryGetValue(key, out var entry) && entry.Type.IsAssignableTo(typeof(T));

    /// <summary>An unknown key, or the key of another type of asset, fails with <see cref="InvalidKeyException"/>.</summary>
    public static AssetHandle<T> Load<T>(string key) where T : class => new(async () =>
        Has<T>(key) ? (T)await Entries[key].Make() : throw new InvalidKeyException(key, typeof(T)));

    public static AssetHandle<T> Load<T>(AssetLocation location) where T : class => Load<T>(location.PrimaryKey);

    private sealed record Entry(Type Type, string? Label, Func<Task<object>> Make);
}
