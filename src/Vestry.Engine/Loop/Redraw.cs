namespace Vestry.Engine.Loop;

/// <summary>
/// Whether anything that shows has changed since the window last drew, so that a still screen costs no drawing. The
/// engine reports every change that it makes itself: nodes that come, go, move or switch, the look of its renderers,
/// tweens, clips and particles. A renderer that draws from state of its own reports a change of that state here.
/// </summary>
public static class Redraw
{
    /// <summary>
    /// How long a change of place or colour in a slow ambient branch (<see cref="AmbientMotion.Slow"/>, and a dialog's own
    /// <see cref="AmbientMotion.Loop"/>) may wait to be drawn:
    /// clouds that drift some 46 design pixels a second then step under one pixel of a full-height window at a time, as
    /// smooth to the eye as at 60 frames a second. Any other change is drawn in the very next frame, and the ambient
    /// ones with it.
    /// </summary>
    public const double AmbientSeconds = 1.0 / 30;

    /// <summary>The next frame must be drawn. Outside a running world, as while a tree is being built, it does nothing.</summary>
    /// <remarks>Not knowing where the change lies, it takes the kept picture of a shaded screen (<see cref="StillShade"/>) to be
    /// out of date.</remarks>
    public static void Ask() => AskAt(null);

    /// <summary>
    /// As <see cref="Ask()"/>, for a change of what the node shows: the kept picture of a shaded screen holds while all that
    /// changes is drawn over the shade.
    /// </summary>
    internal static void AskAt(Node? node)
    {
        if (World.CurrentOrNull is not { } world)
            return;
        world.IsRedrawDue = true;
        world.NoteChange(node);
    }

    /// <inheritdoc cref="Change{T}(ref T, T)"/>
    internal static void ChangeAt<T>(ref T field, T value, Node? node)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        AskAt(node);
    }

    /// <summary>Sets the field and asks for a redraw when the value is new.</summary>
    public static void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Ask();
    }

    /// <summary>A change of what the node shows, which an ambient branch may let wait, and which beside the screen shows nothing.</summary>
    internal static void Ask(Node? node)
    {
        if (World.CurrentOrNull is not { } world)
            return;
        world.NoteChange(node);

        // Once a frame is due, nothing more need be worked out: most changes of a busy frame stop here.
        if (world.IsRedrawDue || IsBesideTheScreen(node))
            return;
        if (node?.AmbientRoot is not { } ambience)
            world.IsRedrawDue = true;
        else if (IsClippedAway(ambience))
            return;
        else if (ambience.Ambient is AmbientMotion.Slow or AmbientMotion.Loop)
            world.IsAmbientRedrawDue = true;
        else
            world.IsRedrawDue = true;
    }

    /// <summary>
    /// The node lies inside a branch that shows only within its rectangle, and that rectangle lies beside the screen: a page
    /// that the player has slid aside, with the widgets on it. A change of that branch itself is drawn, since it may be the
    /// move that takes what it showed away.
    /// </summary>
    private static bool IsBesideTheScreen(Node? node)
    {
        for (var outer = node?.Parent; outer is not null; outer = outer.Parent)
        {
            if (IsClippedAway(outer))
                return !IsLifted(node!, outer);
        }

        return false;
    }

    /// <summary>
    /// Between the node, itself included, and the branch, a canvas sorts on its own: it draws outside every mask above it,
    /// as the flying rewards of a page do over the other page.
    /// </summary>
    private static bool IsLifted(Node node, Node branch)
    {
        for (var inner = node; inner != branch && inner is not null; inner = inner.Parent)
        {
            if (inner.Get<Canvas>() is { OverridesSorting: true, IsRunning: true })
                return true;
        }

        return false;
    }

    /// <summary>
    /// A branch that shows only inside its rectangle, which lies beside the screen. An ambient branch, such as the sky of a
    /// page slid aside, does not move by itself, so its own changes show nothing either.
    /// </summary>
    private static bool IsClippedAway(Node branch) =>
        branch is RectNode clip && clip.Get<RectMask>() is not null && Canvas.IsScreenSpace(clip) && !Shows(clip.Bounds);

    /// <summary>A page slid aside lies edge to edge with the screen, which it touches but does not show on.</summary>
    private static bool Shows(Rect bounds) =>
        bounds.Min.X < Screen.Size.X && bounds.Max.X > 0 && bounds.Min.Y < Screen.Size.Y && bounds.Max.Y > 0;

    /// <inheritdoc cref="Change{T}(ref T, T)"/>
    internal static void Change<T>(ref T field, T value, Node? node)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Ask(node);
    }
}
