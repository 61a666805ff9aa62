namespace Vestry.Game.Monetisation.Telemetry.Events;

public sealed class AnalyticObjectPlacedData
{
    public long level;
    public string name = "";

    /// <summary>Objects placed so far in the level, this one included.</summary>
    public int num;

    public int objects_left;
    public int objects_in_box;
}
