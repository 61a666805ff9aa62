using Vestry.Game.Player.Profile;

namespace Vestry.Game.Monetisation.Ads.Conditions;

/// <summary>Leaves that many games free of adverts between two that have one.</summary>
public sealed class IntervalCondition(int interval) : IAdCondition
{
    public string Name => $"Interval({interval})";

    public static void TryAddTo(AdConditionComposite composite, IAdConditionConfig config)
    {
        if (config is IAdCaseConditionConfig { Interval: > 0 and var games })
            composite.AddCondition(new IntervalCondition(games));
    }

    public bool IsAvailable() => UserManager.Instance.User.clientData.progress.gamePlayed % (interval + 1) == 0;
}
