/*
 * Names the stages and outcomes of a login, as LoginStatusInfo carries them.
 */
namespace Vestry.Game.Player.Auth;

public enum LoginStatus
{
    Connecting,
    Retrying,
    NetworkIssue,
    Success,
    Failed,
}
