using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation.Telemetry.Events;

namespace Vestry.Game.Player.Profile;

/// <summary>The game's profile service, with its coins and lives.</summary>
public sealed class UserManager : UserProfileManagerBase<UserManager>
{
    /// <summary>Gives the total after a change, and the change that was asked for.</summary>
    public static event Action<long, long> CoinsChanged
    {
        add => Shared.CoinsChanged += value;
        remove => Shared.CoinsChanged -= value;
    }

    public static event Action<Lives> OnLivesChanged
    {
        add => Shared.OnLivesChanged += value;
        remove => Shared.OnLivesChanged -= value;
    }

    public static long UserCoins => Instance.User.clientData.items.coins.Amount;

    public static long UserGems => Instance.User.clientData.items.gems.Amount;

    public static Lives Lives => Instance.User.clientData.items.lives;

    /// <summary>The level now played is a restart.</summary>
    public static bool IsRepeatLevel
    {
        get => Shared.IsRepeatLevel;
        set => Shared.IsRepeatLevel = value;
    }

    private static SceneState Shared => PerScene.Of<SceneState>();

    /// <summary>A negative amount takes coins, down to none; a positive one adds them up to the largest count.</summary>
    public static void AddCoins(long amount, string source)
    {
        using var change = Instance.BeginDataChange();
        var coins = change.ClientData.items.coins;
        coins.Amount = Math.Max(0, Item.SaturatingSum(coins.Amount, amount));
        Shared.CoinsChanged?.Invoke(coins.Amount, amount);

        string name = amount > 0 ? AnalyticEventNames.GET_COINS : AnalyticEventNames.USE_COINS;
        Analytics.Send(AnalyticEventTypes.GAME, name, new AnalyticCoinsData { source = source, amount = Math.Abs(amount) });
    }

    /// <exception cref="NotEnoughCoinsException">Nothing has changed.</exception>
    public static void TrySpendCoins(long price, string source)
    {
        if (UserCoins < price)
            throw new NotEnoughCoinsException(price, UserCoins);
        AddCoins(-price, source);
    }

    internal static void ReportLivesChanged(Lives lives) => Shared.OnLivesChanged?.Invoke(lives);

    private sealed class SceneState
    {
        public Action<long, long>? CoinsChanged { get; set; }

        public Action<Lives>? OnLivesChanged { get; set; }

        public bool IsRepeatLevel { get; set; }
    }
}
