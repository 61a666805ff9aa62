using Vestry.Game.Player.Rewards;
using Vestry.Game.Ui.Dialogs;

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
        _rewardItems.SendFlying();
        Hide();
    }

    private void PlayEntrance()
    {
        if (_rewardItems.Fill(_data.Reward, _itemIconConfig, _showRewardClips) is { } entrance)
            _rewardAnimation.Play(entrance.Name);
    }

    public readonly record struct CommonRewardDialogData(Reward Reward, Action? onClaimCallback = null);
}
