/*
 * Handles login, profile upload, account deletion and the listing and claiming of rewards. Login
 * needs no token and issues one; every other handler first has the gate match the token to the id
 * in the path, and works only with the id that the gate returns. Refusals are thrown as exceptions
 * that carry their status, so a handler reaches its answer only when its work is done.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Vestry.Backend.Storage;

namespace Vestry.Backend.Http;

internal sealed class PlayerRoutes(Gate gate, Tokens tokens, Players players, RewardStorage rewards, IReadOnlyList<Gift> seeds)
{
    public const string LoginPath = "/auth/login";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(LoginPath, LogInAsync);
        // The id is optional so that a path without one still reaches the gate and gets 401, not
        // the router's 404.
        routes.MapPost("/user/data/{id?}", SaveAsync);
        routes.MapDelete("/user/{id?}", DeleteAsync);
        routes.MapGet("/reward_storage/{id?}", ListRewardsAsync);
        routes.MapPut("/reward_storage/{id?}", ClaimRewardsAsync);
    }

    private async Task LogInAsync(HttpContext context)
    {
        var body = await context.ReadObjectAsync();
        string? socialId = body["socialId"].As<string>();
        if (string.IsNullOrWhiteSpace(socialId))
            throw new BadHttpRequestException("socialId must not be empty");

        // A null player means that there is no room: the request ends with 507 before any gift is
        // left or token issued.
        var player = players.LogIn(socialId, body["os"].As<string>() ?? "", body["platform_id"].As<int?>())
            ?? throw Full("The server takes no new players: it holds all that it may");
        rewards.GiveUnlessWaiting(player.Id, seeds);

        await context.AnswerAsync(new JsonObject { ["token"] = tokens.Issue(player.Id), ["user"] = player.ToJson() });
    }

    private async Task SaveAsync(HttpContext context)
    {
        string id = gate.AdmitPlayer(context);
        var body = await context.ReadObjectAsync(Limits.ProfileBytes);
        if (body["clientData"] is not JsonObject clientData || body["socialData"] is not JsonObject socialData)
            throw new BadHttpRequestException("clientData and socialData must be objects");
        // A stamp that is absent or not a number comes back as null and is refused here like one
        // out of range.
        if (clientData["lastUpdate"].As<double?>() is not { } stamp || !Stamps.IsWritten(stamp))
            throw new BadHttpRequestException("clientData.lastUpdate must be a whole number of milliseconds within the calendar");

        string clientText = clientData.ToJsonString(), socialText = socialData.ToJsonString();
        if (Encoding.UTF8.GetByteCount(clientText) + Encoding.UTF8.GetByteCount(socialText) > Limits.ProfileBytes)
            throw Exchange.TooLarge(Limits.ProfileBytes);
        if (!players.Save(id, stamp, clientText, socialText))
            throw Full("The server has no room for a larger profile: it holds all that it may");
        await context.AnswerDoneAsync();
    }

    private static BadHttpRequestException Full(string message) => new(message, StatusCodes.Status507InsufficientStorage);

    private Task DeleteAsync(HttpContext context)
    {
        players.Delete(gate.AdmitPlayer(context));
        return context.AnswerDoneAsync();
    }

    private Task ListRewardsAsync(HttpContext context) => context.AnswerAsync(rewards.Waiting(gate.AdmitPlayer(context)));

    private async Task ClaimRewardsAsync(HttpContext context)
    {
        string id = gate.AdmitPlayer(context);
        var body = await context.ReadObjectAsync();
        // The whole list is checked before anything is removed, so one bad entry, null included,
        // leaves all the rewards waiting. An empty list passes and removes nothing.
        if (body["rewardsIds"] is not JsonArray claimed || claimed.Any(rewardId => rewardId.As<string>() is null))
            throw new BadHttpRequestException("rewardsIds must be a list of texts");

        // Claims are sent again until one is answered, so an unknown id is no error.
        foreach (string rewardId in claimed.GetValues<string>())
            rewards.Remove(id, rewardId);
        await context.AnswerDoneAsync();
    }
}
