using Rigsmith.Engine.Pictures;

namespace Rigsmith.Desktop;

/// <summary>The native window. Frames are drawn straight into its surface, with no graphics card involved.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const int IconSize = 128;

    /// <summary>
    /// How long a window manager is given, in all, to tell its frame and to grant the window's size and place before
    /// the first frame; one that doesn't, or takes longer, costs a start this much longer and a frame drawn twice.
    /// </summary>
    internal const ulong ManagerPatienceMilliseconds = 2000;

    internal const uint PollMilliseconds = 5;

    /// <summary>The Linux video drivers in the order that they are asked, each with the variable that names its
    /// display.</summary>
    private static readonly (string Driver, string Variable)[] DriversByDisplay =
        [("x11", "DISPLAY"), ("wayland", "WAYLAND_DISPLAY")];

    /// <summary>Not among the library's named hints; it is read when the video driver starts.</summary>
    private static ReadOnlySpan<byte> X11InputExtension => "SDL_VIDEO_X11_XINPUT2"u8;

    private SKSurface? canvas;
    private (nint Pixels, int Width, int Height) canvasTarget;

    private Window(SDL_Window* handle) => Handle = handle;

    public SDL_Window* Handle { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Pixels to one unit of the window's own coordinates, in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Whether the environment names a display to open a window on; asks no system yet.</summary>
    /// <param name="whyNot">Why no window can be opened, when it names none.</param>
    public static bool FindsDisplay(out string whyNot)
    {
        whyNot = "";
        return !OperatingSystem.IsLinux() || ChooseLinuxDriver(out whyNot);
    }

    /// <param name="whyNot">Why no window could be opened, when none could.</param>
    /// <returns>Null when there is no display.</returns>
    public static Window? Open(string title, out string whyNot)
    {
        if (!FindsDisplay(out whyNot))
            return null;

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);

        // Under some window managers, openbox and fluxbox among them, this SDL reports a click that it reads through
        // the X input extension as two presses and two releases. The core X events report it once, and carry all
        // that the game reads: buttons, motion, wheel notches and keys. A player's own setting of the hint wins.
        SDL_SetHint(X11InputExtension, "0"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            whyNot = SDL_GetError() ?? "";
            return null;
        }

        // X11 takes a plain pixel buffer far faster, and with far less memory, than through OpenGL.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);

        var size = SizeWithin(SDL_GetPrimaryDisplay(), SKSizeI.Empty);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var handle = SDL_CreateWindow(title, size.Width, size.Height, flags);
        if (handle is null)
            return null;

        SDL_SetWindowMinimumSize(handle, Scene.ReferenceWidth / 2, Scene.ReferenceHeight / 2);
        return new Window(handle);
    }

    /// <summary>
    /// Asks only the video drivers whose display is named in the environment, X11 first. Left to itself, SDL would
    /// fall back to a window that nobody can see; and a Wayland library asked with no display in sight prints its
    /// own complaint to the terminal. A driver that the player names is used as it stands.
    /// </summary>
    /// <returns>Whether there is a driver to ask.</returns>
    private static bool ChooseLinuxDriver(out string whyNot)
    {
        whyNot = "";
        if (!string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            return true;

        string[] named = [.. DriversByDisplay.Where(pair => IsSet(pair.Variable)).Select(pair => pair.Driver)];
        if (named.Length == 0)
        {
            whyNot = $"neither {string.Join(" nor ", DriversByDisplay.Select(pair => pair.Variable))} is set";
            return false;
        }

        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, string.Join(',', named), SDL_HintPriority.SDL_HINT_DEFAULT);
        return true;
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    public void Present(Scene scene)
    {
        var surface = SDL_GetWindowSurface(Handle);
        if (surface is null)
        {
            scene.NeedsFrame = false;
            return;
        }

        if (canvas is null || canvasTarget != (surface->pixels, surface->w, surface->h))
            AimAt(surface, scene);

        scene.Draw(canvas!.Canvas);
        if (ColorType(surface) is null)
            CopyConverting(surface);

        SDL_UpdateWindowSurface(Handle);
    }

    /// <summary>
    /// A window manager frames the window only once it shows, so the first size can't leave room for the title bar and
    /// the borders. Where the frame then sticks out of the display's room for windows, some managers put the title bar
    /// above the screen: the window is made smaller, at the same shape, and its frame placed in the middle of the room.
    /// </summary>
    /// <remarks>
    /// The manager tells the size of its frame once it has taken the window on, and grants the new size, each after a
    /// moment; on a busy machine that moment can be longer than SDL waits for. The waits for both share one bound. A
    /// manager that tells no frame sizes has its frame measured from where it has put the window.
    /// </remarks>
    public void KeepFrameOnScreen()
    {
        var deadline = SDL_GetTicks() + ManagerPatienceMilliseconds;
        SDL_SyncWindow(Handle);
        var measured = X11Frame.AwaitBorders(Handle, deadline);
        var display = SDL_GetDisplayForWindow(Handle);
        int top, left, bottom, right, width, height;
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room) || !SDL_GetWindowSize(Handle, &width, &height))
            return;

        if (measured is var (outer, inside))
            (left, top, right, bottom) = (inside.Left - outer.Left, inside.Top - outer.Top,
                outer.Right - inside.Right, outer.Bottom - inside.Bottom);
        else if (!SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right))
            return;

        var frame = new SKSizeI(left + right, top + bottom);
        if (width + frame.Width <= room.w && height + frame.Height <= room.h)
            return;

        var size = SizeWithin(display, frame);
        var place = new SKPointI(room.x + (room.w - frame.Width - size.Width) / 2,
            room.y + (room.h - frame.Height - size.Height) / 2);
        var asked = place + new SKPointI(left, top);
        SDL_SetWindowSize(Handle, size.Width, size.Height);
        SDL_SetWindowPosition(Handle, asked.X, asked.Y);
        SDL_SyncWindow(Handle);
        AwaitSize(size, deadline);
        if (measured is var (before, _))
            MoveFrameTo(before.Location, place, asked, deadline);
    }

    /// <summary>Returns once the window has the size that was asked for, or the deadline has passed.</summary>
    private void AwaitSize(SKSizeI asked, ulong deadline)
    {
        int width, height;
        while (SDL_GetWindowSize(Handle, &width, &height) && (width, height) != (asked.Width, asked.Height)
               && SDL_GetTicks() < deadline)
        {
            SDL_Delay(PollMilliseconds);
            SDL_PumpEvents();
        }
    }

    /// <summary>
    /// A manager that tells no frame sizes may read the place asked for the window as that of its frame, or of the
    /// window below its title bar: where the frame, once moved, didn't land where it should, the window is asked again,
    /// moved by what it missed. A frame that the manager hasn't moved yet is left alone, as a busy manager may still
    /// move it where it was asked.
    /// </summary>
    private void MoveFrameTo(SKPointI before, SKPointI place, SKPointI asked, ulong deadline)
    {
        if (before == place || AwaitFrameMovedFrom(before, deadline) is not { } landed || landed == place)
            return;

        asked += place - landed;
        SDL_SetWindowPosition(Handle, asked.X, asked.Y);
        SDL_SyncWindow(Handle);
        AwaitFrameMovedFrom(landed, deadline);
    }

    /// <returns>Where the frame lies once it has left this place; null if it hasn't by the deadline.</returns>
    private SKPointI? AwaitFrameMovedFrom(SKPointI place, ulong deadline)
    {
        while (true)
        {
            if (X11Frame.Measure(Handle) is not var (frame, _))
                return null;

            if (frame.Location != place)
                return frame.Location;

            if (SDL_GetTicks() >= deadline)
                return null;

            SDL_Delay(PollMilliseconds);
            SDL_PumpEvents();
        }
    }

    /// <summary>
    /// Makes the surface that frames are drawn into, and touches all its pixels, so that the first frame doesn't wait
    /// for the system to provide their memory.
    /// </summary>
    public void PrepareSurface()
    {
        var surface = SDL_GetWindowSurface(Handle);
        if (surface is not null)
            new Span<byte>((void*)surface->pixels, surface->pitch * surface->h).Clear();
    }

    /// <summary>Shows a frame drawn beforehand, if it has the window's size and pixel format.</summary>
    /// <returns>Whether it was shown.</returns>
    public bool ShowDrawn(SKPixmap frame)
    {
        var surface = SDL_GetWindowSurface(Handle);
        if (surface is null || surface->w != frame.Width || surface->h != frame.Height
            || ColorType(surface) != frame.ColorType)
            return false;

        using var target = new SKPixmap(frame.Info, surface->pixels, surface->pitch);
        return frame.ReadPixels(target) && SDL_UpdateWindowSurface(Handle);
    }

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var drawing = new SKCanvas(bitmap))
        {
            drawing.Clear();
            icon.Draw(drawing, SKRect.Create(IconSize, IconSize));
        }

        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>
    /// The reference size at the display's scale, or as much of it as the room that the display leaves windows has
    /// space for, beside a window manager's frame of this size.
    /// </summary>
    private static SKSizeI SizeWithin(SDL_DisplayID display, SKSizeI frame)
    {
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            var across = (room.w - frame.Width) / (float)Scene.ReferenceWidth;
            var down = (room.h - frame.Height) / (float)Scene.ReferenceHeight;
            scale = Math.Min(scale, Math.Min(across, down));
        }

        return new SKSizeI((int)(Scene.ReferenceWidth * scale), (int)(Scene.ReferenceHeight * scale));
    }

    /// <returns>Null for a pixel format that can't be drawn into directly.</returns>
    private static SKColorType? ColorType(SDL_Surface* surface) => surface->format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        _ => null,
    };

    private void AimAt(SDL_Surface* surface, Scene scene)
    {
        var info =
            new SKImageInfo(surface->w, surface->h, ColorType(surface) ?? SKColorType.Bgra8888, SKAlphaType.Premul);
        canvas?.Dispose();
        canvas = ColorType(surface) is null
            ? SKSurface.Create(info)
            : SKSurface.Create(info, surface->pixels, surface->pitch);
        canvasTarget = (surface->pixels, surface->w, surface->h);
        scene.PixelSize = info.Size;
    }

    private void CopyConverting(SDL_Surface* surface)
    {
        using var drawn = canvas!.PeekPixels();
        SDL_ConvertPixels(
            surface->w, surface->h,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, drawn.GetPixels(), drawn.RowBytes,
            surface->format, surface->pixels, surface->pitch);
    }
}
