using System.Globalization;
using System.Runtime.InteropServices;

namespace Vestry.Tests.Desktop;

/// <summary>Sends a window the message that a window manager's close button would; xdotool can only destroy windows.</summary>
internal static class CloseButton
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Press(VirtualDesktop desktop)
    {
        nint window = nint.Parse(desktop.Window, CultureInfo.InvariantCulture);
        nint display = XOpenDisplay(desktop.Environment["DISPLAY"]!);

        // An event is 24 words: type, serial, sent, display, window, message type, format, data.
        nint[] message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern void XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern void XCloseDisplay(nint display);
}
