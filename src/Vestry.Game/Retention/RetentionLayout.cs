using Vestry.Game.Retention.Chests;
using Vestry.Game.Retention.Daily;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Retention;

internal static class RetentionLayout
{
    /// <summary>The managers hold parts of the profile, which the login may replace: they wait for the first screen.</summary>
    public static Node Build()
    {
        var managers = new Node("Retention",
            new DailyRewardsManager(),
            new ChestManager { _chestEventConfig = ChestEventConfig.Load() }).Inactive();
        ActivateAsync().Forget();
        return managers;

        async Task ActivateAsync()
        {
            await ScreenManager.WhenLoadingCompleted;
            managers.IsActive = true;
        }
    }
}
