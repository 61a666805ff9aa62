/*
 * Pays rewards into the user profile and looks after the guaranteed ones kept there. Construct
 * takes in the services, and Start waits for the first profile sync before it sets
 * ServerRewardManager going. Both claim methods follow one path: leave out what already counts as
 * claimed, Pay the rest, tell ServerRewardManager, then raise RewardsClaimed. Fetching, polling
 * and emulation are passed on to ServerRewardManager, while edits of the profile are made inside a
 * change from BeginDataChange.
 */
using Vestry.Engine.Container;
using Vestry.Game.Core.Logging;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Rewards;

/// <summary>
/// The way by which every reward reaches the profile. A guaranteed reward is promised now and claimed later; it waits in the
/// profile, and so survives a restart.
/// </summary>
public class RewardManagerBase : IEntryPoint
{
    private readonly TaskCompletionSource _initedTcs = new();
    private ServerRewardManager _serverRewardManager = null!;
    private IUserProfileManager _userProfileManager = null!;

    public event Action<List<Reward>>? NewRewardsFetched;

    public event Action<Reward[]>? RewardsClaimed;

    /// <summary>
    /// Completes once the profile has synced and ServerRewardManager has been started. It does not
    /// mean that rewards have arrived; await FirstFetch for that.
    /// </summary>
    public Task WhenInited => _initedTcs.Task;

    public Task FirstFetch => _serverRewardManager.FirstFetch;

    private static VornLogger Logger => LoggerFactory.GetLogger("Rewards");

    /// <summary>
    /// Looked up through User at each use instead of being held, so it is the list of whichever
    /// profile is current. The profile must exist by then.
    /// </summary>
    private List<Reward> Guaranteed => _userProfileManager.User.clientData.rewards.guaranteedRewards;

    public void Construct(ServerRewardManager serverRewardManager, IUserProfileManager userProfileManager)
    {
        (_serverRewardManager, _userProfileManager) = (serverRewardManager, userProfileManager);
        Logger.LogTrace("Инициализация RewardsManager");
        // Each call of Construct subscribes again, so a second one with the same manager would
        // raise the event twice per fetch. Listeners may join later, as the event is read when it
        // fires.
        serverRewardManager.NewRewardsFetched += rewards => NewRewardsFetched?.Invoke(rewards);
        Logger.Log("Менеджер наград готов к работе");
    }

    public void Start()
    {
        Logger.Log("Запуск асинхронной инициализации");
        // Start returns at once, long before the work is done; WhenInited tells when it is.
        StartAsync().Forget();
    }

    /// <param name="source">Where the reward comes from, for the analytics of coins and boosters.</param>
    public void ClaimReward(Reward reward, string source)
    {
        Logger.LogTrace($"Обработка получения награды {reward} из источника '{source}'");
        if (reward.IsClaimed())
        {
            Logger.LogWarning($"Reward is already claimed: {reward}");
            return;
        }

        Pay(reward, source);
        _serverRewardManager.OnClaimReward(reward);
        // By now the items are in the profile, the promise is removed and ServerRewardManager
        // knows of the claim, so listeners can read the new state.
        RewardsClaimed?.Invoke([reward]);
        Logger.LogTrace("Награда успешно обработана");
    }

    public void ClaimRewards(IEnumerable<Reward> rewards, string source)
    {
        Logger.Log($"Обработка получения наград из источника '{source}'");
        // ToLookup runs through the sequence here and now, so the status of each reward is settled
        // before the first one is paid.
        var byClaim = rewards.ToLookup(reward => reward.IsClaimed());
        if (byClaim[true].Any())
            Logger.LogWarning("Rewards are already claimed: " + string.Join(", ", byClaim[true]));

        // Reward defines no equality of its own, so Distinct goes by reference: the same object
        // passed twice is paid once.
        Reward[] due = [.. byClaim[false].Distinct()];
        if (due.Length == 0)
        {
            Logger.Log("Все награды уже получены, нечего обрабатывать");
            return;
        }

        Logger.Log($"Обработка {due.Length} неполученных наград");
        foreach (var reward in due)
            Pay(reward, source);
        // Only the server's rewards are reported, while the event carries all that were paid: of
        // one server reward and two client ones, one goes here and three go to the listeners.
        _serverRewardManager.OnClaimRewards(due.Where(reward => reward.owner == RewardOwner.Server));
        RewardsClaimed?.Invoke(due);
        Logger.Log($"Успешно обработано {due.Length} наград");
    }

    public void AddGuaranteedReward(Reward reward)
    {
        Logger.Log($"Добавление награды {reward} в список гарантированных");
        if (Guaranteed.Exists(stored => stored._id == reward._id))
        {
            Logger.LogError($"Награда уже существует среди гарантированных: {reward}");
            return;
        }

        using var change = _userProfileManager.BeginDataChange();
        // Stores a copy, so later edits to the caller's object do not reach the profile. The copy
        // keeps its _id, by which Pay removes the promise when the reward is claimed.
        Guaranteed.Add(reward.Clone());
        Logger.Log("Награда успешно добавлена в гарантированные");
    }

    public void RemoveGuaranteedReward(string id)
    {
        Logger.Log($"Попытка удаления награды {id} из гарантированных");
        if (string.IsNullOrEmpty(id))
        {
            Logger.Log("Невозможно удалить награду без _id");
            return;
        }

        // Begins clean and turns dirty only if something was removed. Pay comes through here for
        // rewards that were never guaranteed too, and such a miss must not count as a change.
        using var change = _userProfileManager.BeginDataChange(markAsDirty: false);
        change.IsDirty = Guaranteed.Find(stored => stored._id == id) is { } found && Guaranteed.Remove(found);
        Logger.Log(change.IsDirty ? "Награда успешно удалена из гарантированных" : "Награда не найдена в списке гарантированных");
    }

    public bool HasGuaranteedReward(string rewardType) => Guaranteed.Exists(stored => stored.type == rewardType);

    /// <returns>The stored object itself; of several, the one added last.</returns>
    public Reward? GetGuaranteedReward(string rewardType)
    {
        Logger.Log("Получение гарантированной награды " + rewardType);
        if (string.IsNullOrEmpty(rewardType))
            return null;
        var found = Guaranteed.FindLast(stored => stored.type == rewardType);
        if (found is null)
            Logger.Log("Награда не найдена среди гарантированных");
        return found;
    }

    /// <summary>
    /// The argument name picks the overload below, where null stands for all types.
    /// </summary>
    public Task<List<Reward>> GetUnclaimedRewards(string? type = null) => GetUnclaimedRewards(types: type is null ? null : [type]);

    /// <summary>The server's rewards of those types, or of all, once it has answered for the first time.</summary>
    public async Task<List<Reward>> GetUnclaimedRewards(IReadOnlyCollection<string>? types)
    {
        string asked = types is null ? "<все типы>" : string.Join(", ", types);
        Logger.Log($"Запрос неполученных наград типов '{asked}'");
        await FirstFetch;
        // With null types the ?. gives null, which is not false, so each reward passes. An empty
        // collection lets none pass. The caller gets a new list and may change it.
        List<Reward> found = [.. _serverRewardManager.GetUnclaimedRewards().Where(reward => types?.Contains(reward.type) != false)];
        Logger.Log($"Найдено {found.Count} неполученных наград типов '{asked}'");
        return found;
    }

    public async Task ForceFetch()
    {
        Logger.Log("Принудительный запрос наград с сервера");
        await _serverRewardManager.FetchRewards();
        Logger.Log("Принудительный запрос наград завершен");
    }

    /// <summary>
    /// The owner is all that CancelPollingInterval takes, so the caller must keep that object to
    /// withdraw its interval.
    /// </summary>
    public void RequestPollingInterval(TimeSpan interval, object owner, bool sendFetchBugReports)
    {
        Logger.Log($"Установка интервала опроса {interval} для {owner}");
        _serverRewardManager.RequestPollingInterval(interval, owner, sendFetchBugReports);
    }

    public void CancelPollingInterval(object owner)
    {
        Logger.Log($"Удаление интервала опроса для {owner}");
        _serverRewardManager.RemoveInterval(owner);
    }

    public void EmulateNewServerReward(string type, string orderId, RewardItemsData itemsData)
    {
        Logger.Log($"Эмуляция новой серверной награды типа '{type}' с orderId '{orderId}'");
        _serverRewardManager.EmulateServerReward(type, orderId, itemsData);
    }

    private async Task StartAsync()
    {
        Logger.Log("Ожидание синхронизации данных");
        // Polling has to wait for this: fetched rewards are compared with the seen and claimed ids
        // in the profile, and GetStatus reports everything as unclaimed until the first sync.
        await _userProfileManager.WhenFirstSynced;
        Logger.Log("Синхронизация данных завершена, запуск опроса наград");
        _serverRewardManager.Start();
        _initedTcs.TrySetResult();
        Logger.Log("Менеджер наград полностью инициализирован");
    }

    /// <summary>Both changes go into the one save at the end of the frame, so a kill keeps either the promise or the pay.</summary>
    private void Pay(Reward reward, string source)
    {
        using (var change = _userProfileManager.BeginDataChange(markAsDirty: false))
        {
            foreach (var item in reward.itemsData.items)
            {
                // The |= evaluates its right side even when IsDirty is already true, which matters
                // because that call does the paying; a || would skip later items. Coins followed
                // by ton gives true, then true | false, still true. An unknown type is logged and
                // passed over, and the other items are still paid.
                if (RewardItemType.TryGetDefinition(item.type, out var definition))
                    change.IsDirty |= definition.TryTopUpProfile(item, change.User, source);
                else
                    Logger.LogError("Неизвестный тип награды: " + item.type);
            }
        }

        RemoveGuaranteedReward(reward._id);
    }
}
