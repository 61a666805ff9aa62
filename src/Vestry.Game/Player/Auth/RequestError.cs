namespace Vestry.Game.Player.Auth;

/// <summary>Why a login failed: the body of the server's refusal, or a record of the client's own making.</summary>
public sealed class RequestError
{
    /// <summary>The server no longer accepts this version of the game. No other error ends the retries.</summary>
    public const long VersionRefused = 410;

    public const long NoToken = 1000;
    public const long NoProfile = 1001;
    public const long RequestRaised = 1002;

    /// <summary>The code in the body, which need not be the HTTP status.</summary>
    public long statusCode;

    /// <summary>For the player: a text key, or the text itself.</summary>
    public string message = "";

    public string error = "";
}
