/*
 * Holds one string about the session's start, empty until it is set.
 */
namespace Vestry.Game.Player.Profile;

public sealed class SessionStartData
{
    public string start = "";
}
