namespace Vestry.Game.Monetisation.Attribution;

/// <summary>Null leaves a consent unset.</summary>
public sealed record AttributionConsent(
    bool IsSubjectToConsentRules, bool? AllowsDataUse, bool? AllowsAdPersonalisation = null, bool? AllowsAdStorage = null);
