/*
 * Blocks adverts until the player reaches a given level, read afresh from the user's progress.
 */
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Monetisation.Ads.Conditions;

/// <summary>Holds once the player is on that level, won or not.</summary>
public sealed class MinLevelCondition(int minLevel) : IAdCondition
{
    public string Name => $"MinLevel({minLevel})";

    public static void TryAddTo(AdConditionComposite composite, IAdConditionConfig config)
    {
        if (config.FromLevel > 0)
            composite.AddCondition(new MinLevelCondition(config.FromLevel));
    }

    /// <summary>
    /// The current level is one past Amount: with an Amount of 4 the player is on level 5, so a
    /// minimum of 5 passes.
    /// </summary>
    public bool IsAvailable() => (int)UserManager.Instance.User.clientData.progress.levels.Amount + 1 >= minLevel;
}
