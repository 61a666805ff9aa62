namespace Vestry.Game.Editor.SubEditor;

/// <summary>What a press does to a movement line being drawn.</summary>
public enum MovePointsCreatorMode
{
    PointsAdd = 0,
    PointSelect = 1,
    LineOnly = 2,
    LineSelected = 3,
}
