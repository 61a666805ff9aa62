/*
 * Switches the page's flights on, then reports the shop as opened, at each selection.
 */
using Vestry.Game.Monetisation.Attribution;

namespace Vestry.Game.Home.Pages;

public sealed class ShopPage : BasePage
{
    public override void OnSelected()
    {
        base.OnSelected();
        SceneTree.Find<AppsFlyerEventsManager>()?.OnShopOpened();
    }
}
