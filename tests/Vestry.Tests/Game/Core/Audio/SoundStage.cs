using Vestry.Engine.Assets;
using Vestry.Engine.Audio;
using Vestry.Game.Core;
using Vestry.Game.Core.Audio;
using Vestry.Game.Core.Haptics;
using Vestry.StandIns.Haptics;
using Vestry.Tests.Engine.Audio;

namespace Vestry.Tests.Game.Core.Audio;

/// <summary>An audio manager with three steady clips of two seconds and one that fails, and a device that listens.</summary>
public sealed class SoundStage : IDisposable
{
    public const float ClipSeconds = 2;

    private readonly ISampleStream _device;

    public SoundStage()
    {
        _device = AudioMixer.Current.Connect();
        foreach (var (name, level) in new[] { ("low", 0.1f), ("middle", 0.2f), ("high", 0.4f) })
            AssetStore.Add($"Audio/{name}.wav", () => SteadyClip.Of(level, ClipSeconds), AudioManager.ClipLabel);
        AssetStore.Add<AudioClip>("Audio/broken", () => throw new IOException("Scratched."), AudioManager.ClipLabel);
        PerRun.Set<IHapticsPlatform>(new LoggingHaptics());
        SceneTree.Add(FeedbackLayout.Build());
    }

    public HeadlessHost Host { get; } = new();

    public AudioManager Manager => AudioManager.Instance!;

    public Sound Load(string name, float volume = 1, float startTime = 0)
    {
        var sound = new Sound(name, startTime, volume);
        Host.Finish(sound.LoadAsync());
        return sound;
    }

    /// <summary>Lets time pass, for the game and the device alike, and gives the level that is heard at its end.</summary>
    public float LevelAfter(double seconds)
    {
        float level = 0;
        for (int frame = 0; frame < Math.Round(seconds / HeadlessHost.FrameSeconds); frame++)
        {
            Host.Step();
            level = _device.Listen(HeadlessHost.FrameSeconds)[^1];
        }

        return MathF.Round(level, 3);
    }

    public void Dispose() => Host.Dispose();
}
