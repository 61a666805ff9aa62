using System.Text;
using Microsoft.AspNetCore.Http;
using Vestry.Backend.Http;

namespace Vestry.Backend;

/// <summary>What the server does in place of its work, or around it, to show how a client copes.</summary>
public sealed class Fault
{
    /// <summary>The text key that the client shows when its version is refused.</summary>
    public const string OutdatedVersionKey = "login_error_outdated_version";

    private Fault(Func<HttpContext, RequestDelegate, Task> act) => Act = act;

    public static Fault Dropped { get; } = new((context, _) =>
    {
        context.Abort();
        return Task.CompletedTask;
    });

    /// <summary>Keeps the connection open until the client or the server gives up.</summary>
    public static Fault Silent { get; } = new((context, _) => new TaskCompletionSource().Task.WaitAsync(context.RequestAborted));

    public static Fault VersionRefused { get; } = Error(StatusCodes.Status410Gone, OutdatedVersionKey);

    /// <summary>Does the work of the path with the rest; only the answer is replaced.</summary>
    internal Func<HttpContext, RequestDelegate, Task> Act { get; }

    public static Fault Error(int status, string message = "Failing on purpose") =>
        new((context, _) => context.AnswerErrorAsync(status, message));

    public static Fault Answer(int status, string body) => new((context, _) => context.AnswerAsync(status, body));

    /// <summary>Does the work, but answers only after the delay: a server under load, or a slow line.</summary>
    public static Fault Late(TimeSpan delay) => new(async (context, route) =>
    {
#pragma warning disable RS0030 // The server keeps the clock of the machine: the client's frames wait for it meanwhile.
        await Task.Delay(delay, context.RequestAborted);
#pragma warning restore RS0030
        await route(context);
    });

    /// <summary>
    /// Does the work and stores what it stores, then sends another answer in place of the one that it made: the real one
    /// cut short or garbled on the way, say. The status and the content type are the real ones unless the change sets them.
    /// </summary>
    /// <param name="change">Given the real answer's body, writes what goes out instead.</param>
    public static Fault Reshaped(Func<HttpResponse, string, string> change) => new(async (context, route) =>
    {
        var body = context.Response.Body;
        using var buffer = new MemoryStream();
        context.Response.Body = buffer;
        try
        {
            await route(context);
        }
        finally
        {
            context.Response.Body = body;
        }

        string sent = change(context.Response, Encoding.UTF8.GetString(buffer.ToArray()));
        context.Response.ContentLength = null;
        await context.Response.WriteAsync(sent, context.RequestAborted);
    });
}
