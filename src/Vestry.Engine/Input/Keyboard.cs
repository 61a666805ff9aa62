namespace Vestry.Engine.Input;

/// <summary>Whatever the user is typing into.</summary>
public interface IKeyboardFocus
{
    /// <summary>A key went down or repeated.</summary>
    void OnKey(Key key);

    void OnText(string text);
}

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    public static IKeyboardFocus? Focus
    {
        get => PerScene.Get<IKeyboardFocus>();
        set => PerScene.Set(value);
    }

    public static bool IsHeld(Key key) => World.Current.Input.Keys.Held[(int)key];

    public static bool WentDown(Key key) => World.Current.Input.Keys.WentDown[(int)key];
}
