/*
 * Checks playback by the position a source reports and by the samples a connected device reads.
 * Without a device, running the host moves the position; with one, the test pulls the mix itself
 * through Listen, and the steady clips make each level predictable.
 */
using Vestry.Engine.Audio;

namespace Vestry.Tests.Engine.Audio;

public sealed class AudioSourceTests
{
    [Fact]
    public void WithoutADeviceRealTimePassesAndNoSampleIsMade()
    {
        using var host = new HeadlessHost();
        // Opening the samples would throw, so an empty error list at the end proves that none were
        // asked for.
        var source = AddSource(new AudioClip("unheard", 1, () => throw new InvalidOperationException("Opened.")));
        Time.Scale = 0;
        source.Play(from: 0.25f);
        host.Run(0.25);
        source.Pause();
        host.Run(2);
        Assert.Equal((false, true), (source.IsPlaying, source.IsPaused));
        // Started at 0.25 and run for 0.25 seconds; neither the time scale of 0 nor the two paused
        // seconds count.
        Assert.Equal(0.5f, source.Position, 0.001f);

        source.UnPause();
        source.Pitch = 2;
        // At double pitch 0.3 seconds cover 0.6 of the clip, more than the half that is left, so
        // it ends at its length, 1.
        host.Run(0.3);

        Assert.Equal((false, false, 1), (source.IsPlaying, source.IsPaused, source.Position));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void OneShotsOverlapAboveFullGainUnderTheMasterVolumeUntilTheSourceGoes()
    {
        using var host = new HeadlessHost();
        var device = AudioMixer.Current.Connect();
        var source = AddSource(null);
        source.PlayOneShot(SteadyClip.Of(0.1f, 1), 3);
        source.PlayOneShot(SteadyClip.Of(0.2f, 1));
        // 0.1 at a gain of 3 and 0.2 at 1 add up to 0.5.
        Assert.Equal(0.5f, device.SettledLevel());

        AudioMixer.Current.MasterVolume = 0.5f;
        Assert.Equal(0.25f, device.SettledLevel());

        source.PlayOneShot(SteadyClip.Of(1, 1), 3);
        // The sum would be (3 + 0.5) * 0.5 = 1.75, which the mix must hold within 1.
        Assert.InRange(device.SettledLevel(), 0.9f, 1);

        source.Node.DestroyNow();
        Assert.Equal(0, device.SettledLevel());
    }

    [Fact]
    public void PausingResumingAndStoppingNeverClick()
    {
        using var host = new HeadlessHost();
        var device = AudioMixer.Current.Connect();
        var source = AddSource(SteadyClip.Of(0.5f, 0.2f));
        source.Play(from: 0.05f);
        // The leading 0 stands for the silence before, so that a jump at the very start is
        // measured too.
        List<float> heard = [0, .. device.Listen(0.05)];

        // The pause outlasts the clip, which must keep its place meanwhile.
        foreach (var (change, seconds, level) in new (Action, double, float)[]
                 { (source.Pause, 0.5, 0), (source.UnPause, 0.05, 0.5f), (source.Stop, 0.02, 0) })
        {
            change();
            heard.AddRange(device.Listen(seconds));
            Assert.Equal(level, heard[^1]);
        }

        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Theory]
    [InlineData(0.5f, 0.4)]
    [InlineData(2, 0.1)]
    public void PitchStretchesWhatTheDeviceHears(float pitch, double seconds)
    {
        using var host = new HeadlessHost();
        var device = AudioMixer.Current.Connect();
        var source = AddSource(SteadyClip.Of(0.5f, 0.2f));
        source.Pitch = pitch;
        source.Play();

        // Samples of the channels are interleaved, so the count is divided by their number. A clip
        // of 0.2 seconds lasts 0.4 at half pitch, within the second listened to.
        int frames = device.Listen(1).Count(sample => sample > 0) / AudioFormat.Channels;

        Assert.Equal(seconds, (double)frames / AudioFormat.FramesPerSecond, 0.001);
    }

    private static AudioSource AddSource(AudioClip? clip) =>
        SceneTree.Add(new Node("Speaker")).Add(new AudioSource { Clip = clip });
}
