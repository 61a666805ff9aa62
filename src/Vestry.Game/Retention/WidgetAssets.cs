/*
 * Gives the widget layouts' build methods a key each in the asset store, and fetches a template by
 * its key for callers that want it loaded.
 */
using Vestry.Engine.Assets;
using Vestry.Game.Core.Assets;
using Vestry.Game.Retention.Chests;
using Vestry.Game.Retention.Daily;
using Vestry.Game.Ui.Widgets;

namespace Vestry.Game.Retention;

internal static class WidgetAssets
{
    public const string Daily = "DailyRewardsWidget";
    public const string Chest = "ChestWidget";
    public const string WinDialogChest = "ChestWidgetForWinDialog";

    public static void Register()
    {
        AssetStore.AddTemplate(Daily, DailyRewardsWidgetLayout.Build);
        AssetStore.AddTemplate(Chest, ChestWidgetLayout.Build);
        AssetStore.AddTemplate(WinDialogChest, ChestWidgetLayout.BuildForWinDialog);
    }

    public static async Task<Template<T>> LoadAsync<T>(string key) where T : Widget
    {
        // The asset is awaited before its Asset is read, and callers get a template they need not
        // test for null.
        var asset = AssetStorage.Instance.GetAsset<Template<T>>(key);
        await asset.LoadAsync();
        return asset.Asset!;
    }
}
