using Vestry.Game.Player.Rewards;

namespace Vestry.Game.Scenes.Examples;

/// <summary>Names a reward by its type and the end of its identifier, and claims it when pressed.</summary>
public sealed class RewardsExampleRewardButton : Component
{
    private const int ShownIdEnd = 4;

    internal Button _button = null!;
    internal Label _text = null!;

    private Reward? _reward;
    private Action<Reward>? _onClick;

    public void Init(Reward reward, Action<Reward> onClick)
    {
        (_reward, _onClick) = (reward, onClick);
        string id = reward._id.Length <= ShownIdEnd ? reward._id : reward._id[^ShownIdEnd..];
        _text.Text = $"{reward.type}: [{id}]";
        Node.Name = _text.Text;
        _button.Clicked += OnClick;
        Layout.RebuildNow(Node);
    }

    public void OnClick()
    {
        if (_reward is not null)
            _onClick?.Invoke(_reward);
    }
}
