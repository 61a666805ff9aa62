/*
 * Holds the server's rewards in memory and reconciles them with two id lists in the profile. Merge
 * takes in a fetched list, forgets what is no longer on it and returns what is new to the player.
 * Find turns a caller's reward into the cached object, and MarkAsClaimed records such rewards in
 * claimingRewardUids, which RewardsUtility.GetStatus reads.
 */
using Vestry.Game.Core.Logging;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Rewards;

/// <summary>The rewards of the last good fetch, kept in step with the profile's lists of seen and claimed ids.</summary>
internal sealed class ServerRewardCache(IUserProfileManager userProfileManager)
{
    private readonly List<Reward> _rewards = [];

    /// <summary>
    /// A live view that Merge alters, so copy it before keeping it.
    /// </summary>
    public IReadOnlyList<Reward> Rewards => _rewards;

    private static VornLogger Logger => ServerRewardManager.Logger;

    /// <returns>The rewards that the player has not seen before.</returns>
    public List<Reward> Merge(List<Reward> fetched)
    {
        using var change = userProfileManager.BeginDataChange(markAsDirty: false);
        var (known, claiming) = (change.ClientData.rewards.fetchedRewardUids, change.ClientData.rewards.claimingRewardUids);
        Logger.LogTrace("Объединение серверных наград с локальными данными");
        Logger.LogTrace($"Текущее состояние: {known.Count} известных наград, {claiming.Count} в процессе получения");

        // A claimed id must stay while the server still lists the reward, or it could be paid
        // again. An empty fetched list clears both lists, so a failed fetch must not be passed in
        // as one.
        int gone = known.RemoveAll(IsUnlisted) + claiming.RemoveAll(IsUnlisted);
        if (gone > 0)
            Logger.LogTrace($"Удалено {gone} наград, которых больше нет на сервере");

        List<Reward> unseen = [];
        foreach (var reward in fetched)
        {
            if (!known.Contains(reward._id))
            {
                Logger.LogTrace($"Найдена новая награда: {reward._id} (тип: {reward.type})");
                unseen.Add(reward);
                known.Add(reward._id);
                Logger.LogTrace($"Награда {reward._id} добавлена в список известных");
            }

            // Checked apart from known, because after a restart the profile knows the ids while
            // this cache is empty. A reward already cached keeps its old object.
            if (!_rewards.Exists(cached => cached._id == reward._id))
            {
                Logger.LogTrace($"Добавление награды {reward._id} в локальный кэш");
                _rewards.Add(reward);
            }
        }

        // By now known holds just the fetched ids. From known [a, b] and fetched [b, c] it became
        // [b, c]: c is unseen, and a leaves the cache here.
        int stale = _rewards.RemoveAll(cached => !known.Contains(cached._id));
        Logger.LogTrace($"Удалено {stale} устаревших наград из локального кэша");
        if (unseen.Count > 0)
            Logger.LogTrace($"Обнаружено {unseen.Count} новых наград для игрока");
        Logger.LogTrace("Синхронизация наград завершена");
        change.IsDirty = gone > 0 || unseen.Count > 0;
        return unseen;

        bool IsUnlisted(string id) => !fetched.Exists(reward => reward._id == id);
    }

    public Reward? Find(Reward? reward)
    {
        if (reward is null)
        {
            Logger.LogError("Невозможно найти null-награду");
            return null;
        }

        Logger.LogTrace($"Поиск награды с uid={reward._id} в локальном кэше");
        // Goes by _id, so another object with the same id is logged and still yields the cached
        // one.
        var cached = _rewards.Find(candidate => candidate._id == reward._id);
        if (cached is not null && cached != reward)
            Logger.LogError("Обнаружено несоответствие объектов награды");
        return cached;
    }

    /// <param name="rewards">Results of <see cref="Find"/>.</param>
    public void MarkAsClaimed(List<Reward> rewards)
    {
        using var change = userProfileManager.BeginDataChange(markAsDirty: false);
        var claiming = change.ClientData.rewards.claimingRewardUids;
        int before = claiming.Count;
        Logger.LogTrace("Отметка наград как полученных в локальных данных");
        foreach (var reward in rewards)
        {
            Logger.LogTrace($"Проверка возможности отметить награду {reward._id} как полученную");
            bool isNew = !claiming.Contains(reward._id);
            if (isNew)
                claiming.Add(reward._id);
            Logger.LogTrace(isNew ? "Награда успешно отмечена как получаемая" : "Награда уже в процессе получения");
        }

        Logger.LogTrace($"Отмечено {claiming.Count - before} наград как полученных");
        // The list only grows here, so a higher count means a real change.
        change.IsDirty = claiming.Count > before;
    }
}
