namespace Vestry.Game.Ambience;

/// <summary>Shared cloud tuning. A manager takes its values while it does not override them.</summary>
public sealed class CloudConfig
{
    public float spawnRandomDelay = 1;
    public float iterationBreakTime = 5;
    public float startDelay;

    public float cloudSpeed = 2;
    public bool useLinearMovement = true;
    public CloudCurve? customMovementCurve = CloudCurve.EaseInOut();

    public bool useRandomDirection;
    public CloudSystemManager.Direction defaultDirection = CloudSystemManager.Direction.LeftToRight;

    public bool useCustomPatterns;
    public List<CloudSystemManager.SpawnPattern>? spawnPatterns =
    [
        new("Classic L\u2192R", 2, 1),
        new("Balanced", 1, 1),
        new("Classic R\u2192L", 1, 2),
    ];

    public bool randomizePatterns;

    // Carried, but the clouds take their fades from their own settings.
    public float fadeInTime = 0.5f;
    public float fadeOutTime = 0.5f;

    public float SpawnRandomDelay => spawnRandomDelay;

    public float IterationBreakTime => iterationBreakTime;

    public float StartDelay => startDelay;

    public float CloudSpeed => cloudSpeed;

    public bool UseLinearMovement => useLinearMovement;

    public CloudCurve? CustomMovementCurve => customMovementCurve;

    public bool UseRandomDirection => useRandomDirection;

    public CloudSystemManager.Direction DefaultDirection => defaultDirection;

    public bool UseCustomPatterns => useCustomPatterns;

    public List<CloudSystemManager.SpawnPattern>? SpawnPatterns => spawnPatterns;

    public bool RandomizePatterns => randomizePatterns;

    public float FadeInTime => fadeInTime;

    public float FadeOutTime => fadeOutTime;

    /// <summary>The bounds that an edited value is held to; run once the asset is built.</summary>
    public void ApplyClamps()
    {
        spawnRandomDelay = Math.Max(0.1f, spawnRandomDelay);
        iterationBreakTime = Math.Max(1, iterationBreakTime);
        startDelay = Math.Max(0, startDelay);
        cloudSpeed = Math.Max(0.1f, cloudSpeed);
        fadeInTime = Math.Max(0, fadeInTime);
        fadeOutTime = Math.Max(0, fadeOutTime);
    }
}
