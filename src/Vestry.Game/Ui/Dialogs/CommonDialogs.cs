using Vestry.Game.Boosters.Offers;
using Vestry.Game.Ui.Rewards;

namespace Vestry.Game.Ui.Dialogs;

public static class CommonDialogs
{
    public static readonly DialogId<SimpleDialog> SimpleDialog = new();
    public static readonly DialogId<CommonRewardDialog> CommonRewardDialog = new();
    public static readonly DialogId<BuyBoosterDialog> BuyBoosterDialog = new();
}
