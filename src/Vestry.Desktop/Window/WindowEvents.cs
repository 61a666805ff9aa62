using SDL;
using static SDL.SDL3;

namespace Vestry.Desktop.Window;

/// <summary>Hands the window's events to the world, each of them and in their order. A finger works the mouse.</summary>
internal sealed unsafe class WindowEvents(GlWindow window, World world, bool ignoresFocus)
{
    private bool _hasFocus = true;
    private bool _isTyping;

    public bool WasClosed { get; private set; }

    /// <summary>The system has lost what the window showed, or shows it anew: it must be drawn again.</summary>
    public bool WasExposed { get; set; }

    public void Pump(Viewport viewport)
    {
        FollowTyping();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, viewport);
    }

    private void Handle(in SDL_Event happened, Viewport viewport)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                WasClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y, viewport);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // A press beside the screen would otherwise land on whatever lies at its edge.
                bool isOnScreen = MovePointer(happened.button.x, happened.button.y, viewport);
                if (KeyMap.ButtonOf(happened.button.Button) is { } button && (isOnScreen || !happened.button.down))
                    world.Input.Add(InputEvent.ButtonChanged(button, happened.button.down));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.Add(InputEvent.WheelTurned(happened.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                if (KeyMap.KeyOf(happened.key.scancode) is { } key)
                    world.Input.Add(InputEvent.KeyChanged(key, happened.key.down));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Input.Add(InputEvent.TextTyped(happened.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                WasExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    /// <returns>Whether the pointer is over the screen. Beside it, the world sees it at the nearest edge.</returns>
    private bool MovePointer(float x, float y, Viewport viewport)
    {
        var point = WindowScale.ToScreen(viewport, new Vector2(x, y), SDL_GetWindowPixelDensity(window.Handle));
        world.Input.Add(InputEvent.PointerMoved(Screen.Area.Clamp(point)));
        return Screen.Area.Contains(point);
    }

    private void SetFocus(bool hasFocus)
    {
        if (ignoresFocus || hasFocus == _hasFocus)
            return;
        _hasFocus = hasFocus;

        // The release will go to another window. SDL lets go of held keys by itself.
        foreach (var button in hasFocus ? [] : Enum.GetValues<MouseButton>())
            world.Input.Add(InputEvent.ButtonChanged(button, isDown: false));
        world.ReportFocus(hasFocus);
    }

    /// <summary>Only while a field has the keyboard, since it may bring up an input method.</summary>
    private void FollowTyping()
    {
        if (_isTyping == Keyboard.Focus is not null)
            return;
        _isTyping = !_isTyping;
        _ = _isTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }
}
