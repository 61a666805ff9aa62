namespace Vestry.Game.Rooms.Levels;

/// <summary>A line of a level file, counted from 1.</summary>
public readonly record struct LevelPlace(string Level, int Line)
{
    public string Fault(string message) => $"content/{LevelLibrary.PathOf(Level)}, line {Line}: {message}";
}
