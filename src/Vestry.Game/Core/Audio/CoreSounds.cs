/*
 * Names the clips of the game screen and their default volumes. Properties that return a Sound ask
 * SoundShelf at every read, so they follow the running scene, and reads within one scene share an
 * instance. The DummySound ones are made once for the class and outlive scenes.
 */
namespace Vestry.Game.Core.Audio;

/// <summary>The game screen's music and effects.</summary>
public static class CoreSounds
{
    /// <summary>
    /// Multiplied by the volume asked for: music requested at 1 plays at 0.375, and at 2 it plays
    /// at 0.75.
    /// </summary>
    private const float MusicVolume = 0.375f;

    public static Sound MusicCozyNoDrums => SoundShelf.Get("cozy, no drums", MusicVolume);

    public static Sound MusicQuietCMajorGentle => SoundShelf.Get("quiet, c-major, gentle", MusicVolume);

    public static Sound MusicSuperMinimal60BpmNoDrums => SoundShelf.Get("super minimal, 60 bpm, no drums", MusicVolume);

    public static Sound Freeze => SoundShelf.Get("booster_freeze", volume: 1.5f);

    public static Sound AddTime => SoundShelf.Get("booster_add_time");

    public static Sound Compass => SoundShelf.Get("booster_compass");

    public static Sound Hint => SoundShelf.Get("booster_hint");

    public static Sound MagicWand => SoundShelf.Get("booster_magic_wand");

    /// <summary>
    /// Meant for one-shots, which hand 3 times the asked volume to PlayOneShot. Looped at volume 1,
    /// it would exceed 1 and make StartTrack log an error.
    /// </summary>
    public static Sound LevelComplete => SoundShelf.Get("level_complete", volume: 3);

    public static Sound LevelLost => SoundShelf.Get("level_lost", volume: 3);

    public static Sound ObjectCorrectSpot => SoundShelf.Get("object_correct_spot");

    public static Sound ObjectInvalidSpot => SoundShelf.Get("object_invalid_spot");

    public static Sound ObjectTake => SoundShelf.Get("object_take");

    public static Sound OutOfBox1 => SoundShelf.Get("out of box1");

    public static Sound OutOfBox2 => SoundShelf.Get("out of box2");

    public static Sound OutOfBox3 => SoundShelf.Get("out of box3");

    public static Sound TimeExpired => SoundShelf.Get("time_expired");

    public static Sound Timer => SoundShelf.Get("timer");

    public static DummySound InvalidTap { get; } = new("invalid_tap", startTime: 0, volume: 0.6f);

    public static DummySound ObjectClick { get; } = new("object_click", startTime: 0, volume: 1);

    public static DummySound ObjectsMatch { get; } = new("objects_match", startTime: 0, volume: 1);

    public static IReadOnlyList<Sound> MusicSounds => [MusicCozyNoDrums, MusicQuietCMajorGentle, MusicSuperMinimal60BpmNoDrums];

    /// <summary>
    /// Kept by hand, so a new Sound has to be added here too. The DummySound properties cannot
    /// join, as their type is not Sound.
    /// </summary>
    public static IReadOnlyList<Sound> AllSounds =>
    [
        .. MusicSounds, Freeze, AddTime, Compass, Hint, MagicWand, LevelComplete, LevelLost,
        ObjectCorrectSpot, ObjectInvalidSpot, ObjectTake, OutOfBox1, OutOfBox2, OutOfBox3, TimeExpired, Timer,
    ];
}
