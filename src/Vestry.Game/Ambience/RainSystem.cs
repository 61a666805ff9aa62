using Vestry.Game.Core;

namespace Vestry.Game.Ambience;

/// <summary>Plays the rain clip now and then: after a first delay, then again after each random pause, until destroyed.</summary>
public sealed class RainSystem : Component
{
    public const string RainClip = "RainFX";

    internal ClipPlayer? _animation;
    internal float _delay;
    internal Vector2 _breakRange;

    /// <summary>What the shower shows: it comes a few seconds into a screen, and is recorded ahead rather than then.</summary>
    internal IReadOnlyList<Sprite> _pictures = [];

    private bool _alive;
    private CancellationTokenSource? _cts;

    public void SetDelaySec(float delay) => _delay = delay;

    public void SetBreakRange(Vector2 range) => _breakRange = range;

    protected override void OnStart()
    {
        DrawAhead.Record(_pictures);
        _alive = true;
        _cts = new CancellationTokenSource();
        RainLoopAsync(_cts.Token).Forget();
    }

    protected override void OnDestroy()
    {
        _alive = false;
        AsyncUtility.TryCancelAndDispose(ref _cts);
    }

    /// <summary>Every wait takes at least a frame, so that a clip that cannot play never spins the loop.</summary>
    private async Task RainLoopAsync(CancellationToken token)
    {
        await Frames.Delay((int)(_delay * 1000) / 1000.0, token);
        await _animation!.PlayAsync(RainClip, token);
        while (_alive)
        {
            await Frames.Delay((int)(Dice.Range(_breakRange.X, _breakRange.Y) * 1000) / 1000.0, token);
            await _animation!.PlayAsync(RainClip, token);
        }
    }
}
