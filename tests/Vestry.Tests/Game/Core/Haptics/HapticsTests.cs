/*
 * Checks vibration through the lines that LoggingHaptics writes in place of a real device.
 * AddHaptics sets that platform before it adds the manager, and the tests compare the whole log,
 * so an extra line fails them too.
 */
using Vestry.Game.Core.Haptics;
using Vestry.StandIns.Haptics;

namespace Vestry.Tests.Game.Core.Haptics;

public sealed class HapticsTests
{
    [Fact]
    public void AMergeIsThreeRisingBeatsThatFinishEvenIfVibrationIsSwitchedOff()
    {
        using var host = new HeadlessHost();
        var haptics = AddHaptics();
        List<(long Frame, string Line)> beats = [];
        Log.Written += entry => beats.Add((Time.FrameCount, entry.Message));

        haptics.Play(HapticType.Merge);
        // Comes right after Play, before the later beats, so it shows that the switch does not cut
        // off a pattern already begun.
        haptics.SetHapticsEnabled(false);
        host.Run(1);

        // The gaps are 8 and 5 frames, so the beats come closer together as they grow stronger.
        Assert.Equal(
            [
                (3, "[Haptics] Emphasis: amplitude 0.4, frequency 0.5"),
                (11, "[Haptics] Emphasis: amplitude 0.55, frequency 0.5"),
                (16, "[Haptics] Emphasis: amplitude 0.8, frequency 0.7"),
            ],
            beats);
    }

    [Fact]
    public void OnlyKnownPresetsPlayAndSwitchedOffOnlyStoppingWorks()
    {
        using var host = new HeadlessHost();
        var haptics = AddHaptics();
        haptics.Play(HapticType.SoftImpact);
        haptics.Play((HapticType)10);

        haptics.SetHapticsEnabled(false);
        Array.ForEach(Enum.GetValues<HapticType>(), haptics.Play);
        haptics.Stop();
        // Time passes before the log is read, so that a delayed beat of a pattern would show up.
        host.Run(1);

        Assert.Equal(["[Haptics] SoftImpact", "[Haptics] Stop"], host.Messages);
    }

    private static HapticsManager AddHaptics()
    {
        PerRun.Set<IHapticsPlatform>(new LoggingHaptics());
        return SceneTree.Add(new Node("Haptics")).Add(new HapticsManager());
    }
}
