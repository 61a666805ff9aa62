/*
 * Runs the rewards example from login to claim. StartAsync logs in, subscribes to new rewards,
 * waits for the first fetch and fills the buttons; after that, fetched batches and button claims
 * both redraw the buttons through UpdateRewardButtons. Separately, one guaranteed reward is held
 * in _guaranteedReward, from the first add until it is removed or claimed. Construct must run
 * before OnStart, since the start uses the services at once.
 */
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;

namespace Vestry.Game.Scenes.Examples;

/// <summary>Logs in, then shows server rewards, polling and guaranteed rewards at work, in its log and its buttons.</summary>
public sealed class RewardsExampleController : ExamplesControllerBase
{
    private const string Source = "example";

    internal RewardsExampleRewardButtons _rewardButtons = null!;

    private IAuthManager _authManager = null!;
    private RewardManagerBase _rewardManager = null!;
    private IUserProfileManager _userProfileManager = null!;
    private Reward? _guaranteedReward;

    public void Construct(IAuthManager authManager, RewardManagerBase rewardManager, IUserProfileManager userProfileManager) =>
        (_authManager, _rewardManager, _userProfileManager) = (authManager, rewardManager, userProfileManager);

    protected override void OnStart()
    {
        // Clears the log, so it must come before StartAsync, whose first line is written at once,
        // ahead of any await.
        base.OnStart();
        StartAsync().Forget();
    }

    protected override void OnDestroy()
    {
        // The scene may go before Construct has run. Unsubscribing does nothing when login failed
        // and no handler was added.
        if (_rewardManager is not null)
            _rewardManager.NewRewardsFetched -= OnNewRewardsFetched;
    }

    public void FetchRewards() => FetchRewardsAsync().Forget();

    public void GetCachedRewards() => GetCachedRewardsAsync().Forget();

    public void SetFastPolling()
    {
        // The request is filed under this controller, and SetSlowPolling must pass the same object
        // to withdraw it.
        _rewardManager.RequestPollingInterval(TimeSpan.FromSeconds(1), this, sendFetchBugReports: false);
        AppendLog("Частота опроса установлена на 1 секунду");
    }

    public void SetSlowPolling()
    {
        _rewardManager.CancelPollingInterval(this);
        AppendLog("Частота опроса установлена на значение по умолчанию");
    }

    public void AddGuaranteedReward()
    {
        // Repeated presses add the same object with the same id; a new one is made only after a
        // removal or a claim.
        if (_guaranteedReward is null)
        {
            _guaranteedReward = NewGuaranteedReward();
            AppendLog("Гарантированная награда создана (id: " + _guaranteedReward._id + ")");
        }

        _rewardManager.AddGuaranteedReward(_guaranteedReward);
        AppendLog("Гарантированная награда добавлена, см. client data.");
        AppendLog("Нажмите `Claim Guaranteed`, чтобы начислить награду.");
        AppendLog("Также награда будет начислена автоматически при следующем запуске приложения.");
    }

    public void RemoveGuaranteedReward()
    {
        if (_guaranteedReward is null)
        {
            AppendLog("Гарантированная награда не найдена");
            return;
        }

        _rewardManager.RemoveGuaranteedReward(_guaranteedReward._id);
        _guaranteedReward = null;
        AppendLog("Гарантированная награда удалена, см. client data.");
    }

    public void ClaimGuaranteedReward()
    {
        if (_guaranteedReward is null)
        {
            AppendLog("Гарантированная награда не найдена");
            return;
        }

        _rewardManager.ClaimReward(_guaranteedReward, Source);
        _guaranteedReward = null;
        AppendLog("Гарантированная награда начислена, см. client data");
    }

    private static Reward NewGuaranteedReward()
    {
        var reward = new Reward("guaranteed");
        reward.itemsData.items.Add(new RewardItem("coins", new RewardItemData(100)));
        reward.itemsData.items.Add(new RewardItem("gems", new RewardItemData(10)));
        return reward;
    }

    private async Task StartAsync()
    {
        AppendLog("Выполняется авторизация...");
        // Without login the start ends here, with no subscription and no first filling of the
        // reward buttons.
        if (!_authManager.IsSupported)
        {
            AppendLog("Функция авторизации не поддерживается, пропускаем вход");
            return;
        }

        if (!await _authManager.Login())
        {
            AppendLog("Не удалось войти");
            return;
        }

        AppendLog("Вход выполнен");
        // Subscribed before the wait, so that a batch arriving during the first fetch is not
        // missed.
        _rewardManager.NewRewardsFetched += OnNewRewardsFetched;
        // DestroyToken ends the wait if the component is destroyed first, so the step after it
        // does not run.
        await _rewardManager.FirstFetch.WaitAsync(DestroyToken);
        await UpdateRewardButtons();
    }

    private async Task FetchRewardsAsync()
    {
        SetLogs("Получение наград...");
        await _rewardManager.ForceFetch();
        AppendLog("Кэш наград обновлен, неполученные награды:");
        var rewards = await _rewardManager.GetUnclaimedRewards();
        AppendLog("\nНаграды:");
        LogRewards(rewards);
    }

    private async Task GetCachedRewardsAsync()
    {
        var rewards = await _rewardManager.GetUnclaimedRewards();
        // Written after the await, so the old log stays until the rewards are there.
        SetLogs("Награды:");
        LogRewards(rewards);
    }

    private void OnNewRewardsFetched(List<Reward> rewards)
    {
        AppendLog("Получены новые награды:");
        LogRewards(rewards);
        UpdateRewardButtons().Forget();
    }

    private async Task UpdateRewardButtons()
    {
        var rewards = await _rewardManager.GetUnclaimedRewards();
        // The component may be destroyed during the await, and must not fill its buttons after
        // that.
        if (!IsDestroyed)
            _rewardButtons.Init(rewards, OnRewardButtonClick);
    }

    private void OnRewardButtonClick(Reward reward)
    {
        AppendLog("Получение награды: " + reward._id);
        _rewardManager.ClaimReward(reward, Source);
        AppendLog("Награда получена: " + reward._id);
        // Read afresh after the claim, so that the buttons follow the manager's list of unclaimed
        // rewards.
        UpdateRewardButtons().Forget();
        LogClientData();
    }

    /// <summary>
    /// Gives a bracketed list with one JSON object per reward; no rewards give [].
    /// </summary>
    private void LogRewards(IEnumerable<Reward> rewards) =>
        AppendLog("[" + string.Join(",\n", rewards.Select(reward => RecordJson.Write(reward, indented: true))) + "]");

    private void LogClientData() => AppendLog("Client data: " + RecordJson.Write(_userProfileManager.User.clientData, indented: true));
}
