using System.Runtime.InteropServices;

namespace Vestry.Game.Monetisation.Telemetry.Reports;

/// <summary>An error, boiled down to a first line by which the bug tracker groups it and a bounded remainder.</summary>
public sealed class ErrorData : LogData
{
    public const int MAX_MESSAGE_LENGTH = 500;

    public string user_agent = RuntimeInformation.OSDescription;
    public string context = None;
    public int error_code;
    public string first_line = None;
    public string other_lines = None;
    public string last_logs = None;
    public string game_page;
    public int payment_status;

    /// <summary>Never cut.</summary>
    public string message;

    public ErrorData(Exception exception, string page, StackFilter filter)
    {
        game_page = page;
        string primary = ExtractPrimaryMessage(exception.Message);
        message = primary == "" ? None : primary;
        if (string.IsNullOrEmpty(exception.StackTrace))
        {
            first_line = message;
            other_lines = Truncate((primary == "" ? exception.Message : exception.Message.Replace(primary, "",
                StringComparison.Ordinal)).Trim());
            return;
        }

        string stack = filter.CompactifyStack(exception.StackTrace);
        Log.Info($"compactified stack: {stack}");
        if (stack.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var first, .. var others])
            (first_line, other_lines) = (Truncate(first), Truncate(string.Join('\n', others)));
    }

    private static string ExtractPrimaryMessage(string text) => string.Join('\n',
        text.Split('\n').TakeWhile((line, index) => index == 0 || line.Contains("Rethrow as Exception",
            StringComparison.Ordinal))).Trim();

    private static string Truncate(string text) => text.Length switch
    {
        0 => None,
        > MAX_MESSAGE_LENGTH => text[..MAX_MESSAGE_LENGTH] + "...",
        _ => text,
    };
}
