namespace Vestry.Game.Boosters.Outcome;

/// <summary>Rates a win by the share of the time limit that it took.</summary>
public sealed class LevelEndConfig
{
    /// <summary>From this share on, a win earns one star.</summary>
    public float oneStarPercent = 80;

    /// <summary>Below this share, three.</summary>
    public float twoStarsPercent = 50;

    public int CalculateStars(int timeSpentSec, int levelTimeLimit)
    {
        if (levelTimeLimit < 1)
            return 1;
        float percent = (float)timeSpentSec / levelTimeLimit * 100;
        return percent >= oneStarPercent ? 1 : percent < twoStarsPercent ? 3 : 2;
    }
}
