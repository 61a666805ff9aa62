/*
 * Keeps a list of test rewards in memory and mirrors it as JSON under one preference key. Load
 * reads the stored list, and Add and Remove each rewrite the whole text after changing it. The id
 * prefix given in Add is what IsEmulated goes by.
 */
using Newtonsoft.Json;
using Vestry.Game.Core.Saving;

namespace Vestry.Game.Player.Rewards;

/// <summary>The makers' pretend server rewards. They live in the preferences and join every fetched list.</summary>
internal sealed class EmulatedRewards
{
    private const string EMULATED_REWARD_PREFIX = "debug_";
    private const string PREFERENCE_KEY = "_admin_emulatedRewards";

    private readonly List<Reward> _emulatedRewards = [];

    public IReadOnlyList<Reward> All => _emulatedRewards;

    public static bool IsEmulated(Reward reward) => reward._id.StartsWith(EMULATED_REWARD_PREFIX, StringComparison.Ordinal);

    /// <summary>
    /// Appends without clearing, so a second call would double the entries.
    /// </summary>
    public void Load()
    {
        try
        {
            _emulatedRewards.AddRange(JsonListParser.FromJson<Reward>(Preferences.GetString(PREFERENCE_KEY, "[]")));
        }
        catch (JsonException)
        {
            // Test data only: starting without it loses nothing of the player's.
        }
    }

    public void Add(string type, string orderId, RewardItemsData itemsData)
    {
        // Copied, so that the orderId set below does not reach the caller's object.
        var reward = new Reward(type) { itemsData = itemsData.Clone() };
        reward._id = EMULATED_REWARD_PREFIX + reward._id;
        reward.itemsData.orderId = orderId;
        _emulatedRewards.Add(reward);
        Store();
    }

    public void Remove(IEnumerable<Reward> claimed)
    {
        // Matches by _id and not by object, so a copy removes the reward too.
        _emulatedRewards.RemoveAll(reward => claimed.Any(other => other._id == reward._id));
        Store();
    }

    private void Store() => Preferences.SetString(PREFERENCE_KEY, JsonListParser.ToJson(_emulatedRewards));
}
