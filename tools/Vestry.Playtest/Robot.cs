using Vestry.Engine.Headless;

namespace Vestry.Playtest;

/// <summary>
/// Plays as a person would: it finds a thing, waits until the pointer would really reach it, and works the mouse. What it
/// cannot find or reach in time is a <see cref="TimeoutException"/> that says what was in the way.
/// </summary>
public sealed class Robot(HeadlessHost host)
{
    /// <summary>The middle first; the rest, as shares of the target's size, get round what covers a part of it.</summary>
    private static readonly Vector2[] Aims =
        [.. from y in (float[])[0, 0.35f, -0.35f] from x in (float[])[0, 0.35f, -0.35f] select new Vector2(x, y)];

    public HeadlessHost Host => host;

    /// <summary>Of the world's time.</summary>
    public double PatienceSeconds { get; init; } = 10;

    /// <summary>Where a press would reach the node, or something below it, right now.</summary>
    public static Vector2? PointOn(Node target)
    {
        if (target.Get<Control>() is { TakesInput: false })
            return null;
        var bounds = (target as RectNode)?.Bounds ?? target.Find<BoxCollider>()?.Bounds ?? Rect.Around(target.Position, default);
        foreach (var aim in Aims)
        {
            var point = Screen.FromWorld(target, bounds.Center + aim * bounds.Size);
            if (Screen.Area.Contains(point) && HitTest.At(point)?.IsWithin(target) == true)
                return point;
        }

        return null;
    }

    /// <summary>The first active component of that type, once there is one.</summary>
    public T Find<T>(Predicate<T>? which = null) where T : class =>
        Await(() => SceneTree.FindAll<T>().Find(which ?? (_ => true)), () => $"no {typeof(T).Name} showed");

    /// <summary>The first active node of that name, once there is one.</summary>
    public Node Find(string name, Node? within = null) =>
        Await(() => (within ?? SceneTree.Current.Root).Subtree().Find(node => node.Name == name), () => $"no '{name}' showed");

    /// <summary>Waits until the target can be pressed and holds still under the pointer, and moves there.</summary>
    public Vector2 Reach(Node target)
    {
        Vector2? point = null;
        Await(() => IsUnderPointer() ? target : null, () => $"'{target}' stayed out of reach: {Obstacle(target)}");
        return point!.Value;

        bool IsUnderPointer()
        {
            if ((point = PointOn(target)) is not { } aim)
                return false;
            host.Pointer.MoveTo(aim);
            return HitTest.At(aim)?.IsWithin(target) == true;
        }
    }

    public void Tap(Node target)
    {
        Reach(target);

        // Within one frame, so that a moving target cannot slip away between the two.
        host.World.Input.Add(InputEvent.ButtonChanged(MouseButton.Left, isDown: true));
        host.Pointer.Release();
    }

    public void Tap(Component target) => Tap(target.Node);

    /// <summary>Taps the target in this frame if the pointer reaches it now, without waiting; else does nothing.</summary>
    public void TapIfWithinReach(Node? target)
    {
        if (target is not null && PointOn(target) is { } point)
            host.Pointer.Tap(point);
    }

    public void Tap(string name, Node? within = null) => Tap(Find(name, within));

    /// <param name="to">In design pixels.</param>
    public void Drag(Node target, Vector2 to, int frames = 8)
    {
        Reach(target);
        host.Pointer.Press();
        host.Pointer.Glide(to, frames);
        host.Pointer.Release();
    }

    public void Press(Key key)
    {
        foreach (bool isDown in (bool[])[true, false])
        {
            host.World.Input.Add(InputEvent.KeyChanged(key, isDown));
            host.Step();
        }
    }

    public void Type(string text)
    {
        host.World.Input.Add(InputEvent.TextTyped(text));
        host.Step();
    }

    public void Wait(double seconds) => host.Run(seconds);

    public void SavePicture(string path) => host.SavePicture(path);

    private static string Obstacle(Node target) =>
        !target.IsActiveInHierarchy ? "it is not active"
        : target.Get<Control>() is { TakesInput: false } ? "it takes no input"
        : !Screen.Area.Contains(Screen.CenterOf(target)) ? "it is off the screen"
        : HitTest.At(Screen.CenterOf(target)) is { } cover ? $"'{cover}' is in the way"
        : "nothing there catches the pointer";

    private T Await<T>(Func<T?> look, Func<string> complaint) where T : class
    {
        T? found = null;
        try
        {
            host.RunUntil(() => (found = look()) is not null, PatienceSeconds, "the robot");
            return found!;
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"In {PatienceSeconds} s {complaint()}.", timeout);
        }
    }
}
