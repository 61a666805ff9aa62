/*
 * Carries the price and the balance of a spend refused before any coins are taken.
 */
namespace Vestry.Game.Player.Profile;

public sealed class NotEnoughCoinsException(long requiredAmount, long currentAmount)
    : Exception($"Not enough coins. Required: {requiredAmount}, Current: {currentAmount}")
{
    public long RequiredAmount => requiredAmount;

    public long CurrentAmount => currentAmount;
}
