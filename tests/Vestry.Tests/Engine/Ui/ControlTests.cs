/*
 * Drives buttons, toggles, sliders, scroll views and text inputs with simulated pointer, wheel and
 * key events, then checks the state and the events that come out. Each test owns a HeadlessHost,
 * disposed at its end, and puts its control on a canvas with Show, which also runs a frame so that
 * the control is in place before the pointer reaches it. Drags and slider positions are counted
 * from Middle, with Y growing upwards.
 */
namespace Vestry.Tests.Engine.Ui;

public sealed class ControlTests
{
    private static readonly Vector2 Middle = SceneDefinition.Portrait / 2;

    [Fact]
    public void AButtonClicksUnlessItOrItsGroupIsSwitchedOff()
    {
        using var host = new HeadlessHost();
        int clicks = 0;
        var node = host.Show(
            new RectNode("button", new Button(() => clicks++).As(out var button), new CanvasGroup().As(out var group)));

        host.Pointer.Tap(node);
        // The tap leaves the button selected, and moving the pointer away shows that this state
        // outlasts the touch.
        host.Pointer.MoveTo(Vector2.Zero);
        Assert.Equal(ControlState.Selected, button.State);
        group.IsInteractable = false;
        // From here on no tap may count: first the group is off, then the group is on again but
        // the button itself is off, so clicks stays at 1.
        host.Pointer.Tap(node);
        (group.IsInteractable, button.IsInteractable) = (true, false);
        host.Pointer.Tap(node);

        Assert.Equal((1, ControlState.Disabled), (clicks, button.State));
    }

    [Fact]
    public void AButtonOutsideEveryCanvasIsUnseenAndUntouchedUntilItIsPlacedOnOne()
    {
        using var host = new HeadlessHost();
        int clicks = 0;
        // At 4000 units the button covers the middle of the screen with or without a canvas, so
        // its size and place cannot explain a missed tap.
        var node = new RectNode("button", new Button(() => clicks++), new Image { Color = new(1, 0, 0), IsHitTarget = true }).Sized(4000);
        SceneTree.Add(new Node("camera", new Camera()));
        SceneTree.Add(node);
        host.Step();

        // A pressed button is shaded, so red is near enough.
        var isRedInTheMiddle = () => host.Capture().GetPixel(270, 480) is { Red: > 200, Green: < 50 };
        bool wasRed = isRedInTheMiddle();
        host.Pointer.Tap(Middle);
        host.Show(node);
        host.Pointer.Tap(node);

        // The picture is taken afresh here, after the move onto a canvas, while wasRed keeps the
        // answer from before it.
        Assert.Equal((false, true, 1), (wasRed, isRedInTheMiddle(), clicks));
    }

    [Fact]
    public void AToggleReportsRealChangesOnly()
    {
        using var host = new HeadlessHost();
        List<bool> changes = [];
        var node = host.Show(new RectNode("toggle", new Toggle().As(out var toggle)));
        toggle.ValueChanged += changes.Add;

        host.Pointer.Tap(node);
        // The tap has already turned it on, so this reports nothing. The next line is a real
        // change and reports false, and the silent set after it changes the value without an
        // event.
        toggle.IsOn = true;
        toggle.IsOn = false;
        toggle.SetWithoutNotify(true);

        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        using var host = new HeadlessHost();
        var fill = new RectNode("fill").Fill();
        var slider = new Slider { Fill = fill, MaxValue = 8, Direction = SliderDirection.RightToLeft };
        host.Show(new RectNode("slider", slider, fill).Wide(400));

        // The value grows leftwards, so this point lies 100 units from the starting edge of the
        // 400: 100 / 400 * 8 = 2, with a fill 100 wide. The drag below ends beyond the left edge
        // and is held at 8.
        host.Pointer.Tap(Middle + new Vector2(100, 0));
        Assert.Equal((2, 100), (slider.Value, fill.Size.X));
        host.Pointer.Drag(Middle, Vector2.Zero);
        Assert.Equal(8, slider.Value);
        // Comparisons with NaN are false, so it can slip through an ordinary clamp; the slider has
        // to turn it into 0.
        slider.Value = float.NaN;
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void AScrollViewCoastsSpringsBackAndTurnsWithTheWheel()
    {
        using var host = new HeadlessHost();
        var content = new RectNode("content").Tall(5000).Dock(Anchor.Top);
        host.Show(new RectNode("view", new ScrollView(content).As(out var view), content).Sized(800));

        // Position 1 is the top of the content. Pulling down from there overshoots it, and the
        // view must spring back to 1 once released.
        host.Pointer.Drag(Middle, Middle - new Vector2(0, 300));
        Assert.True(view.NormalizedPosition > 1);
        host.Run(1.5);
        Assert.Equal(1, view.NormalizedPosition, 0.0001f);

        host.Pointer.Drag(Middle, Middle + new Vector2(0, 200));
        host.Run(4);
        // The drag covered only 200 units, so at least 400 shows that the content coasted on after
        // the release.
        Assert.InRange(content.AnchoredPosition.Y, 400, 1200);
        Assert.Equal(Vector2.Zero, view.Velocity);

        host.Pointer.Scroll(-100);
        Assert.Equal(0, view.NormalizedPosition, 0.0001f);
    }

    [Fact]
    public void TypingGoesOnAtTheCaretWhileAListenerRewritesTheText()
    {
        using var host = new HeadlessHost();
        List<string> ended = [];
        var text = new RectNode("text", new Label().As(out var label)).Fill();
        var node = host.Show(new RectNode("input", new TextInput(label).As(out var input), text).Wide(400));
        // The listener keeps one "%" at the end: "1" becomes "1%", and the caret must stay before
        // the sign so that "2" gives "12%" and not "1%2%". Setting without notice keeps the
        // listener from calling itself.
        input.TextChanged += typed => input.SetWithoutNotify(typed.TrimEnd('%') + "%");
        input.EditEnded += ended.Add;

        host.Pointer.Tap(node);
        foreach (string typed in new[] { "1", "2", "😀" })
            host.World.Input.Add(InputEvent.TextTyped(typed));
        host.Step();
        // The emoji takes two UTF-16 units, and one backspace must remove both to leave "12%". The
        // tap outside then ends the edit and drops the focus.
        host.World.Input.Add(InputEvent.KeyChanged(Key.Backspace, isDown: true));
        host.Pointer.Tap(Vector2.Zero);

        Assert.Equal(["12%"], ended);
        Assert.Null(Keyboard.Focus);
        Assert.Empty(host.Errors);
    }
}
