namespace Vestry.Game.Player.Auth;

/// <summary>The two counts are 0 unless the status is <see cref="LoginStatus.Retrying"/>.</summary>
public readonly record struct LoginStatusInfo(LoginStatus status, string message, int attempt = 0, int maxAttempts = 0);
