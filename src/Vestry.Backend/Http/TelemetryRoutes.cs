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
        routes.MapPost("/ct/error", context => TakeReportAsync(context, Journal.Errors));
        routes.MapPost("/ct/fps", context => TakeReportAsync(context, Journal.FrameRates));
        routes.MapPost("/ct/loading", context => TakeReportAsync(context, Journal.Loading));
    }

    private Task TakeEventAsync(HttpContext context)
    {
        gate.AdmitPlayer(context);
        return KeepAsync(context, Journal.Analytics);
    }

    private Task TakeReportAsync(HttpContext context, Journal journal)
    {
        gate.AdmitReporter(context);
        return KeepAsync(context, journal);
    }

    private async Task KeepAsync(HttpContext context, Journal journal)
    {
        journals.Append(journal, await context.ReadObjectAsync());
        await context.AnswerDoneAsync();
    }
}
