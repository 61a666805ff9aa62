namespace Vestry.Game.CityMap.Grid;

/// <summary>Walks an object from cell to cell of its grid, turning it the way it goes.</summary>
public sealed class IsometricPathMover : Component
{
    private const float ArrivalDistance = 0.1f;
    private const double PauseAtCell = 0.1;

    private int currentPathIndex;
    private Vector3 targetPosition;
    private float targetRotation;

    /// <summary>World units a second.</summary>
    public float moveSpeed = 2;

    /// <summary>The share of the remaining turn that is made in a second.</summary>
    public float rotationSpeed = 5;

    public List<(int X, int Y)> pathPoints = [];
    public bool loopPath = true;
    public bool restartOnComplete = true;

    /// <summary>In seconds.</summary>
    public float restartDelay = 1;

    /// <summary>Nothing gives one by itself: without it the mover stays where it is.</summary>
    public IsometricGrid? IsometricGrid { get; set; }

    public void SetPath(List<(int X, int Y)> newPath)
    {
        pathPoints = [.. newPath];
        currentPathIndex = 0;
    }

    protected override void OnStart()
    {
        if (IsometricGrid is null)
        {
            Log.Error($"[IsometricPathMover] {Node.Name} has no {nameof(IsometricGrid)} to walk on");
            return;
        }

        if (pathPoints.Count > 0)
            StartRoutine(WalkAsync);
    }

    private async Task WalkAsync(CancellationToken token)
    {
        while (pathPoints.Count > 0)
        {
            targetPosition = IsometricGrid!.GridToWorldPosition(pathPoints[currentPathIndex]);
            var heading = targetPosition.AsVector2() - Node.Position;
            if (heading.Length() > 0.00001f)
                targetRotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
            while (Vector3.Distance(Node.PositionAndZ, targetPosition) > ArrivalDistance)
            {
                Node.PositionAndZ = MoveTowards(Node.PositionAndZ, targetPosition, moveSpeed * Time.Delta);
                Node.Rotation = LerpAngle(Node.Rotation, targetRotation, Math.Clamp(rotationSpeed * Time.Delta, 0, 1));
                await Frames.Next(token);
            }

            if (!await NextCellAsync(token))
                return;
            await Frames.Delay(PauseAtCell, token);
        }
    }

    /// <returns>False when the walk is over.</returns>
    private async Task<bool> NextCellAsync(CancellationToken token)
    {
        if (++currentPathIndex < pathPoints.Count)
            return true;
        if (loopPath)
        {
            currentPathIndex = 0;
            return true;
        }

        if (!restartOnComplete)
            return false;
        await Frames.Delay(restartDelay, token);
        currentPathIndex = 0;
        Node.PositionAndZ = IsometricGrid!.GridToWorldPosition(pathPoints[0]);
        return true;
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + Vector3.Normalize(to - from) * step;

    /// <summary>Turns the short way round, in degrees.</summary>
    private static float LerpAngle(float from, float to, float share) =>
        from + (((to - from) % 360 + 540) % 360 - 180) * share;
}
