using System.Text.Json;
using System.Text.Json.Nodes;
using Vestry.Game.Monetisation.Shop;

namespace Vestry.Playtest.Faults;

/// <summary>
/// What the last finished save left in a data folder: the profile as it stands in the preferences, and the store's file.
/// It is read as plain JSON, writing nothing and running none of the game's own reading, so that the drill leaves the folder,
/// and the copy of the last start beside the preferences, as a player's game would find them.
/// </summary>
/// <param name="Lives">
/// Restored by the clock up to the moment given; as the game counts them when it reads the file, a life left reserved is
/// gone, while the player of a game that runs still has it.
/// </param>
/// <param name="Gifts">The daily gifts taken in the cycle that began at <paramref name="GiftCycle"/>.</param>
/// <param name="At">The moment of the reading, in the game's clock; 0 when none was given.</param>
/// <param name="Id">The player's, which the server knows the player by.</param>
/// <param name="IsLifeReserved">A level holds a life, which the next start takes if the game ends first.</param>
/// <param name="Claimed">The paid packs whose claim reached the disk, by the store's transaction id.</param>
internal sealed record SavedState(
    long Coins,
    long Lives,
    long Levels,
    long Chests,
    long InfiniteLivesEnd,
    Dictionary<string, long> Boosters,
    string[] Waiting,
    string[] Unconfirmed,
    long GiftCycle,
    int GiftDay,
    bool[] Gifts,
    long At,
    string Id,
    bool IsLifeReserved,
    string[] Claimed)
{
    public static readonly string[] BoosterIds = ["hints", "magicWand", "freeze", "timer", "compass"];

    private const long RestoreMilliseconds = 30 * 60 * 1000;
    private const int MostLives = 5;

    /// <param name="nowMilliseconds">The clock that restores lives; null counts none restored.</param>
    /// <param name="isAsRead">The lives as a start of the game reads them, rather than as the running game holds them.</param>
    /// <exception cref="InvalidDataException">The preferences or the profile in them cannot be read.</exception>
    public static SavedState Read(string folder, long? nowMilliseconds = null, bool isAsRead = true)
    {
        var preferences = SavedFile.Read(Path.Combine(folder, Preferences.FileName))
            ?? throw new InvalidDataException($"There is no {Preferences.FileName} in {folder}.");
        string key = SavedPlayer.ProfileKey[..^1] + (preferences["profileIndex"]?.GetValue<long>() ?? 0);
        var profile = JsonNode.Parse(preferences[key]?.GetValue<string>()
            ?? throw new InvalidDataException($"The preferences hold no {key}."))!;
        var data = profile["clientData"]!;
        var items = data["items"]!;
        var progress = data["progress"]!;
        var daily = progress["dailyRewards"];
        var store = SavedFile.Read(Path.Combine(folder, "stand-ins", "store.json"));
        return new(
            Amount(items["coins"]),
            LivesOf(items["lives"]!, nowMilliseconds, isAsRead),
            Amount(progress["levels"]),
            data["events"]?["levelChestEvent"]?["lastClaimedRewardNumber"]?.GetValue<long>() ?? 0,
            items["lives"]?["infiniteFinalTimestamp"]?.GetValue<long>() ?? 0,
            BoosterIds.ToDictionary(id => id, id => Amount(items[id])),
            [.. (data["rewards"]?["guaranteedRewards"]?.AsArray() ?? []).Select(reward => reward?["_id"]?.GetValue<string>() ?? "")],
            [.. UnconfirmedIn(store)],
            daily?["firstDayTimeStamp"]?.GetValue<long>() ?? 0,
            daily?["currentDay"]?.GetValue<int>() ?? 0,
            [.. (daily?["rewardsTaken"]?.AsArray() ?? []).Select(taken => taken?.GetValue<bool>() ?? false)],
            nowMilliseconds ?? 0,
            profile["_id"]?.GetValue<string>() ?? "",
            items["lives"]?["isLiveReserved"]?.GetValue<bool>() ?? false,
            TextOf(preferences[ShopManager.ClaimedKey]).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Paid for and not yet claimed: the store still holds it, or the rewards do.</summary>
    public bool IsOwed(string transaction) => Waiting.Contains(transaction) || Unconfirmed.Contains(transaction);

    public int GiftsTaken => Gifts.Count(taken => taken);

    private static long Amount(JsonNode? item) => item?["amount"]?.GetValue<long>() ?? 0;

    /// <summary>As the game reads a text of the preferences: a value of another kind, which damage may leave, is none.</summary>
    private static string TextOf(JsonNode? value) => value is JsonValue text && text.TryGetValue(out string? read) ? read : "";

    private static long LivesOf(JsonNode lives, long? now, bool isAsRead)
    {
        long amount = Amount(lives), since = lives["lastIncreaseTimestamp"]?.GetValue<long>() ?? 0;
        long restored = now is { } then ? Math.Clamp((then - since) / RestoreMilliseconds, 0, MostLives) : 0;
        bool isReserved = isAsRead && (lives["isLiveReserved"]?.GetValue<bool>() ?? false);
        return Math.Clamp(amount + restored - (isReserved ? 1 : 0), 0, MostLives);
    }

    private static IEnumerable<string> UnconfirmedIn(JsonObject? store)
    {
        if (store?["unconfirmed"]?.GetValue<string>() is not { } text)
            yield break;
        foreach (var purchase in JsonNode.Parse(text)!.AsArray())
        {
            if (purchase?["TransactionId"]?.GetValue<string>() is { } id)
                yield return id;
        }
    }
}

/// <summary>Reads a file of keyed values as the game writes them, without setting anything aside or copying it.</summary>
internal static class SavedFile
{
    /// <returns>Null when there is no such file.</returns>
    /// <exception cref="InvalidDataException">It is no such file.</exception>
    public static JsonObject? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            // The line of the hash after the object is a comment to a JSON reader.
            var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip };
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: options) as JsonObject
                ?? throw new InvalidDataException($"{path} holds no object.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} cannot be read: {error.Message}", error);
        }
    }
}
