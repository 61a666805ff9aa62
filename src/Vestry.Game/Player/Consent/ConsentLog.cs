/*
 * Passes messages on to Log at the level of the same name, each behind one shared prefix.
 */
namespace Vestry.Game.Player.Consent;

internal static class ConsentLog
{
    public const string Prefix = "[Corvane User Consent Manager] ";

    public static void Info(string message) => Log.Info(Prefix + message);

    public static void Warning(string message) => Log.Warning(Prefix + message);

    public static void Error(string message) => Log.Error(Prefix + message);
}
