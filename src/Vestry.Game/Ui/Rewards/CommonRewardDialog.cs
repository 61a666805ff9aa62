using Vestry.Game.Player.Rewards;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Flights;

namespace Vestry.Game.Ui.Rewards;

/// <summary>Shows what the player has been granted, and sends it flying to the counters.</summary>
public sealed class CommonRewardDialog : AbstractDialog
{
    internal ItemIconConfig _itemIconConfig = null!;
    internal RewardViewItem[] _rewardItems = [];
    internal ClipPlayer _rewardAnimation = null!;

    /// <summary>The entrances for one item, for two, and so on.</summary>
    internal List<Clip> _showRewardClips = [];

    private CommonRewardDialogData _data;
    private bool _hasContinued;

    public void Setup(CommonRewardDialogData data) => _data = data;

    public override void Show(bool isAutoOpen)
    {
        base.Show(isAutoOpen);
        Guard.Run(PlayEntrance);
    }

    /// <summary>Acts once: a second claim would grant a paid pack twice.</summary>
    public void Continue()
    {
        if (_hasContinued)
            return;

        _hasContinued = true;
        Guard.Run(_data.onClaimCallback);
        FxManager.Instance?.RequestMultipleFlyingFx(
            [.. _rewardItems.Where(slot => slot.IsRunning).Select(slot => slot.GetFlyingItemData())]);
        Hide();
    }

    private void PlayEntrance()
    {
        var items = _data.Reward.itemsData.items;
        foreach (var slot in _rewardItems)
            slot.Node.IsActive = false;
        foreach (var (slot, item) in _rewardItems.Zip(items).Where(pair => pair.Second is not null))
        {
            slot.Node.IsActive = item.data.AmountLong > 0;
            slot.SetData(item);
            slot.SetSprite(_itemIconConfig.GetIcon(item.type), preserveAspect: true);
        }

        int count = Math.Min(Math.Min(items.Count, _rewardItems.Length), _showRewardClips.Count);
        if (count > 0)
            _rewardAnimation.Play(_showRewardClips[count - 1].Name);
    }

    public readonly record struct CommonRewardDialogData(Reward Reward, Action? onClaimCallback = null);
}
