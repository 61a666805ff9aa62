/*
 * Lends out line renderers and takes them back for reuse. OnCreate fills a first-in, first-out
 * queue with disabled outlines; Get takes from its front, or makes one when it can't, and Return
 * puts a used one at the back. The colours and show flags are only stored here: an outline comes
 * out as it was last left, so the borrower sets its points and colour and enables it.
 */
namespace Vestry.Game.CityMap.Entities;

/// <summary>Keeps the rectangles that mark hovered and selected objects, so that a hover costs no new node.</summary>
public sealed class SelectionOutlinePool : Component
{
    internal bool _showSelection = true;
    internal bool _showHighlight = true;
    /// <summary>
    /// Read once, in OnCreate; at zero or below the queue starts empty and Get makes outlines on
    /// demand.
    /// </summary>
    internal int initialPoolSize = 10;

    /// <summary>Of every outline made from now on; without one, the plain material.</summary>
    internal Material? outlineMaterial;
    internal float lineWidth = 0.05f;

    /// <summary>Above the objects and the map's own decorations.</summary>
    internal int sortingOrder = 10;

    internal Color hoverColor = new(0, 1, 1, 1);
    internal Color selectColor = new(1, 0.92156863f, 0.015686275f, 1);
    internal Color hoverPrefabColor = new(0, 1, 1, 1);
    internal Color selectPrefabColor = new(1, 0.92156863f, 0.015686275f, 1);
    internal readonly Queue<LineRenderer> pool = new();

    public static SelectionOutlinePool? Instance
    {
        get => PerScene.Get<SelectionOutlinePool>();
        private set => PerScene.Set(value);
    }

    public bool ShowSelection { get => _showSelection; set => _showSelection = value; }

    public bool ShowHighlight { get => _showHighlight; set => _showHighlight = value; }

    public Color SelectionColor { get => selectColor; set => selectColor = value; }

    public Color HighlightColor { get => hoverColor; set => hoverColor = value; }

    public Color SelectionPrefabColor { get => selectPrefabColor; set => selectPrefabColor = value; }

    public Color HighlightPrefabColor { get => hoverPrefabColor; set => hoverPrefabColor = value; }

    public Color HoverColor => hoverColor;

    public Color SelectColor => selectColor;

    public Color HoverPrefabColor => hoverPrefabColor;

    public Color SelectPrefabColor => selectPrefabColor;

    /// <summary>Outlines already made keep theirs.</summary>
    public float LineWidth { get => lineWidth; set => lineWidth = value; }

    public int SortingOrder => sortingOrder;

    /// <summary>
    /// A destroyed outline at the front is dropped and replaced by a new one, even if live ones
    /// wait behind it.
    /// </summary>
    public LineRenderer Get() => pool.TryDequeue(out var outline) && outline.Exists() ? outline : NewOutline();

    /// <summary>
    /// Hand each outline back once per Get: queued twice, it would go to two borrowers.
    /// </summary>
    public void Return(LineRenderer lr)
    {
        if (!lr.Exists())
            return;
        lr.IsEnabled = false;
        // Back under the pool's node, it no longer shares the fate of the borrower's node.
        lr.Node.SetParent(Node, keepWorldPlace: false);
        pool.Enqueue(lr);
    }

    protected override void OnCreate()
    {
        Instance = this;
        for (int i = 0; i < initialPoolSize; i++)
            pool.Enqueue(NewOutline());
    }

    private LineRenderer NewOutline()
    {
        var outline = new LineRenderer
        {
            Points = new Vector2[5],
            IsLoop = true,
            Width = lineWidth,
            SortingOrder = sortingOrder,
            Color = Color.White,
            IsInWorldSpace = true,
            IsEnabled = false,
        };
        Node.Add(new Node("SelectionOutline", outline));
        return outline;
    }
}
