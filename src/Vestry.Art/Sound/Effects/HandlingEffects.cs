using Vestry.Art.Sound.Synthesis;
using Vestry.Engine.Audio;

namespace Vestry.Art.Sound.Effects;

/// <summary>What answers the player's hand. These are heard hundreds of times, so they are short, round and dry.</summary>
internal static class HandlingEffects
{
    public static AudioClip ButtonClick() => new Score(0.16f, Acoustics.Cupboard)
        .Play(Foley.WoodBlock, "G5", hold: 0.04f)
        .Play(Foley.Bubble, "C5", hold: 0.03f, level: 0.6f)
        .ToClip("button_click", gain: 0.48f);

    /// <summary>Quiet, because a payout rings a dozen of them over one another.</summary>
    public static AudioClip Coin() => new Score(0.4f, Acoustics.Cupboard)
        .Play(Foley.Coin, "G6", level: 0.6f)
        .Play(Foley.Coin, "C7", at: 0.045f, hold: 0.18f)
        .ToClip("coin_add_to_counter", gain: 0.2f);

    public static AudioClip Take() => new Score(0.2f, Acoustics.Cupboard)
        .Play(Foley.Bubble, "A5", hold: 0.07f)
        .Play(Foley.Cardboard, "A6", hold: 0.02f, level: 0.1f)
        .ToClip("object_take", gain: 0.45f);

    /// <summary>The object is set down, and a rising fifth approves.</summary>
    public static AudioClip CorrectSpot() => new Score(0.9f, Acoustics.Parlour)
        .Play(Foley.Thud, "G3")
        .Play(Instruments.Marimba, "C5", at: 0.01f, level: 0.55f)
        .Play(Instruments.Kalimba, "G5", at: 0.075f, hold: 0.15f, level: 0.55f)
        .Play(Instruments.MusicBox, "G6", at: 0.08f, hold: 0.02f, level: 0.12f)
        .ToClip("object_correct_spot", gain: 0.5f);

    /// <summary>A shake of the head, not a buzzer.</summary>
    public static AudioClip InvalidSpot() => new Score(0.42f, Acoustics.Cupboard)
        .Play(Foley.Boop, "C4", hold: 0.05f, level: 0.85f)
        .Play(Foley.Boop, "A3", at: 0.12f, hold: 0.12f)
        .ToClip("object_invalid_spot", gain: 0.46f);

    public static AudioClip Rummage() => new Score(0.45f, Acoustics.Cupboard)
        .Play(Foley.Cardboard, "D5 A5 F5 C6", step: 0.05f, level: 0.7f, sweep: 0.3f)
        .Play(Foley.Bubble, "C5", at: 0.21f)
        .ToClip("out of box1", gain: 0.5f);

    public static AudioClip SlideOut() => new Score(0.55f, Acoustics.Cupboard)
        .Play(Foley.Whoosh, "E6", hold: 0.12f, level: 0.35f)
        .Play(Instruments.Pizzicato, "D5", at: 0.17f)
        .ToClip("out of box2", gain: 0.5f);

    /// <summary>A knock on the lid, a flap, and out it pops.</summary>
    public static AudioClip PopOut() => new Score(0.45f, Acoustics.Cupboard)
        .Play(Foley.Thud, "D3", level: 0.7f)
        .Play(Foley.Cardboard, "G5 D6", step: 0.04f, level: 0.4f)
        .Play(Foley.Bubble, "G4", at: 0.04f, level: 0.7f)
        .Play(Foley.Bubble, "E5", at: 0.15f)
        .ToClip("out of box3", gain: 0.6f);
}
