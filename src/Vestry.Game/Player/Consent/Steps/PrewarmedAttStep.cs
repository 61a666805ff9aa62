namespace Vestry.Game.Player.Consent.Steps;

/// <summary>The tracking question after a word of explanation; skipped like <see cref="AttStep"/>.</summary>
public sealed class PrewarmedAttStep : BaseStep
{
    public ATTManagerAuthorizationStatus AttConsent => ATTManagerAuthorizationStatus.NotDetermined;

    public override bool IsStepReadyToDo(UserConsentContext context) => false;
}
