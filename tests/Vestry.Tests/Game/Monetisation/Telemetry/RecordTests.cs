/*
 * Builds telemetry records directly and checks their fields, with no server in between: how an
 * error's text and stack are boiled down, which ids records share, and what a product event sends.
 * Each test starts a HeadlessHost first. LogData keeps the ids and the device info between
 * records, so the order of calls in the session test matters.
 */
using System.Text.Json.Nodes;
using Vestry.Game.Core.Device;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation.Telemetry.Product;
using Vestry.Game.Monetisation.Telemetry.Reports;
using Vestry.StandIns.Analytics;

namespace Vestry.Tests.Game.Monetisation.Telemetry;

public sealed class RecordTests
{
    /// <summary>
    /// In the last two rows, System and engine frames go from the rest, yet Systematic.Go stays,
    /// since its name only begins alike. Rethrow headings are joined from the outermost inwards,
    /// ahead of the first frame, and of the other frames only those between the last heading and
    /// the end marker remain, without their arguments.
    /// </summary>
    [Theory]
    [InlineData("Boom", "", "Boom", "Boom", "none")]
    [InlineData(" ", "", "none", "none", "none")]
    [InlineData("A\nRethrow as Exception: B\nrest", "", "A\nRethrow as Exception: B", "A\nRethrow as Exception: B", "rest")]
    [InlineData(
        "Boom",
        "System.Parse(String s)\n  at System.Linq.Any()\nVestry.Engine.Run()\n  at Vestry.Game.Box.Open(n)\nSystematic.Go()",
        "Boom", "System.Parse(String s)", "at Vestry.Game.Box.Open\nSystematic.Go")]
    [InlineData(
        "Boom",
        "Inner()\nLost()\nRethrow as A: middle\nLost()\nRethrow as B: outer\nKept(x)\n--- End of stack trace ---\nLost()",
        "Boom", "outer | middle | Inner()", "Kept")]
    public void An_error_is_boiled_down_to_our_own_frames(string text, string stack, string message, string first, string rest)
    {
        using var host = new HeadlessHost();
        var filter = ContentFolder.Current.ReadSettings<TelemetrySettings>().stackFilter;

        var report = new ErrorData(new SimulatedException(text, stack), "", filter);

        Assert.Equal((message, first, rest), (report.message, report.first_line, report.other_lines));
    }

    [Fact]
    public void The_lines_of_an_error_are_cut_but_its_message_is_not()
    {
        using var host = new HeadlessHost();
        // At the limit a line stays whole; one character more cuts it to the limit and adds three
        // dots, so the result is longer than the limit.
        string limit = new('x', ErrorData.MAX_MESSAGE_LENGTH);

        var report = new ErrorData(new SimulatedException(limit + "y", $"{limit}\n{limit}y"), "", new StackFilter());

        Assert.Equal((limit + "y", limit, limit + "..."), (report.message, report.first_line, report.other_lines));
    }

    [Fact]
    public void Records_share_a_session_and_fall_back_to_a_device_id_that_stays()
    {
        using var host = new HeadlessHost();
        var first = new LoadingData(0, null, 0);
        Assert.Matches(@"^fallback_[0-9A-F]{8}_\d{6}$", first.device_id);
        Assert.Matches($"^{Clock.UnixMilliseconds}_[0-9a-f]{{8}}$", first.loading_id);
        Assert.Equal((false, "none", ""), (LogData.IsUsingDeviceInfo(), first.modules, first.user_id));

        // Device info that comes later must not change the id already given out. ClearCache then
        // brings a new session id but keeps the device info.
        LogData.SetDeviceInfo(new DeviceInfoNative());
        Assert.Equal((true, first.device_id), (LogData.IsUsingDeviceInfo(), LogData.GetCachedDeviceId()));
        Assert.Equal(first.loading_id, new LoadingData(0, "", 0).loading_id);

        LogData.ClearCache();
        Assert.NotEqual(first.loading_id, new LoadingData(0, "", 0).loading_id);
        Assert.True(LogData.IsUsingDeviceInfo());
    }

    [Fact]
    public void A_product_event_is_reported_and_sent_at_once_and_needs_no_service()
    {
        using var host = new HeadlessHost();
        var finish = new AppMetricaLevelFinishData { level_number = 3, @continue = 2 };
        // No service is set yet, so this call must neither throw nor be kept: the journal later
        // holds one entry, from the second call.
        ProductAnalytics.Report("level_finish", finish);
        var service = new ProductAnalyticsService();
        PerRun.Set<IProductAnalytics>(service);
        AppMetricaInitializer.Activate("key");

        ProductAnalytics.Report("level_finish", finish);

        var (name, json) = Assert.Single(service.Journal);
        var payload = JsonNode.Parse(json)!;
        Assert.Equal(("level_finish", 2, "easy"), (name, (int)payload["continue"]!, (string?)payload["level_diff"]));
    }
}
