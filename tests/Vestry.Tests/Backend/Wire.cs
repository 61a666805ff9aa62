/*
 * Sends single HTTP requests to a test's backend and returns the status with the body, as text
 * from AskText or as JSON from Ask, which builds on it. LogIn goes through Ask and returns the
 * bearer value that later requests pass as authorization. The server's address is read for each
 * request, so calls keep working after a restart.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Vestry.Tests.Backend;

/// <summary>Plain HTTP, so that the server is tested without the game's client.</summary>
internal static class Wire
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });

    /// <param name="line">Method and path, such as "GET /config".</param>
    public static async Task<(int Status, JsonNode Body)> Ask(
        this TestBackend backend, string line, string? body = null, string? authorization = null, string contentType = "application/json")
    {
        var (status, text) = await backend.AskText(line, body, authorization, contentType);
        // An empty body becomes an empty object, so callers need no null check. A body that is not
        // JSON throws, so use AskText for those.
        return (status, text == "" ? new JsonObject() : JsonNode.Parse(text)!);
    }

    public static async Task<(int Status, string Body)> AskText(
        this TestBackend backend, string line, string? body = null, string? authorization = null, string contentType = "application/json")
    {
        // The line is cut at spaces and only two words are used, so a space within the path must
        // be percent-encoded.
        string[] words = line.Split(' ');
        using var request = new HttpRequestMessage(HttpMethod.Parse(words[0]), backend.Server.Url + words[1]);
        request.Content = body is null ? null : new StringContent(body, Encoding.UTF8, contentType);
        request.Headers.TryAddWithoutValidation("Authorization", authorization);
        using var answer = await Client.SendAsync(request);
        return ((int)answer.StatusCode, await answer.Content.ReadAsStringAsync());
    }

    public static async Task<(string Id, string Bearer, JsonNode User)> LogIn(this TestBackend backend, string socialId = "ada")
    {
        var request = new JsonObject { ["socialId"] = socialId, ["os"] = "Linux" };
        var (status, body) = await backend.Ask("POST /auth/login", request.ToJsonString());
        Assert.Equal(200, status);
        return ((string)body["user"]!["_id"]!, $"Bearer {body["token"]}", body["user"]!);
    }

    public static string Basic(string credential) => "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(credential));
}
