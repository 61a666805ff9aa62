using Vestry.Game.CityMap.Data;
using Vestry.Game.Core.Timers;
using Vestry.Game.Rooms.Play;

namespace Vestry.Game.Rooms.Hud;

/// <summary>The level's clock. It counts whole seconds from the first tap on a box, while no reason holds it.</summary>
public sealed partial class LevelInfoPanel : Component
{
    private const int TickMilliseconds = 1000;

    internal LevelStartupDataReceiver _levelStartupDataReceiver = null!;
    internal SaveLoadManagerGame _saveLoadManagerGame = null!;

    private readonly TimerTickingSound _timerTickingSound = new(TimerTickingSound.DEFAULT_TICKING_THRESHOLD_SECONDS);
    private TimerInterval? _timer;
    private RoomService? _rooms;
    private bool _isTimerInitialized;

    /// <summary>The clock has stopped by then. After more time and a new start, it can come again.</summary>
    public event Action? onTimeOut;

    public TimerBlocker Blocker { get; } = new();

    public int PassedTimeSec { get; private set; }

    /// <summary>In seconds, with all that was added.</summary>
    public int LevelTimeLimit { get; private set; }

    public bool IsTimerRunning => _timer is { IsRunning: true };

    public bool IsTimerBlocked => Blocker.IsBlocked;

    private int SecondsLeft => LevelTimeLimit - PassedTimeSec;

    /// <summary>The part of a second that has passed since the last tick is dropped.</summary>
    public void BlockTimer(string? reason) => Blocker.Block(reason);

    /// <summary>Lifting the last reason starts the clock, even one that has never run.</summary>
    public void UnblockTimer(string? reason) => Blocker.Unblock(reason);

    /// <summary>Neither starts nor stops the clock.</summary>
    public void AddTime(int timeInSec)
    {
        LevelTimeLimit += timeInSec;
        Refresh();
        _timerTickingSound.UpdateTimer(SecondsLeft);
    }

    public bool CanActivateBooster() =>
        IsTimerBlocked ? Blocker.BlocksCount == 1 && Blocker.HasBlock(TimerBlocker.BOOSTER_FREEZE) : IsTimerRunning;

    /// <summary>The number is the <see cref="LevelPlate"/>'s to show.</summary>
    public void SetLevel(int level) { }

    public void OnLevelDataInitialized(LevelMapData data) => InitializeAsync().Forget();

    public void TryStartTimer()
    {
        if (!_isTimerInitialized)
            Log.Info("LevelInfoPanel: Таймер еще не инициализирован");
        else if (IsTimerBlocked)
            Log.Info($"LevelInfoPanel: Таймер заблокирован. {Blocker.GetDebugInfo()}");
        else
            StartTimer();
    }

    protected override void OnCreate() => _saveLoadManagerGame.OnLevelLoaded += OnLevelLoaded;

    protected override void OnDestroy()
    {
        _timer?.Stop();
        _timerTickingSound.Dispose();

        // In this order, or the clearing would start the clock.
        Blocker.OnBlockedStateChanged -= OnTimerBlockedStateChanged;
        Blocker.ClearAllBlocks();
        _rooms?.OnRoomEngaged -= OnRoomEngaged;
        _saveLoadManagerGame.OnLevelLoaded -= OnLevelLoaded;
        ForgetLevel();
    }

    private async Task InitializeAsync()
    {
        LevelTimeLimit = (await _levelStartupDataReceiver.WaitForDataAsync()).TimeSec;
        _isTimerInitialized = true;
        Blocker.OnBlockedStateChanged += OnTimerBlockedStateChanged;
        Refresh();

        // A city map has no rooms, and starts the clock itself.
        _rooms = RoomService.Instance;
        _rooms?.OnRoomEngaged += OnRoomEngaged;
    }

    private void OnRoomEngaged(Room room) => TryStartTimer();

    private void OnTimerBlockedStateChanged(bool isBlocked)
    {
        if (isBlocked)
            StopTimer();
        else
            StartTimer();
    }

    private void StartTimer()
    {
        Refresh();
        _timer ??= new TimerInterval(OnTick, new ConstantIntervalStrategy(TickMilliseconds));
        _timer.Start();
    }

    private void StopTimer()
    {
        _timer?.Stop();
        Refresh();
        _timerTickingSound.StopSound();
    }

    private Task OnTick()
    {
        PassedTimeSec++;
        Refresh();
        _timerTickingSound.UpdateTimer(SecondsLeft);
        if (SecondsLeft <= 0)
        {
            StopTimer();
            onTimeOut?.Invoke();
        }

        return Task.CompletedTask;
    }
}
