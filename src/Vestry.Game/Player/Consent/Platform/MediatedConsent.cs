namespace Vestry.Game.Player.Consent.Platform;

/// <param name="IsMediated">The answer reached the service.</param>
public sealed record MediatedConsent(string Id, string Name, bool IsMediated);
