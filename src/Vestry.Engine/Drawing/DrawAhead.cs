namespace Vestry.Engine.Drawing;

/// <summary>
/// Branches that are not shown yet but soon will be, such as a dialog made before its turn. Every renderer of the scene has
/// their sprites rasterised in the background and put on its pages over a few frames, so that the frame that first shows
/// them waits for none. A branch is drawn ahead as it stands, laid out in its parent's rectangle, as if it were switched on
/// and fully opaque.
/// </summary>
public static class DrawAhead
{
    public static void Add(Node branch)
    {
        var ahead = PerScene.Of<Branches>();
        if (ahead.List.Contains(branch))
            return;
        Layout.RebuildNow(branch);
        ahead.List.Add(branch);

        // A still screen draws no frame of its own accord, and the baking starts in the next one that is drawn.
        ahead.IsNew = true;
        Redraw.Ask();
    }

    /// <summary>
    /// Sprites that a renderer will swap to, as a clip does, or that come and go, as the lesson's hand does: a window records
    /// their drawing in the background, and their first paint at any density, when they come, plays it back. Recorded, a
    /// sprite is kept as long as the window.
    /// </summary>
    public static void Record(params IEnumerable<Sprite> sprites)
    {
        var ahead = PerScene.Of<Branches>();
        ahead.Sprites.AddRange(sprites);
        Redraw.Ask();
    }

    /// <summary>Its sprites are then kept only as long as anything else that goes unseen.</summary>
    public static void Remove(Node branch) => PerScene.Of<Branches>().List.Remove(branch);

    internal static bool IsEmpty => PerScene.Of<Branches>().List.Count == 0;

    /// <summary>Whether a branch came since the last call: it is then drawn ahead at once, not at the next turn.</summary>
    internal static bool TakeNew()
    {
        var ahead = PerScene.Of<Branches>();
        bool isNew = ahead.IsNew;
        ahead.IsNew = false;
        return isNew;
    }

    /// <summary>What the branches would draw, one after the other. Valid until the next call.</summary>
    internal static List<DrawItem> Collect()
    {
        var ahead = PerScene.Of<Branches>();
        ahead.List.RemoveAll(static branch => branch.IsDestroyed);
        ahead.Items.Clear();
        foreach (var branch in ahead.List)
            ahead.Items.AddRange(ahead.Order.CollectAhead(branch));
        return ahead.Items;
    }

    /// <summary>The sprites to record that came since the last call; the list is emptied at the next call.</summary>
    internal static List<Sprite> TakeSpritesToRecord()
    {
        var ahead = PerScene.Of<Branches>();
        ahead.Taken.Clear();
        (ahead.Sprites, ahead.Taken) = (ahead.Taken, ahead.Sprites);
        return ahead.Taken;
    }

    /// <summary>The order is the branches' own, apart from the frame's, so that neither spoils the other's.</summary>
    private sealed class Branches
    {
        public List<Node> List { get; } = [];

        public DrawOrder Order { get; } = new();

        public List<DrawItem> Items { get; } = [];

        public bool IsNew { get; set; }

        public List<Sprite> Sprites { get; set; } = [];

        public List<Sprite> Taken { get; set; } = [];
    }
}
