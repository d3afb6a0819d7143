using System.Runtime.InteropServices;

namespace Rigsmith.Tools.Driving;

/// <summary>
/// Asks an X window to close, as a window manager does when its close button is pressed: by a client message
/// "WM_PROTOCOLS" that carries "WM_DELETE_WINDOW". A display without a window manager has nobody else to send it.
/// </summary>
internal static class CloseRequest
{
    private const string Xlib = "libX11.so.6";
    private const long ClientMessage = 33;
    private const long True = 1;
    private const long FormatOfLongs = 32;
    private const int EventLongs = 24;

    public static void Send(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new InvalidOperationException($"The display {display} can't be reached.");

        try
        {
            var protocols = XInternAtom(connection, "WM_PROTOCOLS", 0);
            var delete = XInternAtom(connection, "WM_DELETE_WINDOW", 0);

            // An XClientMessageEvent, laid out as the longs of a 64-bit XEvent.
            var message = new long[EventLongs];
            (message[0], message[2], message[3], message[4]) = (ClientMessage, True, connection, (long)window);
            (message[5], message[6], message[7]) = ((long)protocols, FormatOfLongs, (long)delete);
            _ = XSendEvent(connection, window, 0, 0, message);
            _ = XFlush(connection);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern ulong XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, ulong window, int propagate, long mask, long[] message);

    [DllImport(Xlib)]
    private static extern int XFlush(nint display);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
