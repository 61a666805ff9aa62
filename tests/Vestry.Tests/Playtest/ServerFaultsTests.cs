/*
 * Runs the short drills of a misbehaving server and of bad requests, and checks how logged errors
 * are sorted. Both drills go through FaultsCommand.RunChecks with a fixed seed and write to a
 * StringWriter, whose text becomes the failure message. The sorting test calls
 * ServerCheck.IsUnhandled on entries of its own.
 */
using Vestry.Playtest.Faults;

namespace Vestry.Tests.Playtest;

[Trait("Category", "Long")]
public sealed class ServerFaultsTests
{
    /// <summary>Every kind of trouble is a case of its own, so that the kinds are tried side by side.</summary>
    public static TheoryData<string> Troubles => [.. Enum.GetNames<TroubleKind>()];

    [Theory]
    [MemberData(nameof(Troubles))]
    public void The_short_drill_of_a_misbehaving_server_passes(string trouble)
    {
        var log = new StringWriter();
        bool isPassed = FaultsCommand.RunChecks(new FaultOptions(Seed: 3, IsQuick: true, log) { Trouble = trouble }, "server");
        Assert.True(isPassed, log.ToString());
        // Trouble names a single kind, so the log must count 1; a drill that tried nothing would
        // not pass.
        Assert.Contains("server: 1 troubles", log.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_short_drill_of_requests_that_no_client_should_send_passes()
    {
        var log = new StringWriter();
        bool isPassed = FaultsCommand.RunChecks(new FaultOptions(Seed: 3, IsQuick: true, log), "backend");
        Assert.True(isPassed, log.ToString());
    }

    /// <summary>
    /// An HttpRequestException is a reported failure, even if only the rethrow in the stack names
    /// it, as with the JsonReaderException. An error with HTTP 503 is one too, but an error that
    /// carries a null reference's message counts as unhandled.
    /// </summary>
    [Theory]
    [InlineData(LogSeverity.Exception, "HttpRequestException: Request timeout", "", false)]
    [InlineData(LogSeverity.Exception, "JsonReaderException: Unexpected character", "Rethrow as HttpRequestException: Login failed", false)]
    [InlineData(LogSeverity.Exception, "NullReferenceException: Object reference not set", "Rethrow as InvalidOperationException: x", true)]
    [InlineData(LogSeverity.Error, "UserUpdate failed: 503 at URL: http://127.0.0.1/user/data/1. Error: HTTP 503", "", false)]
    [InlineData(LogSeverity.Error, "Ошибка при запросе наград с сервера: Object reference not set", "", true)]
    public void A_failed_request_that_the_backend_client_reports_is_told_from_a_fault_that_nobody_caught(
        LogSeverity severity, string message, string stack, bool isUnhandled)
    {
        Assert.Equal(isUnhandled, ServerCheck.IsUnhandled(new LogEntry(severity, message, stack)));
    }
}
