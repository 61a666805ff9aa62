/*
 * Answers a bare HEAD request and serves the configuration, which is parsed once at construction
 * and stamped with the server's time in each answer.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Vestry.Backend.Http;

/// <summary>What a client may ask before it has logged in: whether the server is there, and the configuration.</summary>
internal sealed class ConfigurationRoutes(string configuration, TimeProvider clock)
{
    private readonly JsonElement _configuration = Parse(configuration);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapMethods("/", [HttpMethods.Head], _ => Task.CompletedTask);
        routes.MapGet("/config", AnswerConfigurationAsync);
    }

    private static JsonElement Parse(string configuration)
    {
        try
        {
            // Runs from the field initializer, so a bad configuration stops construction. The
            // exception for a root that is no object is caught below too, and leaves with the same
            // wrapping.
            var root = JsonElement.Parse(configuration);
            return root.ValueKind == JsonValueKind.Object ? root : throw new JsonException("It must be a JSON object.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The backend's configuration cannot be read: {error.Message}", error);
        }
    }

    private Task AnswerConfigurationAsync(HttpContext context)
    {
        // A new object for each request keeps the shared element unchanged; a configured
        // serverTime is overwritten.
        var answer = JsonObject.Create(_configuration)!;
        answer["serverTime"] = clock.GetUtcNow().ToUnixTimeMilliseconds();
        return context.AnswerAsync(answer);
    }
}
