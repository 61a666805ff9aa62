namespace Vestry.Game.Tutorial;

/// <summary>Knows the order of the lessons and makes each one.</summary>
public sealed class FtueStageFactory
{
    private readonly List<FtueStageId> _stageOrder = [.. Enum.GetValues<FtueStageId>().Order()];

    public bool HasNextStage(FtueStageId fromId)
    {
        int index = _stageOrder.IndexOf(fromId);
        return index >= 0 && index < _stageOrder.Count - 1;
    }

    public FtueStageId? GetNextStageId(FtueStageId fromId) => HasNextStage(fromId) ? _stageOrder[_stageOrder.IndexOf(fromId) + 1] : null;

    public FtueStage? GetNextStage(FtueStageId fromId) => GetNextStageId(fromId) is { } next ? CreateStage(next) : null;

    /// <summary>
    /// A new object each time. A value that names no lesson gives none: the runner then leaves it unrecorded, so it is
    /// still due once a lesson exists for it.
    /// </summary>
    public static FtueStage? CreateStage(FtueStageId stageId)
    {
        string id = stageId.ToString();
        return stageId switch
        {
            FtueStageId.FirstTap => new FtueStageFirstTap(id),
            FtueStageId.FirstSwipe => new FtueStageFirstZoom(id),
            FtueStageId.Compass => new FtueStageCompass(id),
            FtueStageId.Freeze => new FtueStageFreeze(id),
            FtueStageId.Timer => new FtueStageTimer(id),
            FtueStageId.UnitedItems => new FtueStageUnitedItems(id),
            FtueStageId.FieldLightning => new FtueStageFieldLightning(id),
            FtueStageId.FieldTimer => new FtueStageFieldTimer(id),
            FtueStageId.None or FtueStageId.Magnet or FtueStageId.Undo or FtueStageId.Lightning => new FtueStageDummy(id),
            _ => null,
        };
    }
}
