using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms;

namespace Vestry.Game.Boosters;

/// <summary>The one place that activates boosters for the player, takes them from the stock and grants new ones.</summary>
public sealed partial class Boosters : Component
{
    /// <summary>Of two with one type, the first is used.</summary>
    internal List<BoosterBehaviour> availableBoosters = [];

    internal BoosterBehaviour dummyBooster = null!;

    private Level? _currentLevel;

    /// <summary>Null outside the game screen.</summary>
    public static Boosters? Instance { get => PerScene.Get<Boosters>(); private set => PerScene.Set(value); }

    public BoosterBehaviour GetBooster(BoosterType type)
    {
        if (availableBoosters.Find(booster => booster.Exists() && booster.BoosterType == type) is { } found)
            return found;
        Log.Warning($"{typeof(Boosters)} GetBooster {type} not found! Using dummy booster.");
        return dummyBooster;
    }

    public void ActivateOrBuyBooster(BoosterType type, BuyBoosterSource source)
    {
        if (IsInStock(type))
            ActivateBooster(type, consumeFromInventory: true, trackAnalytics: true);
        else
            BoostersDialogManager.OpenBuyBoosterDialog(type, source);
    }

    /// <summary>At once, past the queue. Nothing is taken or tracked unless the effect starts.</summary>
    public bool ActivateBooster(BoosterType type, bool consumeFromInventory, bool trackAnalytics)
    {
        if (consumeFromInventory && !IsInStock(type))
        {
            Log.Warning($"Cannot activate {type} booster - insufficient amount");
            return false;
        }

        var booster = GetBooster(type);
        if (!booster.CanActivate())
            return false;

        booster.Action();
        if (consumeFromInventory)
            Consume(type);
        if (trackAnalytics)
            BoostersAnalytics.TrackUseBooster(type.ToString());
        return true;
    }

    /// <returns>True when the effect started and is over, whether it completed or failed.</returns>
    public Task<bool> ActivateBoosterAsync(BoosterType type) => RunAsync(type, booster => booster.ActionAsync());

    /// <inheritdoc cref="ActivateBoosterAsync"/>
    public Task<bool> ActivateBoosterFromFieldAsync(BoosterType type) =>
        RunAsync(type, booster => booster.ActivateFromFieldAsync());

    /// <summary>Free of charge, and unknown to the analytics.</summary>
    public void AdminActivateBooster(BoosterType type) => GetBooster(type).Action();

    public void OnLevelLoaded(Level level)
    {
        _currentLevel = level;
        level.OnStageExitEvent += OnStageExit;
    }

    public void OnStageExit(StageData stageData) => availableBoosters.ForEach(booster => booster.CancelAction());

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // The next screen is created before this one is destroyed.
        if (Instance == this)
            Instance = null;
        _currentLevel?.OnStageExitEvent -= OnStageExit;
    }

    private async Task<bool> RunAsync(BoosterType type, Func<BoosterBehaviour, Task> run)
    {
        var booster = GetBooster(type);
        if (!booster.CanActivate())
            return false;
        await run(booster);
        return true;
    }
}
