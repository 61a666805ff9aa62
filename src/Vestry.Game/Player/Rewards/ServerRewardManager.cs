/*
 * Polls the server for rewards on a timer, merges each answer into a local cache and announces the
 * entries that are new to it. A fetch runs from FetchRewards through FetchListAsync to Take, which
 * adds the emulated rewards before merging. Claims from OnClaimReward and OnClaimRewards meet in
 * Claim, which marks the cache first and only then tells the server. The first fetch that succeeds
 * also resends claims already marked in the cache. Without supported authentication, Start just
 * completes FirstFetch and the rest does nothing.
 */
using Newtonsoft.Json;
using Vestry.Game.Core.Logging;
using Vestry.Game.Core.Ownership;
using Vestry.Game.Core.Saving;
using Vestry.Game.Core.Timers;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Rewards;

/// <summary>Mirrors the server's reward storage: polls it, announces what is new and reports claims. Idle without a login.</summary>
public sealed class ServerRewardManager
{
    /// <summary>
    /// The interval the timer controller is built with; RequestPollingInterval asks for another on
    /// behalf of an owner.
    /// </summary>
    public static readonly TimeSpan SERVER_POLLING_INTERVAL = TimeSpan.FromSeconds(60);

    private const string POLLING_IS_OFF = "Опрос не активен, так как фича авторизации не подключена. Интервал не изменен.";

    private readonly bool _enabled;
    private readonly ServerRewardCache _cache;
    private readonly EmulatedRewards _emulatedRewards = new();
    /// <summary>
    /// Completed but never faulted, so awaiters keep waiting while fetches fail. Their
    /// continuations may run inside TrySetResult, which in Take comes before NewRewardsFetched is
    /// raised.
    /// </summary>
    private readonly TaskCompletionSource _firstFetchTcs = new();
    private readonly TimerIntervalController _timerController;
    private readonly OwnershipStateManager _sendFetchBugReports = new();
    private readonly RewardsAPI _rewardsAPI;
    private bool _started;
    /// <summary>
    /// A plain flag rather than a lock: it is set before the first await, so a later call on the
    /// same thread sees it.
    /// </summary>
    private bool _fetching;

    public ServerRewardManager(IUserProfileManager userProfileManager, RewardsAPI rewardsAPI, IAuthData authData)
    {
        _cache = new ServerRewardCache(userProfileManager);
        _rewardsAPI = rewardsAPI;
        // Read once, so a later change of IsSupported has no effect on this instance.
        _enabled = authData.IsSupported;
        _timerController = new TimerIntervalController(SERVER_POLLING_INTERVAL, new TimerInterval(FetchRewards));
        if (_enabled)
            _emulatedRewards.Load();
        Logger.LogTrace($"Менеджер серверных наград готов к работе (enabled = {_enabled})");
    }

    /// <summary>
    /// Raised only with a non-empty list. An exception thrown by a handler ends up in FetchRewards,
    /// which logs it; the handlers after it are then not called.
    /// </summary>
    public event Action<List<Reward>>? NewRewardsFetched;

    /// <summary>Completes after the first fetch that succeeds.</summary>
    public Task FirstFetch => _firstFetchTcs.Task;

    internal static VornLogger Logger => LoggerFactory.GetLogger("Rewards [Server]");

    public void Start()
    {
        Logger.LogTrace("Запуск модуля серверных наград");
        // The start is recorded even when authentication is unsupported, so a second call returns
        // here in both cases.
        if (Skips(_started, "Модуль уже запущен"))
            return;
        _started = true;
        if (Skips(!_enabled, "Пропускаем запрос наград и запуск опроса, так как фича авторизации не подключена"))
        {
            // No fetch will ever run in this case, so the task is completed here to release those
            // who await FirstFetch.
            _firstFetchTcs.TrySetResult();
            return;
        }

        _timerController.StartTimer();
        // Fetches at once, without relying on the timer's first tick.
        FetchRewards().Forget();
        Logger.LogTrace("Периодический опрос сервера активирован");
    }

    public void RequestPollingInterval(TimeSpan interval, object owner, bool sendFetchBugReports)
    {
        Logger.LogTrace($"Запрос на изменение интервала опроса на {interval} от {owner}");
        if (Skips(!_enabled, POLLING_IS_OFF))
            return;
        _timerController.RequestInterval(interval, owner);
        // Passing false does not withdraw an earlier true from the same owner; RemoveInterval does
        // that.
        if (sendFetchBugReports)
            _sendFetchBugReports.SetState(true, owner);
    }

    public void RemoveInterval(object owner)
    {
        Logger.LogTrace($"Сброс интервала опроса для {owner}");
        if (Skips(!_enabled, POLLING_IS_OFF))
            return;
        // The owner must be the object given to RequestPollingInterval, as both the interval and
        // the report flag are kept under it.
        _timerController.RemoveInterval(owner);
        _sendFetchBugReports.SetState(false, owner);
    }

    public async Task FetchRewards()
    {
        Logger.LogTrace("Запрос наград с сервера");
        // Returns before the try block, so a skipped call cannot reach the finally and clear the
        // flag of the fetch that is still running.
        if (Skips(!_enabled, "Запрос наград не выполняется, так как фича авторизации не подключена")
            || Skips(_fetching, "Предыдущий запрос еще выполняется, пропуск"))
        {
            return;
        }

        _fetching = true;
        Logger.LogTrace($"Это первый запрос наград: {!FirstFetch.IsCompleted}");
        try
        {
            // Null means a failure that FetchListAsync has already logged. An empty list is a
            // success: it still goes through Take and completes the first fetch.
            if (await FetchListAsync() is { } fetched)
                Take(fetched);
            else
                Logger.LogTrace("Ошибка получения наград с сервера");
        }
        catch (Exception error)
        {
            // Catches what Take lets through, such as an error in an event handler, so that one
            // bad round does not fault the polling task.
            Logger.LogError(error.Message);
        }
        finally
        {
            _fetching = false;
            Logger.LogTrace("Запрос наград завершен");
        }
    }

    public List<Reward> GetUnclaimedRewards()
    {
        Logger.LogTrace("Запрос списка неполученных наград");
        if (Skips(!_enabled, "Запрос списка неполученных наград не выполняется, так как фича авторизации не подключена"))
            return [];
        // A new list, so callers may add or remove entries without changing the cache's own
        // collection.
        List<Reward> unclaimed = [.. _cache.Rewards.Where(reward => !reward.IsClaimed())];
        Logger.LogTrace($"В списке {unclaimed.Count} неполученных наград");
        return unclaimed;
    }

    public void OnClaimReward(Reward reward)
    {
        Logger.LogTrace($"Обработка получения награды {reward}");
        if (Skips(!_enabled, "Обработка получения награды не выполняется, так как фича авторизации не подключена"))
            return;
        // The cached entry, not the argument, decides whether the reward is already claimed, and
        // it is the one passed on to Claim.
        if (_cache.Find(reward) is not { } cached)
        {
            Logger.LogTrace("Награда не найдена в локальном кэше");
        }
        else if (!Skips(cached.IsClaimed(), "Награда уже получена"))
        {
            Claim([cached]);
            Logger.LogTrace("Награда отмечена как полученная и отправлена на сервер");
        }
    }

    /// <param name="ignoreStatus">Also reports those that were claimed before.</param>
    public void OnClaimRewards(IEnumerable<Reward>? rewards, bool ignoreStatus = false)
    {
        Logger.LogTrace($"Обработка получения наград (игнорирование статуса: {ignoreStatus})");
        if (Skips(!_enabled, "Обработка получения наград не выполняется, так как фича авторизации не подключена")
            || Skips(rewards is null, "Список наград пуст"))
        {
            return;
        }

        // Stored as a list because it is read twice below, and so that each lookup happens before
        // Claim changes the cache. The null check sits inside Skips, where the compiler cannot
        // follow it, hence the "!".
        List<Reward?> lookups = [.. rewards!.Select(_cache.Find)];
        if (lookups.Count(cached => cached is null) is > 0 and var missing)
            Logger.LogTrace($"Не удалось найти {missing} наград в локальном кэше");
        // OfType drops the failed lookups. Of five rewards with one missing and two claimed, two
        // remain, or four when ignoreStatus is set.
        List<Reward> due = [.. lookups.OfType<Reward>().Where(cached => ignoreStatus || !cached.IsClaimed())];
        if (Skips(due.Count == 0, "Нет наград для получения"))
            return;
        Logger.LogTrace($"Обработка получения {due.Count} наград");
        Claim(due);
        Logger.LogTrace("Награды отмечены как полученные и отправлены на сервер");
    }

    /// <summary>The reward arrives with the next fetch, as if the server had sent it.</summary>
    public void EmulateServerReward(string type, string orderId, RewardItemsData itemsData)
    {
        if (_enabled)
            _emulatedRewards.Add(type, orderId, itemsData);
    }

    /// <summary>
    /// Returns the condition unchanged and logs only when it is true, so callers can join checks
    /// with || and log just the first that applies.
    /// </summary>
    private static bool Skips(bool condition, string reason)
    {
        if (condition)
            Logger.LogTrace(reason);
        return condition;
    }

    /// <summary>
    /// Turns request and parsing errors into null, so the caller tells failure from an empty list
    /// without catching anything.
    /// </summary>
    private async Task<List<Reward>?> FetchListAsync()
    {
        // Read once before the await, so the request and the log level of its parsing error agree
        // even if an owner changes the flag meanwhile.
        bool sendBugReport = _sendFetchBugReports.IsActive;
        try
        {
            string? text = await _rewardsAPI.GetRewards(noCache: true, sendBugReport);
            Logger.Log("Получение наград " + text);
            return [.. JsonListParser.FromServerJson<Reward>(text ?? "")];
        }
        catch (JsonException error)
        {
            Action<string> report = sendBugReport ? Logger.LogError : Logger.LogWarning;
            report("Ошибка при парсинге ответа сервера: " + error.Message);
        }
        catch (Exception error)
        {
            Logger.LogError("Ошибка при запросе наград с сервера: " + error.Message);
        }

        return null;
    }

    private void Take(List<Reward> fetched)
    {
        Logger.LogTrace($"Получено {fetched.Count} наград с сервера");
        // Emulated rewards are added to each fetched list until Claim removes them, and so take
        // the same path as real ones.
        fetched.AddRange(_emulatedRewards.All);
        Logger.LogTrace($"Добавлено {_emulatedRewards.All.Count} эмулированных наград к списку");

        var unseen = _cache.Merge(fetched);
        // Runs after the merge, because the stuck rewards are looked for in the cache. If
        // resending throws, the first fetch stays incomplete and the next one tries again. Claimed
        // entries are not announced: of five unseen with two claimed, the event carries three.
        if (!FirstFetch.IsCompleted)
        {
            Logger.LogTrace("Проверка ошибочно зависших наград после первого запроса");
            ReclaimStuckRewards();
            unseen.RemoveAll(reward => reward.IsClaimed());
            _firstFetchTcs.TrySetResult();
        }

        if (unseen.Count > 0)
            NewRewardsFetched?.Invoke(unseen);
    }

    /// <summary>A claim that never reached the server is sent again at the next start.</summary>
    private void ReclaimStuckRewards()
    {
        Logger.LogTrace("Проверка наличия ошибочно зависших наград");
        List<Reward> stuck = [.. _cache.Rewards.Where(reward => reward.IsClaimed())];
        if (Skips(stuck.Count == 0, "Зависших наград не обнаружено"))
            return;
        Logger.LogError($"Обнаружено {stuck.Count} зависших наград");
        // These rewards are all marked as claimed, so without ignoreStatus they would be filtered
        // out and nothing would be sent.
        OnClaimRewards(stuck, ignoreStatus: true);
    }

    /// <summary>
    /// Marks the cache before the request, which is not awaited: a failed request does not undo the
    /// mark, and ReclaimStuckRewards relies on that mark to find the claim later.
    /// </summary>
    private void Claim(List<Reward> rewards)
    {
        _cache.MarkAsClaimed(rewards);
        Logger.LogTrace("Подготовка запроса на получение наград на сервере");
        // A lookup gives an empty group for an absent key, so neither side needs a null check.
        // Three rewards with one emulated send two ids.
        var byEmulation = rewards.ToLookup(EmulatedRewards.IsEmulated);
        string[] realIds = [.. byEmulation[false].Select(reward => reward._id)];
        Logger.LogTrace($"Разделение на {byEmulation[true].Count()} эмулированных и {realIds.Length} реальных наград");
        _emulatedRewards.Remove(byEmulation[true]);
        if (Skips(realIds.Length == 0, "Нет реальных наград для отправки на сервер"))
            return;
        Logger.LogTrace($"Отправка запроса на получение {realIds.Length} наград на сервер");
        _rewardsAPI.ClaimRewards(new RewardsAPI.ClaimRewardsRequest { rewardsIds = realIds }).Forget();
    }
}
