using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Boosters.Outcome;

/// <summary>Sells a refill through a <see cref="BuyLivesDialog"/>.</summary>
public static class RefillOffer
{
    private const string CoinSource = "refill_lives";

    /// <param name="goOn">Runs once, when the player has a life: bought or come back by itself.</param>
    public static void Make(BuyLivesDialog dialog, int price, Action goOn)
    {
        bool isShopOpen = false;
        bool hasBoughtLives = false;
        dialog.SetData(price);
        dialog.OnLiveRestored += () =>
        {
            if (!isShopOpen && !hasBoughtLives)
                goOn();
        };
        dialog.OnAccept += () =>
        {
            // The lives may have come back while the offer waited under the shop: then there is nothing to pay for.
            bool isNeeded = UserManager.Lives.CanIncrease();
            if (isNeeded && UserManager.UserCoins < price)
            {
                ShopDialogManager.OpenAsStack(isOpen => isShopOpen = isOpen);
                return;
            }

            // The dialog hears of the refill, and closes itself.
            hasBoughtLives = true;
            UserManager.Lives.RefillLives();
            if (isNeeded)
                UserManager.AddCoins(-price, CoinSource);
            goOn();
        };
    }
}
