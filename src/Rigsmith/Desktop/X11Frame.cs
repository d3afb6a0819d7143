using System.Runtime.InteropServices;

namespace Rigsmith.Desktop;

/// <summary>
/// Finds out, on X11, how much room the window manager's frame around the window takes. A manager that tells frame
/// sizes sets a property for SDL to read, but a busy one sets it only a moment after the window shows; one that
/// tells none, as the oldest managers do, leaves the frame to be measured from where it has put the window.
/// </summary>
/// <remarks>
/// A manager that frames a window takes it into a window of its own, and one that tells frame sizes lists that
/// property among those that it supports. Without a frame, as with no manager at all, nothing is waited for.
/// </remarks>
internal static unsafe class X11Frame
{
    private const string Xlib = "libX11.so.6";

    /// <summary>
    /// Returns once the manager has told the frame's size, or will never, or the deadline has passed; SDL has then
    /// read what the manager told.
    /// </summary>
    /// <param name="deadline">The moment, in SDL's ticks, after which nothing more is waited for.</param>
    /// <returns>
    /// Where the frame and the window's inside lie on the screen, measured, where the manager frames the window and
    /// tells no frame sizes; else null, and SDL's own figures hold.
    /// </returns>
    public static (SKRectI Frame, SKRectI Inside)? AwaitBorders(SDL_Window* window, ulong deadline)
    {
        if (!Handles(window, out var display, out var own))
            return null;

        try
        {
            if (!IsFramed(display, own, out var root))
                return null;

            // A manager that tells frame sizes may still be busy with its frame while it hasn't told them, so its
            // frame is only measured by SDL, from what it tells.
            var extents = XInternAtom(display, "_NET_FRAME_EXTENTS", onlyIfExists: 1);
            if (extents == 0 || !Lists(display, root, extents))
                return Measure(display, own, root);

            while (!Has(display, own, extents) && SDL_GetTicks() < deadline)
                SDL_Delay(Window.PollMilliseconds);

            // SDL reads the new frame size from the change that the manager made to the property.
            SDL_PumpEvents();
            return null;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // SDL found an X library that this process can't load by its usual name: nothing is waited for.
            return null;
        }
    }

    /// <summary>Where the frame and the window's inside lie on the screen now; null where that can't be read.</summary>
    public static (SKRectI Frame, SKRectI Inside)? Measure(SDL_Window* window) =>
        Handles(window, out var display, out var own) && IsFramed(display, own, out var root)
            ? Measure(display, own, root)
            : null;

    /// <summary>The X display and window under SDL's window, where the window is on X11.</summary>
    private static bool Handles(SDL_Window* window, out nint display, out nuint own)
    {
        var properties = SDL_GetWindowProperties(window);
        var onX11 = SDL_GetCurrentVideoDriver() == "x11";
        display = onX11 ? SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0) : 0;
        own = onX11 ? (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0) : 0;
        return display != 0 && own != 0;
    }

    /// <summary>
    /// The frame is the manager's own window, the root window's child that holds this one, with its border; the
    /// inside is this window's, without its border.
    /// </summary>
    private static (SKRectI Frame, SKRectI Inside)? Measure(nint display, nuint window, nuint root)
    {
        var outer = window;
        while (ReadTree(display, outer, out _, out var parent) && parent != root)
            outer = parent;

        nuint ignored;
        int frameX, frameY, insideX, insideY;
        uint frameWidth, frameHeight, frameBorder, width, height, border, depth;
        if (XGetGeometry(display, outer, &ignored, &frameX, &frameY, &frameWidth, &frameHeight, &frameBorder, &depth)
            == 0
            || XGetGeometry(display, window, &ignored, &insideX, &insideY, &width, &height, &border, &depth) == 0
            || XTranslateCoordinates(display, window, root, 0, 0, &insideX, &insideY, &ignored) == 0)
            return null;

        var frame = SKRectI.Create(frameX, frameY, (int)(frameWidth + 2 * frameBorder),
            (int)(frameHeight + 2 * frameBorder));
        var inside = SKRectI.Create(insideX, insideY, (int)width, (int)height);
        return frame.Contains(inside) ? (frame, inside) : null;
    }

    /// <summary>Whether a window manager has taken the window into a frame of its own.</summary>
    private static bool IsFramed(nint display, nuint window, out nuint root) =>
        ReadTree(display, window, out root, out var parent) && parent != root;

    /// <returns>False where the window's tree can't be read, as when it has just been destroyed.</returns>
    private static bool ReadTree(nint display, nuint window, out nuint root, out nuint parent)
    {
        nuint* children;
        uint count;
        fixed (nuint* rootOut = &root, parentOut = &parent)
        {
            if (XQueryTree(display, window, rootOut, parentOut, &children, &count) == 0)
                return false;
        }

        if (children is not null)
            XFree(children);

        return true;
    }

    /// <summary>Whether the manager lists the property among those of the standard that it supports.</summary>
    private static bool Lists(nint display, nuint root, nuint property)
    {
        var supported = XInternAtom(display, "_NET_SUPPORTED", onlyIfExists: 1);
        if (supported == 0)
            return false;

        // Each item of a 32-bit property comes back in a C long.
        var atoms = Read(display, root, supported, out var count);
        try
        {
            return new ReadOnlySpan<nuint>(atoms, (int)count).Contains(property);
        }
        finally
        {
            if (atoms is not null)
                XFree(atoms);
        }
    }

    private static bool Has(nint display, nuint window, nuint property)
    {
        var values = Read(display, window, property, out _);
        if (values is null)
            return false;

        XFree(values);
        return true;
    }

    /// <returns>Null where the window doesn't have the property; else for <see cref="XFree"/>.</returns>
    private static nuint* Read(nint display, nuint window, nuint property, out nuint count)
    {
        const int Success = 0;
        const nuint AnyType = 0;
        const nint AllOfIt = int.MaxValue / 4;
        nuint type, items, after;
        int format;
        byte* values = null;
        count = 0;
        if (XGetWindowProperty(display, window, property, 0, AllOfIt, 0, AnyType, &type, &format, &items, &after,
                &values) != Success)
            return null;

        if (type == 0)
        {
            if (values is not null)
                XFree(values);

            return null;
        }

        count = format == 32 ? items : 0;
        return (nuint*)values;
    }

    // Runtime marshalling, as these calls are made a few times at the start only.
    [DllImport(Xlib)]
    private static extern nuint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XQueryTree(nint display, nuint window, nuint* root, nuint* parent, nuint** children,
        uint* count);

    [DllImport(Xlib)]
    private static extern int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length,
        int delete, nuint type, nuint* actualType, int* actualFormat, nuint* items, nuint* bytesAfter, byte** values);

    [DllImport(Xlib)]
    private static extern int XGetGeometry(nint display, nuint drawable, nuint* root, int* x, int* y, uint* width,
        uint* height, uint* border, uint* depth);

    [DllImport(Xlib)]
    private static extern int XTranslateCoordinates(nint display, nuint from, nuint to, int x, int y, int* toX,
        int* toY, nuint* child);

    [DllImport(Xlib)]
    private static extern int XFree(void* data);
}
