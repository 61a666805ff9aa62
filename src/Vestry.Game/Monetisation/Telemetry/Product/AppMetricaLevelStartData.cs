namespace Vestry.Game.Monetisation.Telemetry.Product;

/// <summary>The payload of "level_start".</summary>
public sealed class AppMetricaLevelStartData
{
    public int level_number;
    public string level_name = "";
    public long level_count;
    public string level_diff = "easy";
    public int level_loop = 1;
    public int level_random;
    public string level_type = "normal";
    public string game_mode = "classic";
}
