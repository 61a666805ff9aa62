/*
 * Turns volume requests into the mixer's MasterVolume: SetVolume and UnsetVolume change the
 * ownership manager, and its ValueChanged event calls Apply.
 */
using Vestry.Engine.Audio;
using Vestry.Engine.Container;
using Vestry.Game.Core.Ownership;

namespace Vestry.Game.Core.Audio;

/// <summary>Owns the master volume: anybody may ask for a lower one, as an advert does, and the lowest wins.</summary>
public sealed class AudioVolumeManager : IEntryPoint
{
    private readonly OwnershipValueManager<float> _volumeManager = new(new OwnershipValueStrategyChooseMinimal<float>(), 1);

    public AudioVolumeManager()
    {
        Instance = this;
        _volumeManager.ValueChanged += Apply;
    }

    public static AudioVolumeManager? Instance { get => PerScene.Get<AudioVolumeManager>(); private set => PerScene.Set(value); }

    public float CurrentVolume => _volumeManager.Value;

    /// <summary>
    /// Writes the volume without waiting for a ValueChanged, so the mixer agrees with CurrentVolume
    /// from the start.
    /// </summary>
    public void Start() => Apply(CurrentVolume);

    /// <summary>
    /// Requests are clamped before they compete: 1.5 counts as 1, and -0.2 as 0.
    /// </summary>
    public void SetVolume(float volume, object owner) => _volumeManager.SetValue(Math.Clamp(volume, 0, 1), owner);

    public void UnsetVolume(object owner) => _volumeManager.UnsetValue(owner);

    public bool HasOwner(object? owner) => _volumeManager.HasOwner(owner);

    private static void Apply(float volume) => AudioMixer.Current.MasterVolume = volume;
}
