using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Vestry.Backend.Storage;

namespace Vestry.Backend.Http;

/// <summary>Asked before a body is read: a client drops a record that meets 400, but sends it again after 401.</summary>
internal sealed class Gate(Tokens tokens, string reportCredential)
{
    private const string BearerScheme = "Bearer ";

    private readonly byte[] _reportHeader =
        Encoding.UTF8.GetBytes("Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(reportCredential)));

    /// <summary>Gives the player id in the path, once the token has proved to be that player's.</summary>
    public string AdmitPlayer(HttpContext context)
    {
        string header = context.Request.Headers.Authorization.ToString();
        if (context.Request.RouteValues["id"] is string id
            && header.StartsWith(BearerScheme, StringComparison.Ordinal)
            && tokens.OwnerOf(header[BearerScheme.Length..]) == id)
        {
            return id;
        }

        throw new BadHttpRequestException("The token is not this player's", StatusCodes.Status401Unauthorized);
    }

    public void AdmitReporter(HttpContext context)
    {
        byte[] header = Encoding.UTF8.GetBytes(context.Request.Headers.Authorization.ToString());
        if (!CryptographicOperations.FixedTimeEquals(header, _reportHeader))
            throw new BadHttpRequestException("Wrong credential", StatusCodes.Status401Unauthorized);
    }
}
