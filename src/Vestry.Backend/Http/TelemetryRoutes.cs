/*
 * Takes telemetry records into journals by two ways in: analytics events need the player's own
 * token and count towards that player's allowance, while the three kinds of report need the shared
 * report credential and carry no player id. Both check the caller before they read the body, and
 * answer only once the record is appended.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Vestry.Backend.Storage;

namespace Vestry.Backend.Http;

internal sealed class TelemetryRoutes(Gate gate, Journals journals)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/analytics/{id?}", TakeEventAsync);
        // The path alone picks the journal; nothing in the body can change it.
        routes.MapPost("/ct/error", context => TakeReportAsync(context, Journal.Errors));
        routes.MapPost("/ct/fps", context => TakeReportAsync(context, Journal.FrameRates));
        routes.MapPost("/ct/loading", context => TakeReportAsync(context, Journal.Loading));
    }

    private async Task TakeEventAsync(HttpContext context)
    {
        string id = gate.AdmitPlayer(context);
        string record = await ReadRecordAsync(context);
        if (!journals.Append(Journal.Analytics, record, id, Limits.PlayerBytes))
        {
            throw new BadHttpRequestException(
                $"This player keeps {Limits.PlayerBytes} bytes on the server already", StatusCodes.Status413PayloadTooLarge);
        }

        await context.AnswerDoneAsync();
    }

    private async Task TakeReportAsync(HttpContext context, Journal journal)
    {
        gate.AdmitReporter(context);
        if (!journals.Append(journal, await ReadRecordAsync(context)))
            throw new BadHttpRequestException("The server has no room for reports", StatusCodes.Status507InsufficientStorage);
        await context.AnswerDoneAsync();
    }

    /// <summary>
    /// The limit of 64 &lt;&lt; 10 = 65,536 bytes applies twice, to the body as it arrives and to
    /// the compact text that is stored; either excess gives 413.
    /// </summary>
    private static async Task<string> ReadRecordAsync(HttpContext context) =>
        (await context.ReadObjectAsync(Limits.RecordBytes)).ToStoredJson(Limits.RecordBytes);
}
