/*
 * Fills a container with one button per reward, all sharing one callback; a repeated Init replaces
 * the earlier buttons.
 */
using Vestry.Game.Player.Rewards;

namespace Vestry.Game.Scenes.Examples;

/// <summary>One button for each unclaimed reward.</summary>
public sealed class RewardsExampleRewardButtons : Component
{
    internal Template<RewardsExampleRewardButton> _buttonPrefab = null!;
    internal RectNode _container = null!;
    internal Action<Reward>? _onClick;

    public void Init(IReadOnlyList<Reward> rewards, Action<Reward> onClick)
    {
        _onClick = onClick;
        // The children are copied first because DestroyNow changes the collection being walked.
        foreach (var child in _container.Children.ToArray())
            child.DestroyNow();
        foreach (var reward in rewards)
            _buttonPrefab.Instantiate(_container).Init(reward, onClick);
        Layout.RebuildNow(_container);
    }
}
