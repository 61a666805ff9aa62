using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Economy;

public static class GameEconomyConfigApplier
{
    /// <summary>Replaces the amounts, inside a profile change that the caller holds. Unknown keys are passed over.</summary>
    public static void ApplyStartValues(GameEconomyConfig? config, UserProfile? user)
    {
        foreach (var start in config?.startItems ?? [])
            user?.clientData.items.Find(start.key.key)?.Amount = start.amount;
    }
}
