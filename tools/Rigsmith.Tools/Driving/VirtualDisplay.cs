using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Rigsmith.Tools.Driving;

/// <summary>
/// An X server without a screen, and a home folder, for running the real executable on Linux. Points and pixels are
/// given in the game window's own coordinates.
/// </summary>
/// <remarks>
/// Without a window manager the screen has the window's size, and the window covers it. With one, the screen has room
/// for the window and the frame that the manager puts around it, wherever it places them. A screen of another size
/// can be asked for, on which only <see cref="Placement"/> and <see cref="ScreenPixelAt"/> tell of the window.
/// <para>
/// No wait here has a bound of its own: a busy machine may make any of them slow, and one that hangs is left to the
/// test run's hang bound, which ends the test process and all that it started.
/// </para>
/// </remarks>
public sealed class VirtualDisplay : IDisposable
{
    private const int WindowWidth = Scene.ReferenceWidth;
    private const int WindowHeight = Scene.ReferenceHeight;
    private const int RoomyWidth = 1600;
    private const int RoomyHeight = 900;

    /// <summary>The window's last pixel.</summary>
    private static readonly SKPointI Corner = new(WindowWidth - 1, WindowHeight - 1);

    private readonly List<Process> started = [];
    private readonly string name = "";
    private readonly FileStream screen;
    private readonly int width = WindowWidth;
    private readonly int height = WindowHeight;
    private readonly bool managed;
    private SKPointI? origin;

    /// <param name="windowManager">The program of a window manager to run on the display, such as "openbox".</param>
    /// <param name="screenSize">The screen's size, where the window needn't fit it as said above.</param>
    public VirtualDisplay(string? windowManager = null, SKSizeI? screenSize = null)
    {
        if (windowManager is not null)
            (width, height, managed) = (RoomyWidth, RoomyHeight, true);

        if (screenSize is { } size)
            (width, height) = (size.Width, size.Height);

        try
        {
            // The server picks a free display number and prints it once it is ready.
            var options = $"-displayfd 1 -screen 0 {width}x{height}x24 -noreset -fbdir".Split();
            var server = Start("Xvfb", [.. options, Home], capture: true);
            name = ":" + (server.StandardOutput.ReadLine() ?? throw Ended("The X server"));
            screen = File.Open(
                Path.Combine(Home, "Xvfb_screen0"), FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            if (windowManager is null)
                return;

            // A manager may write its first settings into its home: this display's, not the user's.
            var manager = Start("env", $"HOME={Home}", windowManager);
            Func<bool> ready = OldManagers.Contains(windowManager) ? HasWindowsOnRoot : TellsItsName;
            WaitUntil(() => manager.HasExited || ready());
            if (manager.HasExited)
                throw Ended(windowManager);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// Managers that set none of the properties of today's desktops. Such a one has taken the screen once it has made
    /// its own windows there, which it does only after it has asked to place every window.
    /// </summary>
    private static readonly string[] OldManagers = ["twm"];

    /// <summary>What programs on this display take as the user's data folder.</summary>
    public string Home { get; } = Directory.CreateTempSubdirectory("rigsmith-").FullName;

    /// <summary>
    /// What the programs on this display wrote to standard error. It is kept from the test process's own, which the
    /// test runner shows as the reason when it ends a test process that hung: an X server says at every start which
    /// displays it found taken.
    /// </summary>
    public string Complaints => File.Exists(ComplaintsFile) ? File.ReadAllText(ComplaintsFile) : "";

    public static void WaitUntil(Func<bool> condition)
    {
        while (!condition())
            Thread.Sleep(1);
    }

    /// <summary>Starts a program on this display; what it prints goes where this process's output goes.</summary>
    public Process Start(string program, params string[] arguments) => Start(program, arguments, capture: false);

    public void Run(string program, params string[] arguments) =>
        RunToEnd(Start(program, arguments, capture: false), _ => "");

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public string Output(string program, params string[] arguments) =>
        RunToEnd(Start(program, arguments, capture: true), process => process.StandardOutput.ReadToEnd());

    /// <summary>The colour at a point of the window, on a screen that starts out black.</summary>
    public int PixelAt(int x, int y) => ScreenPixelAt(Origin + new SKPointI(x, y));

    /// <summary>The colour at a point of the screen, as <see cref="PixelAt"/> gives it.</summary>
    public int ScreenPixelAt(SKPointI point)
    {
        Span<byte> pixel = stackalloc byte[sizeof(int)];
        RandomAccess.Read(screen.SafeFileHandle, pixel, OffsetOf(point));
        return BitConverter.ToInt32(pixel) & 0xFFFFFF;
    }

    /// <summary>
    /// Where the window lies on the screen now, and its frame, which also holds the title bar and the borders that a
    /// manager puts around it; null while no window shows.
    /// </summary>
    public (SKRectI Window, SKRectI Frame)? Placement()
    {
        if (ShownWindow() is not { } window)
            return null;

        var area = AreaOf(window);

        // Left, right, top and bottom, as in "_NET_FRAME_EXTENTS(CARDINAL) = 1, 1, 20, 4". A manager that tells no
        // frame sizes has its frame measured, as the manager's own window that holds this one.
        if (Output("xprop", "-id", window, "_NET_FRAME_EXTENTS").Split('=') is not [_, var numbers])
            return (area, OuterAreaOf(TopLevelOf(window)));

        int[] extents = [.. numbers.Split(',').Select(Number)];
        var frame = new SKRectI(
            area.Left - extents[0], area.Top - extents[2], area.Right + extents[1], area.Bottom + extents[3]);
        return (area, frame);
    }

    /// <summary>The colours of a row of the window's pixels, as <see cref="PixelAt"/> gives each.</summary>
    public int[] RowAt(int y)
    {
        var row = new byte[WindowWidth * sizeof(int)];
        RandomAccess.Read(screen.SafeFileHandle, row, OffsetOf(Origin + new SKPointI(0, y)));
        return [.. MemoryMarshal.Cast<byte, int>(row).ToArray().Select(pixel => pixel & 0xFFFFFF)];
    }

    /// <summary>Blackens the window's last pixel, so that <see cref="WasDrawnOn"/> tells of the next frame.</summary>
    public void WipeCorner() =>
        RandomAccess.Write(screen.SafeFileHandle, new byte[sizeof(int)], OffsetOf(Origin + Corner));

    /// <summary>Whether the window shows, and has drawn its last pixel.</summary>
    public bool WasDrawnOn() => FindsWindow() && PixelAt(Corner.X, Corner.Y) != 0;

    public void Click(SKPoint point)
    {
        var at = Origin + new SKPointI((int)point.X, (int)point.Y);
        Run("xdotool", "mousemove", at.X.Text(), at.Y.Text(), "click", "1");
    }

    /// <summary>Runs xdotool with the pointer at a point of the window.</summary>
    public void PointAt(SKPoint point, params string[] then)
    {
        var at = Origin + new SKPointI((int)point.X, (int)point.Y);
        Run("xdotool", ["mousemove", at.X.Text(), at.Y.Text(), .. then]);
    }

    /// <summary>Asks a window to close, as its close button would.</summary>
    public void Close(string window) => CloseRequest.Send(name, ulong.Parse(window, CultureInfo.InvariantCulture));

    /// <summary>Ends every program on the display, and then the server, and removes the home folder.</summary>
    public void Dispose()
    {
        screen?.Dispose();
        try
        {
            try
            {
                foreach (var process in started.Skip(1).Where(process => !process.HasExited))
                {
                    process.Kill(entireProcessTree: true);
                    process.WaitForExit();
                }
            }
            finally
            {
                EndServer();
            }
        }
        finally
        {
            started.ForEach(process => process.Dispose());
            Directory.Delete(Home, recursive: true);
        }
    }

    /// <param name="capture">
    /// Whether to catch what the program prints, which the caller must then read: unread, it could fill the pipe and
    /// stop the program.
    /// </param>
    /// <remarks>
    /// Standard error goes to a file, not a pipe: a program may leave a helper behind that holds it open, as a window
    /// manager's message about the wallpaper does, and a pipe would then never end.
    /// </remarks>
    private Process Start(string program, string[] arguments, bool capture)
    {
        string[] redirected = ["-c", "exec \"$@\" 2>>\"$0\"", ComplaintsFile, program, .. arguments];
        var info = new ProcessStartInfo("sh", redirected) { RedirectStandardOutput = capture };
        (info.Environment["DISPLAY"], info.Environment["XDG_DATA_HOME"], info.Environment["LC_ALL"]) =
            (name, Home, "C");
        info.Environment["SDL_AUDIO_DRIVER"] = "none";

        // A .NET program that is killed leaves its diagnostic pipes in the temporary folder: the game needs none here.
        info.Environment["DOTNET_EnableDiagnostics"] = "0";
        info.Environment.Remove("WAYLAND_DISPLAY");
        started.Add(Process.Start(info)!);
        return started[^1];
    }

    /// <summary>
    /// Waits for a program that runs to its end, and then lets go of it: a wait that asks the display again and again
    /// runs thousands of them on a busy machine, which would otherwise be kept, with their pipes, until the end.
    /// </summary>
    private string RunToEnd(Process process, Func<Process, string> read)
    {
        try
        {
            var printed = read(process);
            process.WaitForExit();
            return printed;
        }
        finally
        {
            started.Remove(process);
            process.Dispose();
        }
    }

    private string ComplaintsFile => Path.Combine(Home, "complaints.txt");

    /// <summary>A program that this display needs has ended, and tells why in its complaints.</summary>
    private InvalidOperationException Ended(string program) =>
        new($"{program} ended before the display was ready. {Complaints}");

    /// <summary>Where the window's first pixel is on the screen.</summary>
    private SKPointI Origin => FindsWindow() ? origin!.Value : throw new InvalidOperationException("No window shows.");

    /// <summary>
    /// A managed window is placed where its manager decides, once the manager has taken it on; it is then shown.
    /// </summary>
    private bool FindsWindow()
    {
        if (!managed)
            origin = default(SKPointI);

        if (origin is not null)
            return true;

        if (ShownWindow() is not { } window)
            return false;

        origin = AreaOf(window).Location;
        return true;
    }

    /// <summary>Whether a manager of today's desktops has said that it runs, by naming a window of its own.</summary>
    private bool TellsItsName() => Output("xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id");

    private bool HasWindowsOnRoot() => !Output("xwininfo", "-root", "-children").Contains(" 0 children.");

    private string? ShownWindow()
    {
        var found = Output("xdotool", "search", "--onlyvisible", "--name", "^Rigsmith$").Split('\n')[0].Trim();
        return found.Length > 0 ? found : null;
    }

    /// <summary>Unlike xdotool, which counts a frame's edge twice, xwininfo tells where a framed window is.</summary>
    private SKRectI AreaOf(string window)
    {
        var facts = FactsOf(window);
        var border = Number(facts["Border width"]);
        return SKRectI.Create(
            Number(facts["Absolute upper-left X"]) + border, Number(facts["Absolute upper-left Y"]) + border,
            Number(facts["Width"]), Number(facts["Height"]));
    }

    /// <summary>Where a window lies on the screen with its border, which xwininfo's upper left includes.</summary>
    private SKRectI OuterAreaOf(string window)
    {
        var facts = FactsOf(window);
        var border = Number(facts["Border width"]);
        return SKRectI.Create(
            Number(facts["Absolute upper-left X"]), Number(facts["Absolute upper-left Y"]),
            Number(facts["Width"]) + 2 * border, Number(facts["Height"]) + 2 * border);
    }

    /// <summary>The root window's child that holds this window: the manager's frame, or the window itself.</summary>
    private string TopLevelOf(string window)
    {
        // "Root window id: 0x25b (the root window) (has no name)", and likewise the parent's.
        string IdOf(Dictionary<string, string> facts, string key) => facts[key].Split(' ')[0];
        var facts = FactsOf(window, "-children");
        while (IdOf(facts, "Parent window id") != IdOf(facts, "Root window id"))
        {
            window = IdOf(facts, "Parent window id");
            facts = FactsOf(window, "-children");
        }

        return window;
    }

    private Dictionary<string, string> FactsOf(string window, params string[] options) =>
        Output("xwininfo", [.. options, "-id", window]).Split('\n')
            .Select(line => line.Split(':', 2, StringSplitOptions.TrimEntries))
            .Where(pair => pair.Length == 2)
            .GroupBy(pair => pair[0])
            .ToDictionary(group => group.Key, group => group.First()[1]);

    /// <summary>Asked politely, the server removes its socket.</summary>
    private void EndServer()
    {
        if (started.FirstOrDefault() is not { HasExited: false } server)
            return;

        Run("kill", server.Id.Text());
        server.WaitForExit();
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    // The server keeps its screen in this file: a header, and then the pixels.
    private long OffsetOf(SKPointI point) => screen.Length - sizeof(int) * ((height - point.Y) * width - point.X);
}
