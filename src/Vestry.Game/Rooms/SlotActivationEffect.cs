using Vestry.Game.Core.Localization;

namespace Vestry.Game.Rooms;

/// <summary>Sparkles, and most times a word of praise, where a slot has just been filled.</summary>
public sealed class SlotActivationEffect : Component
{
    public const string CheerClip = "SlotActivation";

    private const float SilentShare = 0.2f;

    internal ParticleEmitter _particleSystem = null!;
    internal ClipPlayer _textAnimation = null!;
    internal Label _text = null!;
    /// <summary>Text keys.</summary>
    internal string[] _cheerStrings =
    [
        "cheer_beautiful", "cheer_awesome", "cheer_great", "cheer_amazing", "cheer_excellent", "cheer_bravo", "cheer_perfect",
        "cheer_nice",
    ];

    public void Play()
    {
        _particleSystem.Play();
        if (Dice.Value <= SilentShare)
            return;
        _text.Text = Loc.Str(Dice.Pick(_cheerStrings)) ?? "";
        _textAnimation.Play(CheerClip);
    }
}
