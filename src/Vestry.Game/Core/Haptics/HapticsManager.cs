/*
 * Forwards presets to the platform's motor and plays the Merge pattern itself as a timed series of
 * single beats. The platform is fetched in OnFirstInited; while it is null, calls pass without
 * effect. Play reads the enabled flag, which HapticsSettingsManager sets from the profile.
 */
namespace Vestry.Game.Core.Haptics;

/// <summary>Vibrates, unless the player has switched that off.</summary>
public sealed class HapticsManager : Singleton<HapticsManager>, IHaptics
{
    /// <summary>
    /// Each wait precedes its beat, so the beats fall about 0.04, 0.16 and 0.24 seconds after the
    /// call.
    /// </summary>
    private static readonly (double WaitSeconds, float Amplitude, float Frequency)[] MergeBeats =
        [(0.04, 0.4f, 0.5f), (0.12, 0.55f, 0.5f), (0.08, 0.8f, 0.7f)];

    private IHapticsPlatform? _platform;
    private bool _enableHaptics = true;

    public bool IsSupported => _platform is { MeetsRequirements: true };

    public void SetHapticsEnabled(bool enabled) => _enableHaptics = enabled;

    public void Play(HapticType type)
    {
        if (!_enableHaptics)
            return;
        // Merge is split off first because it is no platform preset; undefined enum values are
        // dropped.
        if (type == HapticType.Merge)
            PlayMergeAsync().Forget();
        else if (Enum.IsDefined(type))
            _platform?.PlayPreset(type);
    }

    public void Stop() => _platform?.Stop();

    protected override void OnFirstInited()
    {
        _platform = PerRun.Get<IHapticsPlatform>();
        _platform?.Initialize();
    }

    protected override void OnDestroy() => _platform?.Release();

    private async Task PlayMergeAsync()
    {
        foreach (var (waitSeconds, amplitude, frequency) in MergeBeats)
        {
            await Frames.Delay(waitSeconds, DestroyToken);
            _platform?.PlayEmphasis(amplitude, frequency);
        }
    }
}
