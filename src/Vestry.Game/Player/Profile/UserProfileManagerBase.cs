using Vestry.Engine.Container;
using Vestry.Game.Core.Saving;
using Vestry.Game.Player.Auth;

namespace Vestry.Game.Player.Profile;

/// <summary>Owns the profile: loads it, saves it, merges the server's copy into it and from then on uploads every write.</summary>
public class UserProfileManagerBase : IEntryPoint, ISaveLoadManager<UserProfile>, IUserProfileManager
{
    private const bool ADMIN_ALWAYS_CREATE_NEW_PROFILE = false;

    private readonly TaskCompletionSource _syncedTcs = new();
    private IAuthData _authData = null!;
    private IUserSocialIdProvider _userSocialIdProvider = null!;
    private UserAPI _userAPI = null!;
    private SaveLoadManager<UserProfile> _saveLoadManager = null!;
    private bool _dataChangeContractAllowed = true;

    public static event Action OnInited
    {
        add => Shared.OnInited += value;
        remove => Shared.OnInited -= value;
    }

    public static Task WhenInited => Shared.InitTcs.Task;

    public static bool IsInited => WhenInited.IsCompleted;

    public Task WhenFirstSynced => _syncedTcs.Task;

    public bool IsSynced => WhenFirstSynced.IsCompleted;

    public UserProfile Data => _saveLoadManager.Data;

    public UserProfile User => Data;

    private static Signals Shared => PerScene.Of<Signals>();

    public void Construct(IAuthData authData, IUserSocialIdProvider userSocialIdProvider, UserAPI userAPI)
    {
        (_authData, _userSocialIdProvider, _userAPI) = (authData, userSocialIdProvider, userAPI);
        _saveLoadManager = new("profile", () => new UserProfile(), OnBeforeSave, OnAfterSave, ADMIN_ALWAYS_CREATE_NEW_PROFILE);
    }

    public void Start()
    {
        _saveLoadManager.Start();
        Shared.InitTcs.TrySetResult();
        Shared.OnInited?.Invoke();
        if (!_authData.IsSupported)
            SyncWithoutLoginAsync().Forget();
    }

    public void Save(bool immediately) => Save(immediately, wasJustCreated: false);

    public void Save(bool immediately, bool wasJustCreated) => _saveLoadManager.Save(immediately, wasJustCreated);

    public UserProfileChangeContract BeginDataChange(bool markAsDirty = true, bool immediately = false)
    {
        if (!_dataChangeContractAllowed)
        {
            throw new InvalidOperationException(
                "Невозможно использовать DataChangeContract во время синхронизации с сервером. "
                + "Пожалуйста, используйте функцию `markAsChanged` для отметки изменений.");
        }

        return new UserProfileChangeContract(this) { IsDirty = markAsDirty, Immediately = immediately };
    }

    public void SyncWithDataFromServer(UserProfile dataFromServer)
    {
        if (!_authData.IsSupported)
        {
            Log.Error("Синхронизация с сервером невозможна, так как отсутствует фича авторизации");
            return;
        }

        // The change ends after the sync, so that what was taken is stamped and goes straight back to the server.
        using var change = BeginDataChange(markAsDirty: false, immediately: true);
        change.IsDirty = TakeNewerParts(dataFromServer);

        _dataChangeContractAllowed = false;
        Guard.Run(() => SyncWithDataFromServer(dataFromServer, markAsChanged: () => change.IsDirty = true));
        _dataChangeContractAllowed = true;

        User._id = dataFromServer._id;
        User.socialId = dataFromServer.socialId;
        _syncedTcs.TrySetResult();
    }

    /// <summary>A subclass's own share of the merge. It may not begin a change; it calls <paramref name="markAsChanged"/>.</summary>
    protected virtual void SyncWithDataFromServer(UserProfile dataFromServer, Action markAsChanged) { }

    /// <summary>On equal stamps the client keeps its own part and the server its two.</summary>
    private bool TakeNewerParts(UserProfile server)
    {
        // A stamp that no game writes would outrank every later save: the server's part that bears one is no newer.
        bool takesClient = User.clientData.lastUpdate < server.clientData.lastUpdate && UserProfile.IsWrittenStamp(server.clientData.lastUpdate);
        bool takesServer = User.serverData.lastUpdate <= server.serverData.lastUpdate;
        bool takesSocial = User.socialData.lastUpdate <= server.socialData.lastUpdate;

        if (User.clientData != server.clientData)
            (takesClient ? User : server).clientData.Retire();
        if (takesClient)
            User.clientData = server.clientData;
        if (takesServer)
            User.serverData = server.serverData;
        if (takesSocial)
            User.socialData = server.socialData;
        return takesClient || takesServer || takesSocial;
    }

    private async Task SyncWithoutLoginAsync()
    {
        string socialId = await _userSocialIdProvider.GetSocialIdAsync();
        using var change = BeginDataChange(markAsDirty: true, immediately: true);
        change.User._id = change.User.socialId = change.User.socialData.socialId = socialId;
        _syncedTcs.TrySetResult();
    }

    private bool OnBeforeSave(bool immediately, bool wasJustCreated)
    {
        if (IsSynced)
            User.clientData.lastUpdate = NextStamp(User.clientData.lastUpdate);
        else if (!wasJustCreated)
            Log.Exception(new Exception("Сохранение данных инициировано до синхронизации с сервером"));
        return true;
    }

    /// <summary>
    /// The time, but never earlier than the last stamp written or taken from the server: after a run with the clock ahead,
    /// stamps by the right clock would lose to that run's, at the server and at the next login, until the clock caught up.
    /// </summary>
    private static double NextStamp(double last) =>
        UserProfile.IsWrittenStamp(last) ? Math.Max(Clock.UnixMilliseconds, last + 1) : Clock.UnixMilliseconds;

    private void OnAfterSave(bool immediately)
    {
        if (IsSynced && immediately && _authData.IsSupported)
            _userAPI.UserUpdate(User._id, User.clientData, User.socialData).Forget();
    }

    private sealed class Signals
    {
        public TaskCompletionSource InitTcs { get; } = new();

        public Action? OnInited { get; set; }
    }
}

/// <summary>Gives the concrete profile service its <see cref="Instance"/>.</summary>
public class UserProfileManagerBase<TManager> : UserProfileManagerBase where TManager : UserProfileManagerBase
{
    public static TManager Instance =>
        InstanceOrNull ?? throw new InvalidOperationException($"{typeof(TManager).Name} не инициализирован");

    /// <summary>For code that may run before the container is built.</summary>
    public static TManager? InstanceOrNull => PerScene.Get<TManager>();

    public void Construct() => PerScene.Set(
        this as TManager ?? throw new InvalidOperationException("Указан неправильный тип TManager для UserProfileManagerBase"));
}
