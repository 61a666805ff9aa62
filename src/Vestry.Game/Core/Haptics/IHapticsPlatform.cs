namespace Vestry.Game.Core.Haptics;

/// <summary>The device's vibration motor. The host puts it into <see cref="PerRun"/>; without one nothing vibrates.</summary>
public interface IHapticsPlatform
{
    bool MeetsRequirements { get; }

    void Initialize();

    void Release();

    void Stop();

    void PlayPreset(HapticType preset);

    /// <summary>One beat. Both values run from 0 to 1.</summary>
    void PlayEmphasis(float amplitude, float frequency);
}
