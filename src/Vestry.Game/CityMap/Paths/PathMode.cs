namespace Vestry.Game.CityMap.Paths;

/// <summary>What a walker does at the last point.</summary>
public enum PathMode
{
    Loop,
    PingPong,
    TeleportToStart,
}
