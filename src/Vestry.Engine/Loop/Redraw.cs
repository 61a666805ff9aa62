namespace Vestry.Engine.Loop;

/// <summary>
/// Whether anything that shows has changed since the window last drew, so that a still screen costs no drawing. The
/// engine reports every change that it makes itself: nodes that come, go, move or switch, the look of its renderers,
/// tweens, clips and particles. A renderer that draws from state of its own reports a change of that state here.
/// </summary>
public static class Redraw
{
    /// <summary>The next frame must be drawn. Outside a running world, as while a tree is being built, it does nothing.</summary>
    public static void Ask()
    {
        if (World.CurrentOrNull is { } world)
            world.IsRedrawDue = true;
    }

    /// <summary>Sets the field and asks for a redraw when the value is new.</summary>
    public static void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Ask();
    }
}
