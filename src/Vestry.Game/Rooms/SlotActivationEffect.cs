namespace Vestry.Game.Rooms;

/// <summary>Sparkles, and most times a word of praise, where a slot has just been filled.</summary>
public sealed class SlotActivationEffect : Component
{
    public const string CheerClip = "SlotActivation";

    private const float SilentShare = 0.2f;

    internal ParticleEmitter _particleSystem = null!;
    internal ClipPlayer _textAnimation = null!;
    internal Label _text = null!;
    internal string[] _cheerStrings =
        ["Beautiful!", "Awesome!", "Great!", "Amazing!", "Excellent!", "Bravo!", "Perfect!", "Nice!"];

    public void Play()
    {
        _particleSystem.Play();
        if (Dice.Value <= SilentShare)
            return;
        _text.Text = Dice.Pick(_cheerStrings);
        _textAnimation.Play(CheerClip);
    }
}
