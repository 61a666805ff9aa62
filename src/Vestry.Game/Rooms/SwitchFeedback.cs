using Vestry.Game.Core.Audio;

namespace Vestry.Game.Rooms;

/// <summary>Answers a tap on a switch with a knock and a small swell.</summary>
public sealed class SwitchFeedback : Component, IClickHandler
{
    private const float Swell = 0.035f;
    private const float SwellSeconds = 0.24f;

    private Tween? _swell;

    public void OnClick(PointerEvent pointer)
    {
        CoreSounds.ObjectTake.PlaySound().Forget();
        _swell?.Complete();
        _swell = Node.PunchScale(Swell, SwellSeconds, elasticity: 0);
    }
}
