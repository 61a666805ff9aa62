using Vestry.Engine.Audio;
using Vestry.Game.Core.Assets;

namespace Vestry.Game.Core.Audio;

/// <summary>One named clip of the asset store, loaded on request and only once.</summary>
public sealed class Sound : IDisposable, ISoundProvider
{
    private readonly float? _duration;
    private readonly Task _lookup;
    private ILoadableAsset<AudioClip>? _asset;
    private Task? _load;

    /// <param name="duration">Replaces the clip's length.</param>
    public Sound(string name, float startTime = 0, float defaultVolume = 1, float? duration = null)
    {
        Name = name;
        StartTime = startTime;
        DefaultVolume = defaultVolume;
        _duration = duration;
        _lookup = LookUpAsync();
    }

    /// <summary>Raised once, and then emptied.</summary>
    public event Action<Sound>? OnLoaded;

    public string Name { get; }

    /// <summary>Seconds into the clip at which looped playback starts. One-shots ignore it.</summary>
    public float StartTime { get; }

    /// <summary>Multiplied into every volume that the sound is played at.</summary>
    public float DefaultVolume { get; }

    public bool IsLoaded => _asset is { IsLoaded: true };

    public AudioClip? Clip => _asset?.Asset;

    /// <summary>In seconds; 0 until the clip is loaded.</summary>
    public float Duration => Clip is { } clip ? Math.Max((_duration ?? clip.Length) - StartTime, 0) : 0;

    public Sound GetNextSound() => this;

    /// <summary>
    /// The first call only logs a failure, because start-up loads its groups of sounds one after another. Later calls end
    /// as that one load did.
    /// </summary>
    public Task LoadAsync() => _load ?? LoadFirstAsync();

    /// <summary>Calls back at once when the clip is loaded already. Disposing the result withdraws the callback.</summary>
    public IDisposable WhenLoaded(Action<Sound> callback)
    {
        if (!IsLoaded)
        {
            OnLoaded += callback;
            return new OnLoadedSubscription(this, callback);
        }

        callback(this);
        return OnLoadedSubscription.Empty;
    }

    public void Dispose()
    {
        OnLoaded = null;
        _asset?.Unload();
        _asset = null;
    }

    /// <summary>For a request to play, which neither waits for the clip nor reports an old failure again.</summary>
    internal void StartLoading()
    {
        if (_load is null)
            LoadFirstAsync().Forget();
    }

    private async Task LookUpAsync()
    {
        await AudioManager.WhenInited;
        if (!AudioManager.Instance!.TryGetSoundLocation(Name, out var location))
        {
            Log.Error($"Failed to get location for sound {Name}");
            throw new OperationCanceledException();
        }

        _asset = AssetStorage.Instance.GetAsset<AudioClip>(location);
    }

    private async Task LoadFirstAsync()
    {
        try
        {
            _load = LoadClipAsync();
            if (await _load.UnlessCancelled())
                OnLoaded?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Error($"Failed to load sound {Name}: {exception.Message}");
        }

        OnLoaded = null;
    }

    private async Task LoadClipAsync()
    {
        await _lookup;
        ObjectDisposedException.ThrowIf(_asset is null, this);
        await _asset.LoadAsync();
    }

    private sealed class OnLoadedSubscription(Sound? sound, Action<Sound>? onLoaded) : IDisposable
    {
        public static readonly OnLoadedSubscription Empty = new(null, null);

        public void Dispose()
        {
            sound?.OnLoaded -= onLoaded;
            sound = null;
        }
    }
}
