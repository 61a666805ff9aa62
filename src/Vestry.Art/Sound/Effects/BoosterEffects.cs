using Vestry.Art.Sound.Synthesis;
using Vestry.Engine.Audio;

namespace Vestry.Art.Sound.Effects;

/// <summary>They keep to C, D, E, G and A, which belong to the key of every piece that may be playing under them.</summary>
internal static class BoosterEffects
{
    /// <summary>A cold breath, ice crackling over, and icicles.</summary>
    public static AudioClip Freeze() => new Score(1.9f, Acoustics.Gallery)
        .Play(Foley.ColdWind, "A6", hold: 0.25f, level: 0.22f)
        .Play(Foley.WoodBlock, "E7 A6 G7 D7 A7", at: 0.02f, step: 0.037f, level: 0.22f, sweep: -0.7f)
        .Play(Instruments.Glass, "E7 D7 A6 E6 D6", at: 0.08f, step: 0.085f, hold: 0.3f, level: 0.4f, sweep: 0.7f)
        .Play(Instruments.Glass, "A5 E6", at: 0.55f, hold: 0.6f, level: 0.45f)
        .ToClip("booster_freeze", gain: 0.3f);

    /// <summary>A clock is wound and chimes.</summary>
    public static AudioClip AddTime() => new Score(1.4f, Acoustics.Parlour)
        .Play(Foley.WoodBlock, "C5 D5 E5 G5 A5 C6", step: 0.052f, level: 0.7f, sweep: 0.4f)
        .Play(Instruments.Bell, "G5 C6", at: 0.34f, step: 0.13f, hold: 0.35f, level: 0.6f)
        .Play(Instruments.Harp, "C4 E5", at: 0.47f, hold: 0.2f, level: 0.3f)
        .ToClip("booster_add_time", gain: 0.5f);

    /// <summary>The needle swings, and a ping comes back from either side.</summary>
    public static AudioClip Compass() => new Score(1.5f, Acoustics.Gallery)
        .Play(Foley.Whoosh, "D6", hold: 0.12f, level: 0.2f)
        .Play(Foley.Ping, "D5 A5", at: 0.06f, step: 0.1f, hold: 0.2f, level: 0.7f)
        .Play(Foley.Ping, "A5 D6", at: 0.44f, step: 0.28f, level: 0.28f, sweep: 1.4f)
        .ToClip("booster_compass", gain: 0.5f);

    /// <summary>A lamp is switched on over someone's head.</summary>
    public static AudioClip Hint() => new Score(1.2f, Acoustics.Parlour)
        .Play(Foley.WoodBlock, "A5", level: 0.4f)
        .Play(Instruments.Kalimba, "E5 A5", at: 0.03f, step: 0.08f, hold: 0.02f, level: 0.5f)
        .Play(Instruments.Bell, "E6", at: 0.2f, hold: 0.35f, level: 0.7f)
        .ToClip("booster_hint", gain: 0.48f);

    public static AudioClip MagicWand() => new Score(1.3f, Acoustics.Gallery)
        .Play(Foley.Whoosh, "G7", hold: 0.2f, level: 0.1f)
        .Play(Instruments.Harp, "G4 C5 D5 E5 G5 A5 C6 D6", step: 0.03f, hold: 0.02f, level: 0.35f, sweep: 0.7f)
        .Play(Instruments.MusicBox, "E6 C7 G6 E7", at: 0.25f, step: 0.07f, hold: 0.02f, level: 0.25f, sweep: -0.7f)
        .ToClip("booster_magic_wand", gain: 0.4f);
}
