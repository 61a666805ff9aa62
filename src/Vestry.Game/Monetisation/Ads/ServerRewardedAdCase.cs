using Vestry.Game.Player.Rewards;

namespace Vestry.Game.Monetisation.Ads;

public sealed class ServerRewardedAdCase : ServerAdCase
{
    /// <summary>Paid at every view, on top of what the dialog itself grants.</summary>
    public Reward? reward;
}
