namespace Vestry.Engine.Net;

public enum WebResult
{
    InProgress,

    /// <summary>Any answer with a status below 400.</summary>
    Success,

    /// <summary>No answer came, or none in time.</summary>
    ConnectionError,

    /// <summary>An answer with a status of 400 or more.</summary>
    ProtocolError,
}
