using Vestry.Game.Player.Rewards;
using Vestry.Game.Ui.Flights;

namespace Vestry.Game.Ui.Rewards;

/// <summary>One item of a reward: its icon and its amount.</summary>
public class RewardViewItem : UniversalTextItem, IFlyingItemSource
{
    internal Image image = null!;
    internal ClipPlayer? _animation;
    internal Clip? _appearClip;
    internal Image? _claimedIcon;
    internal CanvasGroup? _canvasGroup;

    private long _amount;

    public string rewardType { get; private set; } = "";

    public ClipPlayer? Animation => _animation;

    public virtual FlyingItemData GetFlyingItemData() => new(rewardType, _amount, image.Node.Position);

    public virtual void SetSprite(Sprite? sprite, bool preserveAspect)
    {
        image.Sprite = sprite;
        image.Mode = preserveAspect ? ImageMode.Natural : ImageMode.Stretched;
    }

    public virtual void SetData(RewardItem data)
    {
        (rewardType, _amount) = (data.type, data.data.AmountLong);

        // A server may know of more types than this build does, and the rest of the reward must still show.
        SetText(RewardItemType.TryGetDefinition(data.type, out var definition)
            ? definition.AmountText(data)
            : RewardItemTypeDefinition.GetDefaultAmountText(data));
    }

    /// <summary>False does not take the mark away again.</summary>
    public void SetClaimed(bool value)
    {
        if (!value)
            return;
        _claimedIcon?.Node.IsActive = true;
        _canvasGroup?.Alpha = 1;
    }

    public void Appear(int _) => _animation?.Play(_appearClip?.Name);
}
