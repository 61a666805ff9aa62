/*
 * Sends events, errors, loading reports and frame rates through the game's telemetry and checks
 * what reaches the backend's journals. Each test starts its own ConnectedClient, logs in where the
 * records need it, and lets the host run so that waiting records can be sent. Faults set on a
 * server path play outages, refusals and silence. Records still to be sent lie in files named
 * logs_* under the data folder, which QueueFiles lists, and Values flattens chosen fields of a
 * record into one string for comparison.
 */
using System.Text.Json.Nodes;
using Vestry.Backend;
using Vestry.Backend.Storage;
using Vestry.Engine.Container;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation.Telemetry.Events;
using Vestry.Game.Monetisation.Telemetry.Reports;
using Vestry.Game.Player.Backend;
using Vestry.Game.Player.Profile;
using Vestry.Tests.Game.Player;

namespace Vestry.Tests.Game.Monetisation.Telemetry;

/// <summary>From the call in the game to the journal of the real local backend.</summary>
public sealed class DeliveryTests
{
    [Fact]
    public void An_event_arrives_with_its_keys_in_order_and_the_players_state()
    {
        using var client = new ConnectedClient();
        // The zone is five and a half hours ahead, and client_offset is expected as 5: whole
        // hours, with the half dropped.
        client.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("here", TimeSpan.FromMinutes(330), "", "");
        client.LogIn();
        // Cut to 32 bits, this many coins would read as a debt of a hundred: past the range a count gives the most.
        UserManager.Instance.User.clientData.items.coins.Amount = (1L << 32) - 100;
        UserManager.Instance.User.clientData.items.timer.Amount = 4;
        UserManager.Instance.User.clientData.progress.levels.Amount = long.MaxValue;
        client.Host.Run(1);

        var payment = new AnalyticPaymentSucceedData { receipt = """{"signed":"by the store"}""" };
        Analytics.Send(AnalyticEventTypes.PAYMENT, AnalyticEventNames.PAYMENT_SUCCEED, payment);
        client.Host.Step(3);

        var record = Assert.Single(client.Read(Journal.Analytics));
        Assert.Equal(
            "client_time client_version social_id device_id user_id loading_id os os_version browser browser_version source "
            + "platform_id client_offset name type data event_version connection_type session_index game_status "
            + "user_create_time user_day_num ab_test_groups screen dialog time_since_session_start",
            string.Join(' ', record.Select(key => key.Key)));
        Assert.Equal(
            "5 online 1 none none", Values(record, "client_offset", "connection_type", "session_index", "screen", "dialog"));
        Assert.Equal(
            $"{int.MaxValue} 4 5 {int.MaxValue}", Values(record["game_status"]!, "coins", "bonusTime", "lives", "level_id"));
        Assert.Equal(payment.receipt, (string?)record["data"]!["receipt"]);
        // The receipt reaches the journal unchanged but must not be written to the game's
        // messages.
        Assert.DoesNotContain(client.Host.Messages, message => message.Contains("signed", StringComparison.Ordinal));
    }

    [Fact]
    public void Events_from_before_the_login_and_from_an_outage_arrive_in_order_each_after_one_error_report()
    {
        using var client = new ConnectedClient();
        // Sent before the login, this is answered with 401 and must be kept until the player has
        // logged in.
        Send("early");
        client.Host.Run(4);
        client.LogIn();
        client.Server.Faults.Set("/analytics", Fault.Error(503));
        Send("later");
        client.Host.Run(4);

        // The faults go while the game is closed, so the event left from the outage can arrive
        // only from the queue on disk.
        client.Host.Restart(whileClosed: client.Server.Faults.Clear);
        client.LogIn();
        client.Host.Run(2);

        Assert.Equal(["early", "later"], client.Read(Journal.Analytics).Select(record => Values(record, "name")));
        // The text from the URL on is cut off before comparing. One report is expected for each
        // outage, however often sending was tried.
        Assert.Equal(
            ["Log failed: 401", "Log failed: 503"],
            client.Read(Journal.Errors).Select(error => Values(error, "first_line").Split(" at URL")[0]));
        Assert.Empty(QueueFiles());
    }

    [Fact]
    public void A_server_that_never_answers_holds_the_records_behind_it_only_until_the_time_out()
    {
        using var client = new ConnectedClient();
        var settings = (APISettings)SceneTree.Find<ContainerScope>()!.Container!.Resolve<IAPIBaseSettings>();
        settings._timeoutSeconds = 2;
        client.LogIn();
        // Only the first request goes unanswered, so the same record gets through when it is sent
        // again after the time-out. The 0 in the error report stands where an answer's status
        // would be.
        client.Server.Faults.Set("/analytics", Fault.Silent, times: 1);
        Send("unanswered");
        client.Host.Run(1);
        Send("behind it");

        client.Host.Run(settings.TimeoutSeconds + 2);

        Assert.Equal(["unanswered", "behind it"], client.Read(Journal.Analytics).Select(record => Values(record, "name")));
        Assert.Contains("Log failed: 0", Values(Assert.Single(client.Read(Journal.Errors)), "first_line"),
            StringComparison.Ordinal);
        Assert.Empty(QueueFiles());
    }

    [Fact]
    public void A_bad_request_drops_frame_rates_but_keeps_errors_and_loading_reports_and_causes_no_report()
    {
        using var client = new ConnectedClient();
        client.Server.Faults.Set("/ct", Fault.Error(400));
        client.Host.Clock.Advance(TimeSpan.FromSeconds(2.5));
        LoadingTracker.Instance!.Track(LoadingTracker.Create(0.5f, "Logging in"));
        Log.Error("Reported");
        Log.Error($"Not{Bugtracker.IgnoreTag}reported");
        Log.Warning("Not reported");
        // Frame rates are reported every ten seconds, so one report falls due here and is refused
        // with 400. It must not be sent again later, unlike the error and the loading report.
        client.Host.Run(10.5);

        client.Server.Faults.Clear();
        client.Host.Run(2);

        Assert.Empty(client.Read(Journal.FrameRates));
        Assert.Equal("Reported", Values(Assert.Single(client.Read(Journal.Errors)), "message"));
        var loading = Assert.Single(client.Read(Journal.Loading));
        Assert.Equal("2500 0.5 Logging in", Values(loading, "time_from_startup", "progress", "modules"));
    }

    [Fact]
    public void Frame_rates_are_counted_in_real_time_and_name_the_player_who_has_logged_in_since()
    {
        using var client = new ConnectedClient();
        Time.Scale = 3;
        client.LogIn();

        // Two reports are due in 20.5 real seconds. Counted in game time, at three times the
        // speed, there would be six, and the rate would read 20 instead of 60.
        client.Host.Run(20.5);

        var player = Assert.Single(client.Server.Players.All());
        Assert.Equal(
            Enumerable.Repeat($"60.0 60.0 60.0 {player.Id} {player.SocialId}", 2),
            client.Read(Journal.FrameRates)
                .Select(report => Values(report, "fps_min", "fps_max", "fps_avg", "user_id", "social_id")));
    }

    [Fact]
    public void A_crash_on_a_foreign_thread_leaves_its_report_and_every_waiting_record_on_disk()
    {
        using var client = new ConnectedClient();
        Send("under way");
        Send("waiting");
        var bugtracker = Bugtracker.Instance!;
        // The handler runs on a thread of its own, with a string in place of an exception. Join
        // returns when it has ended and no frame is run afterwards, so the files must be written
        // before the handler returns.
        var foreign = new Thread(() => bugtracker.HandleUnhandledException(this, new("not an exception", isTerminating: true)));

        foreign.UnsafeStart();
        foreign.Join();

        string disk = string.Concat(QueueFiles().Select(File.ReadAllText));
        Assert.Contains("Unhandled Exception", disk, StringComparison.Ordinal);
        Assert.Contains("waiting", disk, StringComparison.Ordinal);
    }

    private static void Send(string name) => Analytics.Send(AnalyticEventTypes.GAME, name, new AnalyticUseBoosterData());

    private static string[] QueueFiles() => Directory.GetFiles(App.DataFolder, "logs_*", SearchOption.AllDirectories);

    /// <summary>
    /// A missing key gives an empty piece, so the values that follow it keep their places in the
    /// string.
    /// </summary>
    private static string Values(JsonNode record, params string[] keys) => string.Join(' ', keys.Select(key => record[key]));
}
