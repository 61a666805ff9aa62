namespace Vestry.Game.Player.Rewards;

/// <summary>Gives the concrete reward service its <see cref="Instance"/>.</summary>
public class RewardManagerBase<TManager> : RewardManagerBase where TManager : RewardManagerBase
{
    public static TManager Instance =>
        InstanceOrNull ?? throw new InvalidOperationException($"{typeof(TManager).Name} не инициализирован");

    /// <summary>For code that may run before the container is built.</summary>
    public static TManager? InstanceOrNull => PerScene.Get<TManager>();

    public void Construct() => PerScene.Set(this as TManager);
}

/// <summary>The game's reward service.</summary>
public sealed class RewardManager : RewardManagerBase<RewardManager>;
