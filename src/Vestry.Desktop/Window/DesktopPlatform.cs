using System.Globalization;
using static SDL.SDL3;

namespace Vestry.Desktop.Window;

internal sealed class DesktopPlatform : IPlatform
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public CultureInfo Culture { get; } = CultureInfo.CurrentUICulture;

    /// <summary>All that the game talks to runs on this machine, so it is in reach with or without a cable.</summary>
    public bool HasNetwork => true;

    /// <summary>The address goes to the system's opener as one argument, never through a shell.</summary>
    public bool TryOpen(Uri link) => SDL_OpenURL(link.AbsoluteUri);
}
