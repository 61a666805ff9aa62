using System.Runtime.CompilerServices;

namespace Vestry.Game.Ambience;

/// <summary>
/// Drifts clouds across its page between waypoints on either side. Its own settings hold unless a <see cref="CloudConfig"/>
/// is given and <see cref="useOverrideSettings"/> is off; the Current… properties say which value is in effect.
/// </summary>
public sealed partial class CloudSystemManager : Component
{
    public CloudConfig? config;

    // Waypoints: the scene points on either side of the page.
    public List<Node?> leftSpawnPoints = [];
    public List<Node?> rightSpawnPoints = [];
    public List<Node?> leftTargetPoints = [];
    public List<Node?> rightTargetPoints = [];
    public List<CloudTemplate?> cloudTemplates = [];

    // The manager's own values, which a config's replace unless useOverrideSettings is on.
    public bool useOverrideSettings;
    public float spawnRandomDelay = 1;
    public float iterationBreakTime = 5;
    public float cloudSpeed = 2;
    public bool useRandomDirection;
    public Direction forcedDirection = Direction.LeftToRight;

    public bool waitForPreviousClouds;
    public int maxCloudsOnScreen = 15;
    public bool enableDensityMode = true;

    public bool allowMultipleCloudsPerTrajectory = true;
    public int maxCloudsPerTrajectory = 3;
    public float minDistanceBetweenClouds = 200;

    // A cloud sent along a path that is already in use follows the last one on it, about the convoy distance behind.
    public bool enableCloudConvoy = true;
    public float convoyBaseDistance = 150;
    public float convoyDistanceRandomOffset = 50;
    public float convoySpeedVariation = 0.3f;
    public float convoySpeedCorrectionFactor = 2;
    public bool convoyMatchLeaderSpeed = true;
    public int maxConvoySize = 5;

    // Where a side has no spawn points, points are made twice screenBoundary either side of the manager.
    public bool useHardcodedWaypoints = true;
    public float screenBoundary = 100;

    public bool useCustomPatterns;
    public List<SpawnPattern> spawnPatterns =
    [
        new("Classic L\u2192R", 3, 2),
        new("Balanced", 3, 3),
        new("Classic R\u2192L", 2, 3),
        new("Dense L\u2192R", 4, 2),
        new("Dense Balanced", 4, 4),
        new("Dense R\u2192L", 2, 4),
    ];

    public bool randomizePatterns;

    public bool useLinearMovement = true;
    public CloudCurve customMovementCurve = CloudCurve.EaseInOut();

    public bool enableRandomSpriteFlip = true;
    public float flipChance = 0.5f;
    public bool flipX = true;
    public bool flipY;

    // The sky starts with clouds already under way.
    public bool enablePrewarm = true;
    public float prewarmTime = 10;
    public int prewarmCloudsCount = 5;
    public bool prewarmUseRandomPositions = true;

    // The page slides under the clouds: a path is kept less its movement, and each cloud is given it as an offset.
    public bool trackParentMovement = true;
    public bool useRelativePositioning = true;

    public bool autoStart = true;
    public float startDelay;

    public bool showDebugInfo;

    // The clouds on their way are kept when the system is switched off, and come back where they were.
    public bool enableStatePersistence = true;
    public bool autoSaveOnSwitchOff = true;
    public bool autoRestoreOnSwitchOn = true;
    public bool saveWhenAppPaused;

    private bool FromConfig => !useOverrideSettings && config is not null;

    public float CurrentSpawnDelay => FromConfig ? config!.SpawnRandomDelay : spawnRandomDelay;

    public float CurrentIterationBreak => FromConfig ? config!.IterationBreakTime : iterationBreakTime;

    public float CurrentStartDelay => FromConfig ? config!.StartDelay : startDelay;

    public float CurrentSpeed => FromConfig ? config!.CloudSpeed : cloudSpeed;

    public bool CurrentUseLinear => FromConfig ? config!.UseLinearMovement : useLinearMovement;

    public CloudCurve CurrentMovementCurve => (FromConfig ? config!.CustomMovementCurve : null) ?? customMovementCurve;

    public bool CurrentUseRandom => FromConfig ? config!.UseRandomDirection : useRandomDirection;

    public Direction CurrentDirection => FromConfig ? config!.DefaultDirection : forcedDirection;

    public bool CurrentUseCustomPatterns => FromConfig ? config!.UseCustomPatterns : useCustomPatterns;

    public List<SpawnPattern> CurrentSpawnPatterns => (FromConfig ? config!.SpawnPatterns : null) ?? spawnPatterns;

    public bool CurrentRandomizePatterns => FromConfig ? config!.RandomizePatterns : randomizePatterns;

    public bool CurrentWaitForPreviousClouds => waitForPreviousClouds;

    public int CurrentMaxCloudsOnScreen => maxCloudsOnScreen;

    public bool CurrentEnableDensityMode => enableDensityMode;

    public bool CurrentEnableRandomSpriteFlip => enableRandomSpriteFlip;

    public float CurrentFlipChance => flipChance;

    public bool CurrentFlipX => flipX;

    public bool CurrentFlipY => flipY;

    private void Debug(string line)
    {
        if (showDebugInfo)
            Log.Info(line);
    }

    private void Debug([InterpolatedStringHandlerArgument("")] ref SkyLine line)
    {
        if (showDebugInfo)
            Log.Info(line.ToStringAndClear());
    }

    private void DebugWarning(string line)
    {
        if (showDebugInfo)
            Log.Warning(line);
    }
}
