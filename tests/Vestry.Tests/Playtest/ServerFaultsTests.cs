using Vestry.Playtest.Faults;

namespace Vestry.Tests.Playtest;

[Trait("Category", "Long")]
public sealed class ServerFaultsTests
{
    [Theory]
    [InlineData("server")]
    [InlineData("backend")]
    public void The_short_drills_of_a_misbehaving_server_and_of_requests_that_no_client_should_send_pass(string check)
    {
        var log = new StringWriter();
        bool isPassed = FaultsCommand.RunChecks(new FaultOptions(Seed: 3, IsQuick: true, log), check);
        Assert.True(isPassed, log.ToString());
    }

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
