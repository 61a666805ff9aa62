using Microsoft.AspNetCore.Http;
using Vestry.Backend.Http;

namespace Vestry.Backend;

/// <summary>What the server does in place of its work, to show how a client copes.</summary>
public sealed class Fault
{
    /// <summary>The text key that the client shows when its version is refused.</summary>
    public const string OutdatedVersionKey = "login_error_outdated_version";

    private Fault(RequestDelegate act) => Act = act;

    public static Fault Dropped { get; } = new(context =>
    {
        context.Abort();
        return Task.CompletedTask;
    });

    /// <summary>Keeps the connection open until the client or the server gives up.</summary>
    public static Fault Silent { get; } = new(context => new TaskCompletionSource().Task.WaitAsync(context.RequestAborted));

    public static Fault VersionRefused { get; } = Error(StatusCodes.Status410Gone, OutdatedVersionKey);

    internal RequestDelegate Act { get; }

    public static Fault Error(int status, string message = "Failing on purpose") =>
        new(context => context.AnswerErrorAsync(status, message));

    public static Fault Answer(int status, string body) => new(context => context.AnswerAsync(status, body));
}
