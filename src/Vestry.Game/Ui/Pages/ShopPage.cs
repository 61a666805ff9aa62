/*
 * Reports the opening to AppsFlyerEventsManager when the page is selected, if the scene has one.
 */
using Vestry.Game.Monetisation.Attribution;

namespace Vestry.Game.Ui.Pages;

public sealed class ShopPage : BasePage
{
    public override void OnSelected()
    {
        base.OnSelected();
        SceneTree.Find<AppsFlyerEventsManager>()?.OnShopOpened();
    }
}
