namespace Vestry.Playtest.Faults;

/// <summary>
/// Holds one saved state to an earlier one: every balance that a player keeps (coins, boosters, lives, levels, chests,
/// purchases and daily gifts) may only have been kept, earned or spent by the game's own rules, never lost.
/// </summary>
internal static class Balances
{
    private const long DayMilliseconds = 24 * 60 * 60 * 1000;

    /// <param name="livesAtStake">The lives that the knock may cost: one while a level held a reserved life, else none.</param>
    /// <returns>One line for each balance that was lost.</returns>
    public static IEnumerable<string> Lost(SavedState before, SavedState after, int livesAtStake = 0)
    {
        string Fell(string what, long was, long now) => $"{what} went from {was} to {now}";

        if (after.Levels < before.Levels)
            yield return Fell("levels won", before.Levels, after.Levels);
        if (after.Coins < before.Coins)
            yield return Fell("coins", before.Coins, after.Coins);
        if (after.Chests < before.Chests)
            yield return Fell("chests claimed", before.Chests, after.Chests);
        if (after.Lives < before.Lives - livesAtStake)
            yield return Fell("lives", before.Lives, after.Lives);
        if (after.InfiniteLivesEnd < before.InfiniteLivesEnd && before.InfiniteLivesEnd > after.At)
            yield return Fell("the end of unlimited lives", before.InfiniteLivesEnd, after.InfiniteLivesEnd);
        foreach (var (booster, amount) in before.Boosters)
        {
            if (after.Boosters.GetValueOrDefault(booster) < amount)
                yield return Fell(booster, amount, after.Boosters.GetValueOrDefault(booster));
        }

        // A paid pack waits at the store or among the rewards until it is claimed, which pays its coins.
        string[] owed = [.. before.Waiting.Concat(before.Unconfirmed).Distinct()];
        foreach (string gone in owed.Except(after.Waiting.Concat(after.Unconfirmed)))
        {
            if (after.Coins == before.Coins && after.Chests == before.Chests)
                yield return $"the waiting reward {gone} is gone unpaid";
        }

        if (after.GiftCycle < before.GiftCycle)
            yield return $"the daily gifts' cycle went back from {before.GiftCycle} to {after.GiftCycle}";
        else if (after.GiftCycle > before.GiftCycle && before.GiftCycle > 0 && after.At > 0
            && after.At < before.GiftCycle + ((before.GiftDay + 1) * DayMilliseconds))
        {
            // A cycle begins again only once its last day is over, or a day was missed; else its gifts come twice.
            yield return $"the daily gifts' cycle began again on day {before.GiftDay + 1}, before that day was over";
        }
        else if (after.GiftCycle == before.GiftCycle)
        {
            if (after.GiftDay < before.GiftDay)
                yield return Fell("the day of the daily gifts", before.GiftDay, after.GiftDay);
            for (int day = 0; day < before.Gifts.Length; day++)
            {
                if (before.Gifts[day] && !(day < after.Gifts.Length && after.Gifts[day]))
                    yield return $"the daily gift of day {day + 1}, taken, is offered again";
            }
        }
    }
}
