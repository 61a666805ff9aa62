/*
 * Plays pointer input into a headless world and checks which handlers receive it, and in what
 * order. Each test builds a small scene around one point, moves or presses the pointer there and
 * compares the whole list of events, so an extra event fails as surely as a missing one. The click
 * and drag handlers write to that one list, which starts empty because xUnit makes a new instance
 * for each test.
 */
namespace Vestry.Tests.Engine.Input;

public sealed class PointerTests
{
    private static readonly Vector2 Middle = SceneDefinition.Portrait / 2;

    private readonly List<string> _events = [];

    [Fact]
    public void APressAndReleaseWithinOneFrameIsAClick()
    {
        using var host = new HeadlessHost();
        SceneTree.Add(Thing("thing", order: 0));

        // All three events are queued before the one step, so the frame sees both edges and ends
        // with the button up.
        host.World.Input.Add(InputEvent.PointerMoved(Middle));
        host.World.Input.Add(InputEvent.ButtonChanged(MouseButton.Left, isDown: true));
        host.World.Input.Add(InputEvent.ButtonChanged(MouseButton.Left, isDown: false));
        host.Step();

        Assert.Equal(["thing click"], _events);
        Assert.True(Mouse.WentDown() && Mouse.WentUp() && !Mouse.IsHeld());
    }

    [Fact]
    public void TheTopmostColliderIsHitWithSortingGroupsAsBlocks()
    {
        using var host = new HeadlessHost();
        // The 99 ranks only inside its group, which as a whole counts as 4 and loses to 5. The
        // flat one has order 9, but its zero scale leaves no area to hit.
        SceneTree.Add(Thing("top", order: 5));
        SceneTree.Add(new Node("group", new SortingGroup { SortingOrder = 4 }, Thing("grouped", order: 99)));
        SceneTree.Add(Thing("flat", order: 9)).LocalScale = Vector2.Zero;

        host.Pointer.Tap(Middle);

        Assert.Equal(["top click"], _events);
    }

    [Fact]
    public void UiBlocksTheWorldUnlessItIsMaskedOffOrLetsHitsThrough()
    {
        using var host = new HeadlessHost();
        SceneTree.Add(Thing("world", order: 0));
        // The hit lands on the face, which has no click handler, so the click has to rise to the
        // parent.
        var button = new RectNode("button", new Clicks(_events), new RectNode("face", new Pane { IsHitTarget = true }));
        var mask = new RectNode("mask", new RectMask(), new CanvasGroup().As(out var group), button) { Size = new(40) };
        SceneTree.Add(new RectNode("canvas", new Canvas(), mask));

        host.Pointer.Tap(Middle);
        // 30 to the side is outside the mask of 40 but still on the world's collider, which
        // reaches 50 from its centre.
        host.Pointer.Tap(Middle + new Vector2(30, 0));
        group.BlocksHits = false;
        host.Pointer.Tap(Middle);

        Assert.Equal(["button click", "world click", "world click"], _events);
    }

    [Fact]
    public void AnAncestorsDragCancelsTheClickAndOutlastsTheCollider()
    {
        using var host = new HeadlessHost();
        var thing = Thing("thing", order: 0);
        SceneTree.Add(new Node("list", new Drags(_events), thing));

        // A move of 5 is too short to begin a drag and ends as a click. The next press glides from
        // 5 to 40, still within the collider's 50, so the drag alone takes that click away.
        host.Pointer.Drag(Middle, Middle + new Vector2(5, 0));
        host.Pointer.Press();
        host.Pointer.Glide(Middle + new Vector2(40, 0));
        thing.Require<BoxCollider>().IsEnabled = false;
        host.Pointer.Release();

        Assert.Equal(["thing click", "begin", "end"], _events);
    }

    private Node Thing(string name, int order) =>
        new(name, new Clicks(_events), new BoxCollider { Size = new(100) }, new SpriteRenderer { SortingOrder = order })
        {
            LocalPosition = Middle,
        };

    private sealed class Clicks(List<string> events) : Component, IClickHandler
    {
        public void OnClick(PointerEvent pointer) => events.Add($"{Node.Name} click");
    }

    private sealed class Drags(List<string> events) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => events.Add("begin");

        public void OnDrag(PointerEvent pointer) { }

        public void OnEndDrag(PointerEvent pointer) => events.Add("end");
    }

    private sealed class Pane : Graphic
    {
        protected internal override void Draw(Painter painter) => painter.Fill(LocalBounds, Color);
    }
}
