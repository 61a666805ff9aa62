namespace Vestry.Game.Rooms;

/// <param name="stage_number">Counted from 1.</param>
public readonly record struct StageData(int stage_number, string stage_name);
