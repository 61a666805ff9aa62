using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;

namespace Vestry.Backend.Http;

/// <summary>JSON in and out. Whatever is wrong with a request is thrown, and answered with its status in one place.</summary>
internal static class Exchange
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <param name="limit">The most bytes that the body may have; past it the request is refused before more is read.</param>
    public static async Task<JsonObject> ReadObjectAsync(this HttpContext context, long limit = Limits.RequestBytes)
    {
        // A form or a text may look like JSON by chance; what a client did not mean as JSON is not read as JSON.
        if (!context.Request.HasJsonContentType())
            throw new BadHttpRequestException("The body must be sent as application/json", StatusCodes.Status415UnsupportedMediaType);

        // The server refuses a body that says it is larger at once, and stops one that turns out larger as it comes in.
        if (context.Request.ContentLength > limit)
            throw TooLarge(limit);
        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } bodySize)
            bodySize.MaxRequestBodySize = limit;

        using var reader = new StreamReader(context.Request.Body);
        string text = await reader.ReadToEndAsync(context.RequestAborted);
        try
        {
            var body = JsonNode.Parse(text, documentOptions: Strict) as JsonObject ?? throw new JsonException();

            // Texts are decoded lazily: without this, a broken escape would fail later, after it had been stored.
            _ = body.ToJsonString();
            return body;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new BadHttpRequestException("The body must be a JSON object");
        }
    }

    /// <summary>The compact JSON text to store, refused when it is over the limit: escapes can make it longer than the body was.</summary>
    public static string ToStoredJson(this JsonNode node, long limit)
    {
        string text = node.ToJsonString();
        return Encoding.UTF8.GetByteCount(text) <= limit ? text : throw TooLarge(limit);
    }

    public static BadHttpRequestException TooLarge(long limit) =>
        new($"The body must not be larger than {limit} bytes", StatusCodes.Status413PayloadTooLarge);

    /// <summary>The value, or the type's default when it is absent or of another kind.</summary>
    public static T? As<T>(this JsonNode? node) => node is JsonValue value && value.TryGetValue(out T? result) ? result : default;

    public static Task AnswerAsync(this HttpContext context, JsonNode body) =>
        context.AnswerAsync(StatusCodes.Status200OK, body.ToJsonString());

    public static Task AnswerDoneAsync(this HttpContext context) => context.AnswerAsync(new JsonObject());

    public static Task AnswerErrorAsync(this HttpContext context, int status, string message)
    {
        var body = new JsonObject
        {
            ["statusCode"] = status,
            ["message"] = message,
            ["error"] = ReasonPhrases.GetReasonPhrase(status),
        };
        return context.AnswerAsync(status, body.ToJsonString());
    }

    public static Task AnswerAsync(this HttpContext context, int status, string body)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        return body.Length == 0 ? context.Response.StartAsync() : context.Response.WriteAsync(body);
    }
}
