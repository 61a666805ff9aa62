namespace Vestry.Game.CityMap.Data;

/// <summary>A rule that a map breaks, and where in its file: a list and index such as "Movements[2]", or none for the whole map.</summary>
public readonly record struct MapFault(string Place, string Message)
{
    public override string ToString() => Place.Length == 0 ? Message : $"{Place}: {Message}";

    /// <summary>"Town.json, Tasks[0]: …", as the log and the robot name it.</summary>
    public string In(string file) => Place.Length == 0 ? $"{file}: {Message}" : $"{file}, {Place}: {Message}";
}
