/*
 * Carries the level, the attempt and whether it is a restart.
 */
namespace Vestry.Game.Monetisation.Telemetry.Events;

public sealed class AnalyticLevelStartData
{
    public long level;
    public int attempt;
    public bool restart;
}
