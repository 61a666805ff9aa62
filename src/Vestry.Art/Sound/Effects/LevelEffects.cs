using Vestry.Art.Sound.Synthesis;
using Vestry.Engine.Audio;

namespace Vestry.Art.Sound.Effects;

/// <summary>The clock and the end of a level. The two endings are played at triple gain, so they are made quiet.</summary>
internal static class LevelEffects
{
    /// <summary>A run up the chord, a skip through F and G, and home to C under a shower of sparks.</summary>
    public static AudioClip Complete() => new Score(3.2f, Acoustics.Gallery)
        .Play(Instruments.Marimba, "G4 C5 E5 G5", step: 0.1f, level: 0.7f, sweep: 0.4f)
        .Play(Instruments.Pizzicato, "C3 F3 G3", at: 0.1f, step: 0.3f, level: 0.6f)
        .Play(Instruments.Marimba, "C5 F5", at: 0.4f, level: 0.35f)
        .Play(Instruments.Marimba, "D5 G5", at: 0.7f, level: 0.35f)
        .Play(Instruments.Bell, "A5 B5", at: 0.4f, step: 0.3f, hold: 0.02f, level: 0.55f)
        .Play(Instruments.Bell, "C6", at: 1, hold: 1, level: 0.8f)
        .Play(Instruments.Harp, "C3 G3 E4 C5 E5 G5", at: 0.98f, step: 0.018f, hold: 1.1f, level: 0.3f, sweep: 0.5f)
        .Play(Instruments.Strings, "C4 G4 E5", at: 0.75f, hold: 1, level: 0.14f)
        .Play(Instruments.MusicBox, "E6 G6 C7 G6 E7", at: 1.25f, step: 0.1f, level: 0.16f, sweep: -0.8f)
        .ToClip("level_complete", gain: 0.16f);

    /// <summary>A sigh that comes to rest: sorry, never mocking.</summary>
    public static AudioClip Lost() => new Score(2.8f, Acoustics.Gallery)
        .Play(Instruments.FeltPiano, "E5 D5 B4", step: 0.27f, hold: 0.1f, level: 0.6f, sweep: -0.3f)
        .Play(Instruments.ElectricPiano, "D3 A3 F4", step: 0.02f, hold: 0.7f, level: 0.3f)
        .Play(Instruments.FeltPiano, "A4", at: 0.92f, hold: 1, level: 0.6f)
        .Play(Instruments.ElectricPiano, "A2 E3 C4", at: 0.9f, step: 0.03f, hold: 1.2f, level: 0.32f)
        .ToClip("level_lost", gain: 0.15f);

    /// <summary>A bedside alarm clock with two bells.</summary>
    public static AudioClip TimeExpired() => new Score(1.5f, Acoustics.Parlour)
        .Play(Foley.Coin, "A5 C6 A5 C6 A5 C6 A5 C6 A5 C6 A5 C6", step: 0.05f, level: 0.6f)
        .Play(Instruments.Bell, "A4 A5", at: 0.6f, hold: 0.3f, level: 0.45f)
        .ToClip("time_expired", gain: 0.5f);

    /// <summary>Loops. It ends in the gap after a tock, where the restart cannot be heard.</summary>
    public static AudioClip Ticking() => new Score(2, Acoustics.Cupboard)
        .Play(Foley.WoodBlock, "D6 D6", step: 1, hold: 0.05f)
        .Play(Foley.WoodBlock, "A5 A5", at: 0.5f, step: 1, hold: 0.05f, level: 0.85f)
        .ToClip("timer", gain: 0.5f);
}
