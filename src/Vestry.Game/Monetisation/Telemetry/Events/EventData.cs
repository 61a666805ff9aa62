/*
 * Wraps an event's data and the player's state in the envelope that Analytics.Create writes as
 * JSON. Field initializers read the clock and connection when the object is built, so it should be
 * created when the event happens.
 */
using Vestry.Game.Player.Backend;

namespace Vestry.Game.Monetisation.Telemetry.Events;

public sealed class EventData<TData, TStatus> : LogData
{
    /// <summary>Whole hours ahead of UTC. The login's key of the same name counts negated minutes.</summary>
    public int client_offset = Clock.LocalNow.Offset.Hours;

    public string name;
    public string type;
    public TData data;
    public int event_version = 1;
    /// <summary>
    /// A missing InternetManager counts as offline.
    /// </summary>
    public string connection_type = InternetManager.Instance is { IsAvailable: true } ? "online" : "offline";
    public long session_index;
    public TStatus game_status;
    public long user_create_time;
    public int user_day_num;
    public string ab_test_groups = None;
    public string screen;
    public string dialog;

    /// <summary>Milliseconds.</summary>
    public long time_since_session_start;

    /// <summary>
    /// Session time is client_time minus startTime: 65000 - 5000 gives 60000, one minute. Without
    /// server data, the day number, session index and creation time stay 0.
    /// </summary>
    public EventData(string type, string name, TData data, TStatus gameStatus, string screen, string dialog, long startTime)
    {
        (this.type, this.name, this.data, this.screen, this.dialog) = (type, name, data, screen, dialog);
        game_status = gameStatus;
        time_since_session_start = client_time - startTime;
        if (TelemetryContext.User?.serverData is { } server)
            (user_day_num, session_index, user_create_time) = (server.day_num, server.session_index, server.create_time);
    }
}
