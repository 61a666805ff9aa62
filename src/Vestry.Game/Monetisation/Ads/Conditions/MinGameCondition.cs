/*
 * Allows adverts once the player's count of played games reaches a minimum: with 3, a count of 2
 * fails and 3 passes.
 */
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Monetisation.Ads.Conditions;

public sealed class MinGameCondition(int minGame) : IAdCondition
{
    public string Name => $"MinGame({minGame})";

    public static void TryAddTo(AdConditionComposite composite, IAdConditionConfig config)
    {
        if (config.FromGame > 0)
            composite.AddCondition(new MinGameCondition(config.FromGame));
    }

    public bool IsAvailable() => UserManager.Instance.User.clientData.progress.gamePlayed >= minGame;
}
