/*
 * Carries an answer's status and body text from transport to call.
 */
namespace Vestry.Engine.Net;

public sealed record WebAnswer(int StatusCode, string Body = "");
