using Vestry.Game.Core.Haptics;

namespace Vestry.StandIns.Haptics;

/// <summary>A desktop has no motor, so each vibration becomes a line in the log.</summary>
public sealed class LoggingHaptics : IHapticsPlatform
{
    private const string Prefix = "[Haptics] ";

    public bool MeetsRequirements => false;

    // These two log nothing: with vibration off, the log is to hold no haptic line at all.
    public void Initialize() { }

    public void Release() { }

    public void Stop() => Log.Info(Prefix + "Stop");

    public void PlayPreset(HapticType preset) => Log.Info(Prefix + preset);

    public void PlayEmphasis(float amplitude, float frequency) =>
        Log.Info(FormattableString.Invariant($"{Prefix}Emphasis: amplitude {amplitude}, frequency {frequency}"));
}
