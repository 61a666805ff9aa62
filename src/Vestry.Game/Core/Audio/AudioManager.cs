using System.Diagnostics.CodeAnalysis;
using Vestry.Engine.Assets;

namespace Vestry.Game.Core.Audio;

/// <summary>Knows where every clip lies, and plays effects and music on pooled players. All its waits are in game time.</summary>
public sealed class AudioManager : Component
{
    public const string ClipLabel = "audio";

    private const int InitialPlayers = 5;

    internal Template<SoundPlayer> _soundPlayerTemplate = null!;

    private readonly MusicChannel _music = new();
    private SoundPlayerPool _soundPlayerPool = null!;
    private Dictionary<string, AssetLocation> _audioLocations = [];
    private float _soundVolume = 1;
    private float _musicVolume = 1;

    public static AudioManager? Instance { get => PerScene.Get<AudioManager>(); private set => PerScene.Set(value); }

    /// <summary>Completes when the clips' locations are known, and never if they cannot be.</summary>
    public static Task WhenInited => PerScene.Of<InitSignal>().Task;

    public static bool IsInited => WhenInited.IsCompletedSuccessfully;

    /// <summary>Whoever plays an effect on a player of their own has to ask this first.</summary>
    public bool IsSoundEnabled { get; private set; } = true;

    public bool TryGetSoundLocation(string soundName, [NotNullWhen(true)] out AssetLocation? location) =>
        _audioLocations.TryGetValue(soundName, out location);

    /// <summary>The caller owns the player until it disposes it.</summary>
    public SoundPlayer GetSoundPlayer(string? name = null)
    {
        var player = _soundPlayerPool.Get();
        if (!string.IsNullOrEmpty(name))
            player.Node.Name = name;
        return player;
    }

    /// <summary>Effects that are playing go on.</summary>
    public void SetSoundEnabled(bool enabled) => IsSoundEnabled = enabled;

    public void SetMusicEnabled(bool enabled) => _music.SetEnabled(enabled);

    public void SetSoundVolume(float volume) => _soundVolume = Math.Clamp(volume, 0, 1);

    public void SetMusicVolume(float volume)
    {
        _musicVolume = Math.Clamp(volume, 0, 1);
        _music.SetVolume(_musicVolume);
    }

    /// <summary>Completes when the effect has ended. A sound that is not loaded after the delay is skipped.</summary>
    public Task PlaySound(Sound sound, float volume = 1, float delay = 0, bool startLoadingIfNotLoaded = true) =>
        PlayEffectAsync(sound, duration: null, volume, delay, startLoadingIfNotLoaded);

    /// <summary>Like <see cref="PlaySound"/>, pitched up or down to last <paramref name="duration"/> seconds.</summary>
    public Task PlayExactDuration(
        Sound sound, float duration, float volume = 1, float delay = 0, bool startLoadingIfNotLoaded = true) =>
        PlayEffectAsync(sound, duration, volume, delay, startLoadingIfNotLoaded);

    /// <summary>Completes when the new music has taken over from the old.</summary>
    public async Task PlayMusic(
        ISoundProvider sound, float volume = 1, float delay = 0, bool loop = true, float fadeTime = 0,
        bool startLoadingIfNotLoaded = true)
    {
        volume *= _musicVolume;
        if (delay > 0)
            await Frames.Delay(delay, DestroyToken);

        var player = GetSoundPlayer($"Music_{sound.Name}");
        player.Play(sound, fadeTime > 0 ? 0 : volume, loop, startLoadingIfNotLoaded);
        await _music.CrossFadeAsync(player, volume, fadeTime);
    }

    public Task StopMusicWithFade(float fadeTime = 1) => _music.FadeOutAsync(fadeTime);

    public void StopAllMusic() => _music.StopAll();

    protected override void OnCreate()
    {
        Instance = this;
        _soundPlayerPool = new SoundPlayerPool(_soundPlayerTemplate, Node, InitialPlayers);
        _audioLocations = AssetStore.Locate(ClipLabel).ToDictionary(clip => Path.GetFileNameWithoutExtension(clip.PrimaryKey));
        PerScene.Of<InitSignal>().TrySetResult();
    }

    private async Task PlayEffectAsync(Sound sound, float? duration, float volume, float delay, bool startLoadingIfNotLoaded)
    {
        if (!IsSoundEnabled)
            return;
        volume *= _soundVolume;
        if (startLoadingIfNotLoaded)
            sound.StartLoading();
        if (delay > 0)
            await Frames.Delay(delay, DestroyToken);
        if (!sound.IsLoaded)
            return;

        using var player = GetSoundPlayer(sound.Name);
        if (duration > 0)
            player.SetPitch(sound.Duration / duration.Value);
        player.Play(sound, volume);
        await Frames.Delay(duration ?? sound.Duration, DestroyToken);
    }

    private sealed class InitSignal : TaskCompletionSource;
}
