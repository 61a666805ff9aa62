/*
 * Keeps the set of reasons that hold the clock, and raises its event only when that set stops or
 * starts being empty. LevelInfoPanel listens, stopping its timer on true and starting it on false.
 * The set is changed before the event is raised, so a handler already reads the new state.
 */
namespace Vestry.Game.Rooms.Hud;

/// <summary>Why the level's clock stands still. Reasons are not counted: one lifting undoes any number of blocks.</summary>
public sealed class TimerBlocker
{
    public const string STAGE_TRANSITION = "StageTransition";
    public const string VICTORY = "Victory";
    public const string DEFEAT = "Defeat";
    public const string GAME_PAUSED = "GamePaused";
    public const string TUTORIAL = "Tutorial";
    public const string BOOSTER_FREEZE = "BoosterFreeze";
    public const string BOOSTER_TIMER = "BoosterTimer";

    private readonly HashSet<string> _activeBlocks = [];

    /// <summary>True when the first reason comes, false when the last one goes.</summary>
    public event Action<bool>? OnBlockedStateChanged;

    public bool IsBlocked => BlocksCount > 0;

    public int BlocksCount => _activeBlocks.Count;

    /// <summary>
    /// A live view of the set, not a copy: it changes with later blocks.
    /// </summary>
    public IReadOnlySet<string> ActiveBlocks => _activeBlocks;

    public bool HasBlock(string? reason) => reason is not null && _activeBlocks.Contains(reason);

    public bool HasBoostersBlocks() => HasBlock(BOOSTER_FREEZE) || HasBlock(BOOSTER_TIMER);

    public void Block(string? reason)
    {
        if (string.IsNullOrEmpty(reason))
        {
            Log.Warning("TimerBlocker: Попытка заблокировать с пустой причиной");
            return;
        }

        // Read before the reason is added, or the first block could not be told from a second one.
        // With Tutorial and GamePaused both set, lifting Tutorial raises nothing; lifting
        // GamePaused then raises false.
        bool wasBlocked = IsBlocked;
        _activeBlocks.Add(reason);
        Log.Info($"TimerBlocker: Добавлена блокировка '{reason}'. Всего: {BlocksCount}");
        if (!wasBlocked)
            OnBlockedStateChanged?.Invoke(true);
    }

    public void Unblock(string? reason)
    {
        if (string.IsNullOrEmpty(reason))
        {
            Log.Warning("TimerBlocker: Попытка разблокировать с пустой причиной");
            return;
        }

        // Leaving here on an unknown reason matters: on an empty set the code below would raise
        // false, and the panel would start a clock that nothing had held.
        if (!_activeBlocks.Remove(reason))
        {
            Log.Warning($"TimerBlocker: Попытка снять несуществующую блокировку: '{reason}'");
            return;
        }

        Log.Info($"TimerBlocker: Снята блокировка '{reason}'. Осталось: {BlocksCount}");
        if (!IsBlocked)
            OnBlockedStateChanged?.Invoke(false);
    }

    public void ClearAllBlocks()
    {
        // Taken before the clearing, so that an already empty set raises no event.
        int count = BlocksCount;
        _activeBlocks.Clear();
        Log.Info($"TimerBlocker: Сняты все блокировки ({count})");
        if (count > 0)
            OnBlockedStateChanged?.Invoke(false);
    }

    public string GetDebugInfo() =>
        IsBlocked ? $"Активные блокировки ({BlocksCount}): {string.Join(", ", _activeBlocks)}" : "Нет активных блокировок";
}
