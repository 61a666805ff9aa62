/*
 * Holds the game's clips, built once when the class is initialised and shared by every later
 * reader. The music is only composed at that point, since its samples are made while a clip plays.
 * Notation is read then too, so one misspelt note in a piece makes the whole catalogue fail to
 * load.
 */
using Vestry.Art.Sound.Effects;
using Vestry.Art.Sound.Music;
using Vestry.Engine.Audio;

namespace Vestry.Art.Sound;

/// <summary>Every clip of the game, which finds them by their names.</summary>
public static class SoundCatalogue
{
    public static IReadOnlyList<AudioClip> Music { get; } =
        [CosyAfternoon.Compose(), WindowSeatWaltz.Compose(), DustInSunlight.Compose(), WelcomeHome.Compose()];

    public static IReadOnlyList<AudioClip> Effects { get; } =
    [
        HandlingEffects.ButtonClick(),
        HandlingEffects.Coin(),
        HandlingEffects.Take(),
        HandlingEffects.CorrectSpot(),
        HandlingEffects.InvalidSpot(),
        HandlingEffects.Rummage(),
        HandlingEffects.SlideOut(),
        HandlingEffects.PopOut(),
        BoosterEffects.Freeze(),
        BoosterEffects.AddTime(),
        BoosterEffects.Compass(),
        BoosterEffects.Hint(),
        BoosterEffects.MagicWand(),
        LevelEffects.Complete(),
        LevelEffects.Lost(),
        LevelEffects.TimeExpired(),
        LevelEffects.Ticking(),
    ];

    /// <summary>
    /// Each read makes a new lazy sequence over the same clips, music first.
    /// </summary>
    public static IEnumerable<AudioClip> All => Music.Concat(Effects);
}
