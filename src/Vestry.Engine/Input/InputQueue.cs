/*
 * Holds input between frames and turns it into the state that the game reads during one. Hosts add
 * events at any point of a frame; delivery first clears what counts for a single frame, then
 * applies the events in order of arrival. Each one updates the state here and, where it concerns
 * them, goes on to the pointer router or the focused keyboard target.
 */
namespace Vestry.Engine.Input;

/// <summary>Gathers a host's events and delivers them, in order, at the start of the next frame.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _pending = [];

    internal Vector2 Position { get; private set; }

    internal Vector2 Movement { get; private set; }

    internal float Wheel { get; private set; }

    internal Switches Buttons { get; } = new(Enum.GetValues<MouseButton>().Length);

    internal Switches Keys { get; } = new(Enum.GetValues<Key>().Length);

    internal List<Touch> Touches { get; } = [];

    public void Add(InputEvent input) => _pending.Enqueue(input);

    internal void Deliver()
    {
        BeginFrame();
        // Events that a handler adds meanwhile are delivered in this same frame, as the loop runs
        // until the queue is empty.
        while (_pending.TryDequeue(out var input))
        {
            // Of a run of moves only the last matters, and each would cost a hit test.
            bool isOvertaken = input.Kind == InputEvent.Kinds.PointerMoved
                && _pending.TryPeek(out var next) && next.Kind == input.Kind;
            if (!isOvertaken)
                Apply(input);
        }
    }

    private void BeginFrame()
    {
        Movement = Vector2.Zero;
        Wheel = 0;
        Buttons.BeginFrame();
        Keys.BeginFrame();
        // Ended touches go before the loop below, which would otherwise turn them stationary and
        // keep them in the list.
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Movement = Vector2.Zero, Phase = TouchPhase.Stationary };
    }

    private void Apply(InputEvent input)
    {
        var router = PerScene.Of<PointerRouter>();
        switch (input.Kind)
        {
            case InputEvent.Kinds.PointerMoved:
                // Measured before the position is overwritten, and summed because a click between
                // two moves keeps both. Skipped moves lose nothing: from x 0, moves to 3 and 7
                // give 7.
                Movement += input.Position - Position;
                Position = input.Position;
                router.Move(Position);
                break;
            case InputEvent.Kinds.ButtonChanged:
                if (Buttons.Set(input.Code, input.IsDown) && input.Code == (int)MouseButton.Left)
                    router.SetButton(Position, input.IsDown);
                break;
            case InputEvent.Kinds.WheelTurned:
                Wheel += input.Notches;
                router.Scroll(Position, input.Notches);
                break;
            case InputEvent.Kinds.KeyChanged:
                Keys.Set(input.Code, input.IsDown);
                // Repeats reach the focus too, since the result of the line above is not asked
                // for.
                if (input.IsDown)
                    Guard.Run((Key)input.Code, static key => Keyboard.Focus?.OnKey(key));
                break;
            case InputEvent.Kinds.TextTyped:
                Guard.Run(input.Text!, static text => Keyboard.Focus?.OnText(text));
                break;
            case InputEvent.Kinds.Touched:
                ApplyTouch(input.Code, input.Position, input.IsDown);
                break;
        }
    }

    private void ApplyTouch(int finger, Vector2 position, bool isDown)
    {
        int index = Touches.FindIndex(touch => touch.Finger == finger);
        // A finger already listed is updated in place; a lift from an unlisted one is ignored.
        if (index >= 0)
            Touches[index] = Touches[index].MovedTo(position, isDown);
        else if (isDown)
            Touches.Add(new Touch(finger, position, Vector2.Zero, TouchPhase.Began));
    }
}
