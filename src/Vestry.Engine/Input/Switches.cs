namespace Vestry.Engine.Input;

/// <summary>The state of a set of keys or buttons. A press and its release within one frame both show.</summary>
internal sealed class Switches(int count)
{
    public bool[] Held { get; } = new bool[count];

    public bool[] WentDown { get; } = new bool[count];

    public bool[] WentUp { get; } = new bool[count];

    public void BeginFrame()
    {
        Array.Clear(WentDown);
        Array.Clear(WentUp);
    }

    /// <returns>Whether that was a change.</returns>
    public bool Set(int code, bool isDown)
    {
        if (Held[code] == isDown)
            return false;
        Held[code] = isDown;
        (isDown ? WentDown : WentUp)[code] = true;
        return true;
    }
}
