namespace Vestry.Game.Rooms.Levels;

/// <summary>A level that cannot be played. Each line of the message names the file and a place in it.</summary>
public sealed class LevelException(string message) : Exception(message);
