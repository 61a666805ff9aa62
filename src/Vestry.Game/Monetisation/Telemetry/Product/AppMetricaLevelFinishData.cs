namespace Vestry.Game.Monetisation.Telemetry.Product;

/// <summary>The payload of "level_finish".</summary>
public sealed class AppMetricaLevelFinishData
{
    public int level_number;
    public string level_name = "";
    public long level_count;
    public string level_diff = "easy";
    public int level_loop = 1;
    public int level_random;
    public string level_type = "normal";
    public string game_mode = "classic";
    public string result = "";

    /// <summary>Seconds.</summary>
    public int time;

    /// <summary>Per cent.</summary>
    public int progress;

    public int @continue;
}
