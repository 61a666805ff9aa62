namespace Vestry.Game.Player.Consent.Platform;

/// <param name="MediatesConsent">The platform itself applies each answer to the services that it knows.</param>
public sealed record ConsentPlatformOptions(
    string RulesetId, int InitTimeoutMs, int RequestTimeoutMs, bool IsDebug, bool MediatesConsent, bool DisablesBackButton);
