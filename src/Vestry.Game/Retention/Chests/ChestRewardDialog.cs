/*
 * Stores the reward data before InitData, so that an override can read it.
 */
namespace Vestry.Game.Retention.Chests;

public sealed class ChestRewardDialog : ChestRewardDialogBase
{
    public void Setup(ChestRewardDialogData data)
    {
        _data = data;
        InitData();
    }
}
