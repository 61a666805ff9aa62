using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Paths;

/// <summary>
/// The walkers that overlap nothing that stands still take their order from the walkers that they overlap, once every path
/// has stepped. The boxes of all walkers are lined up by their left edges, so that each walker looks only at those level
/// with it across the map: a crowd of walkers costs each about as much as a few, where a look at every other walker made
/// the frame's cost grow with the square of their number.
/// </summary>
internal sealed class WalkersInTheOpen
{
    private static readonly Comparison<(MapEntity Walker, Rect Box)> ByLeftEdge =
        (a, b) => a.Box.Min.X.CompareTo(b.Box.Min.X);

    private readonly List<(MapEntity Walker, Vector2 Heading)> _open = [];
    private readonly List<(MapEntity Walker, Rect Box)> _boxes = [];
    private readonly List<MapEntity> _walkers = [];
    private readonly List<MapEntity> _overlapping = [];
    private long _openFrame = -1;
    private long _sortedFrame = -1;
    private float _widest;

    public static WalkersInTheOpen Current => PerScene.Of<WalkersInTheOpen>();

    /// <param name="heading">The way that it goes, of length 1, or zero.</param>
    public void Add(MapEntity walker, Vector2 heading)
    {
        // What a frame that was never sorted left behind stands elsewhere by now.
        if (_openFrame != Time.FrameCount)
        {
            _open.Clear();
            _openFrame = Time.FrameCount;
        }

        _open.Add((walker, heading));
    }

    /// <summary>At the first call of a frame, after every path has stepped its walkers: each is compared where it now stands.</summary>
    public void SortOnce(LevelMapInGameController map)
    {
        if (_sortedFrame == Time.FrameCount)
            return;
        _sortedFrame = Time.FrameCount;
        if (_openFrame != Time.FrameCount || _open.Count == 0)
            return;
        MeasureAll(map);
        foreach (var (walker, heading) in _open)
        {
            if (walker.Exists() && walker.Node.IsActiveInHierarchy && walker.Collider is { } collider)
                DepthOrder.Apply(walker, Overlapping(walker, collider.Bounds), heading);
        }

        _open.Clear();
    }

    private void MeasureAll(LevelMapInGameController map)
    {
        _walkers.Clear();
        foreach (var path in map.MoveSpanwedControllers)
            path.AddWalkersTo(_walkers);
        _boxes.Clear();
        _widest = 0;
        foreach (var walker in _walkers)
        {
            if (walker.Collider is not { } collider)
                continue;
            var box = collider.Bounds;
            _boxes.Add((walker, box));
            _widest = MathF.Max(_widest, box.Width);
        }

        _boxes.Sort(ByLeftEdge);
    }

    /// <summary>The other walkers whose boxes overlap the area, in the order of their left edges.</summary>
    private List<MapEntity> Overlapping(MapEntity walker, Rect area)
    {
        _overlapping.Clear();
        for (int i = FirstFrom(area.Min.X - _widest); i < _boxes.Count && _boxes[i].Box.Min.X <= area.Max.X; i++)
        {
            var (other, box) = _boxes[i];
            if (other != walker && box.Overlaps(area))
                _overlapping.Add(other);
        }

        return _overlapping;
    }

    /// <summary>The first box whose left edge lies at or right of the line.</summary>
    private int FirstFrom(float left)
    {
        var (low, high) = (0, _boxes.Count);
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (_boxes[middle].Box.Min.X < left)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }
}
