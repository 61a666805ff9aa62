using Vestry.Game.Core.Formatting;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Counters;

namespace Vestry.Game.Home;

/// <summary>Writes the coins on its node's label once. A counter that follows them is <see cref="CoinsCounter"/>.</summary>
public sealed class CurrentCoins : Component
{
    protected override void OnStart()
    {
        if (Node.Get<Label>() is { } coinsText)
            coinsText.Text = NumberFormatter.FormatNumber(UserManager.UserCoins, Loc.Culture);
        else
            Log.Error($"{nameof(Label)} component is missing on {nameof(CurrentCoins)}");
    }
}
