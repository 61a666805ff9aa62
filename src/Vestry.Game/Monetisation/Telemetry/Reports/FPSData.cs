namespace Vestry.Game.Monetisation.Telemetry.Reports;

public sealed class FPSData : LogData
{
    private const float BytesPerMebibyte = 1024 * 1024;

    public string user_agent = "";
    public string game_page = "";
    public string game_dialog = "";

    /// <summary>MiB of managed memory in use.</summary>
    public float current_ram;

    /// <summary>MiB that the whole process holds.</summary>
    public float max_ram;

    public float fps_min;
    public float fps_max;
    public float fps_avg;
    public string session_id;

    public FPSData(float min, float max, float average, string page, string dialog)
    {
        session_id = loading_id;
        Refresh(min, max, average, page, dialog);
    }

    /// <summary>The player's ids too: the record is made before the login.</summary>
    internal void Refresh(float min, float max, float average, string page, string dialog)
    {
        StampTimeAndPlayer();
        (fps_min, fps_max, fps_avg, game_page, game_dialog) = (min, max, average, page, dialog);
        current_ram = GC.GetTotalMemory(forceFullCollection: false) / BytesPerMebibyte;
        max_ram = ProcessMemory.ResidentBytes / BytesPerMebibyte;
    }
}
