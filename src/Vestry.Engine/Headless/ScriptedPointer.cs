/*
 * Turns pointer gestures into queued input events and steps the host one frame after each, so
 * every call returns with its event already delivered. A tap therefore spans three frames, with
 * press and release in different ones.
 */
namespace Vestry.Engine.Headless;

/// <summary>Works the mouse through the same queue as the window does. Points are design pixels; each move takes frames.</summary>
public readonly struct ScriptedPointer(HeadlessHost host)
{
    public void MoveTo(Vector2 point) => Send(InputEvent.PointerMoved(point));

    public void Press(MouseButton button = MouseButton.Left) => Send(InputEvent.ButtonChanged(button, isDown: true));

    public void Release(MouseButton button = MouseButton.Left) => Send(InputEvent.ButtonChanged(button, isDown: false));

    public void Scroll(float notches) => Send(InputEvent.WheelTurned(notches));

    public void Tap(Vector2 point)
    {
        MoveTo(point);
        Press();
        Release();
    }

    public void Tap(Node target) => Tap(Screen.CenterOf(target));

    public void Glide(Vector2 to, int frames = 8)
    {
        var from = Mouse.Position;
        // Counting from 1 skips the starting point and ends exactly on the target: with 8 frames
        // the first move covers an eighth. Zero frames move nothing.
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        MoveTo(from);
        Press();
        Glide(to, frames);
        Release();
    }

    private void Send(InputEvent input)
    {
        host.World.Input.Add(input);
        host.Step();
    }
}
