/*
 * Offers its own node as the target of flying icons and answers each landing, and the end of the
 * batch, with the same punch.
 */
using Vestry.Game.Ui.Flights;

namespace Vestry.Game.Home;

/// <summary>Shakes its button at every icon that lands on it.</summary>
public sealed class PlayButtonItemReceiver : Component, IFlyingItemReceiver
{
    private const float PunchScale = 0.1f;
    private const float PunchSeconds = 0.3f;

    private Tween? _punch;

    public Node GetTargetTransform() => Node;

    public void OnItemReached(float percent) => PunchButton();

    public void OnAllItemsReached() => PunchButton();

    public void PunchButton()
    {
        // Finishes a running punch first, so that quick landings do not add up their scales.
        _punch?.Complete();
        _punch = Node.PunchScale(PunchScale, PunchSeconds);
    }
}
