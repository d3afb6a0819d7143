using System.Runtime.InteropServices;

namespace Rigsmith.Desktop;

/// <summary>
/// Waits, on X11, for the window manager to tell the size of the frame that it has put around the window. SDL reads
/// the frame's size as the window first shows; a manager that is slow, as on a busy machine, tells it only a moment
/// later, and a first frame drawn before then has a size that leaves the title bar off the screen.
/// </summary>
/// <remarks>
/// A manager that frames a window takes it into a window of its own, and one that tells frame sizes lists that
/// property among those that it supports. Without both, as with no manager at all, nothing is waited for.
/// </remarks>
internal static unsafe class X11Frame
{
    private const string Xlib = "libX11.so.6";

    /// <summary>Returns once the manager has told the frame's size, or will never; SDL has then read it.</summary>
    public static void AwaitExtents(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var own = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || own == 0)
            return;

        try
        {
            var extents = XInternAtom(display, "_NET_FRAME_EXTENTS", onlyIfExists: 1);
            if (extents == 0 || !IsFramed(display, own, out var root) || !Lists(display, root, extents))
                return;

            var since = SDL_GetTicks();
            while (!Has(display, own, extents) && SDL_GetTicks() - since < Window.ManagerPatienceMilliseconds)
                SDL_Delay(Window.PollMilliseconds);

            // SDL reads the new frame size from the change that the manager made to the property.
            SDL_PumpEvents();
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // SDL found an X library that this process can't load by its usual name: nothing is waited for.
        }
    }

    /// <summary>Whether a window manager has taken the window into a frame of its own.</summary>
    private static bool IsFramed(nint display, nuint window, out nuint root)
    {
        nuint parent;
        nuint* children;
        uint count;
        fixed (nuint* rootOut = &root)
        {
            if (XQueryTree(display, window, rootOut, &parent, &children, &count) == 0)
                return false;
        }

        if (children is not null)
            XFree(children);

        return parent != root;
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
    private static extern int XFree(void* data);
}
