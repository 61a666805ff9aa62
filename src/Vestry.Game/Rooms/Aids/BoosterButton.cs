using Vestry.Game.Boosters;

namespace Vestry.Game.Rooms.Aids;

/// <summary>Starts its booster directly: it neither takes one from the stock nor sells any.</summary>
public sealed class BoosterButton : Component
{
    private const float RefreshSeconds = 0.5f;

    internal BoosterBehaviour _booster = null!;
    internal Button _button = null!;

    private float _timer;

    protected override void OnStart() => _button.Clicked += _booster.Action;

    protected override void OnUpdate()
    {
        _timer += Time.Delta;
        if (_timer <= RefreshSeconds)
            return;
        _timer = 0;
        _button.IsInteractable = _booster.CanActivate();
    }
}
