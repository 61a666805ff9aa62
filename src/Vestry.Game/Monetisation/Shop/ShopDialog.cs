using Vestry.Game.Monetisation.Attribution;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Counters;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Monetisation.Shop;

/// <summary>The packs for sale, over whatever the player was doing.</summary>
public sealed class ShopDialog : AbstractDialog
{
    internal StandardButton? closeButton;
    internal ShopSwipeHandler? shopSwipeHandler;
    internal CoinsCounter? _coinsCounter;

    public override void Initialize()
    {
        base.Initialize();
        closeButton?.Clicked += Hide;
        shopSwipeHandler ??= Node.Find<ShopSwipeHandler>();
    }

    /// <summary>Coins bought in a dialog over the shop show at once.</summary>
    public override void ShowFromStack()
    {
        base.ShowFromStack();
        _coinsCounter?.RefreshCounterValue();
    }

    protected override void Shown(bool fromStack)
    {
        base.Shown(fromStack);
        SceneTree.Find<AppsFlyerEventsManager>()?.OnShopOpened();
    }

    protected override void OnDestroy()
    {
        closeButton?.RemoveAllListeners();
        shopSwipeHandler?.StopScrolling();
        base.OnDestroy();
    }
}
