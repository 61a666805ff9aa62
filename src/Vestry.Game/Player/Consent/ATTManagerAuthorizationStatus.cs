namespace Vestry.Game.Player.Consent;

/// <summary>The answer to the tracking question.</summary>
public enum ATTManagerAuthorizationStatus
{
    NotDetermined,
    Authorised,
    Denied,
    Restricted,
}
