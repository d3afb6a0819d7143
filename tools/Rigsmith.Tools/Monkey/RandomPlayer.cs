using Rigsmith.Engine.Input;

namespace Rigsmith.Tools.Monkey;

/// <summary>
/// Plays the real game at random from a seed: clicks, types, drags, scrolls and waits on whatever is on show,
/// and now and then saves, loads or begins a new career. After each action it checks the rules that no state may
/// break; the same seed and count replay a run exactly.
/// </summary>
public sealed class RandomPlayer : IDisposable
{
    private const int Remembered = 20;
    private const int FramesEvery = 8;
    private const int DeeperWeight = 6;
    private const int PlayerStream = 0x5EED;
    private const int LongText = 100;

    private readonly List<string> recent = [];
    private readonly CalendarWatch calendar = new();
    private readonly Careers careers;
    private readonly Growth growth = new();
    private readonly Workload workload = new();
    private readonly int seed;
    private int quits;

    public RandomPlayer(int seed)
    {
        this.seed = seed;
        // The game draws from the same seed; the player's own draws must not run in step with the game's.
        Chance = new Random(seed ^ PlayerStream);
        Game = new GameDriver(seed, tutorial: seed % 2 == 0);
        careers = new Careers(this);
        Disk = new Disk(this);
        Listen();
    }

    /// <summary>The longest that one action may take before it is reported as hung.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(120);

    /// <summary>
    /// Whether a hung action ends the process, which only a process of the player's own may do (see
    /// <see cref="Watchdog"/>); otherwise its report is only written to standard error.
    /// </summary>
    public bool EndsProcessOnHang { get; init; }

    /// <summary>The most that one action may allocate before it counts as run away (see <see cref="Workload"/>).</summary>
    public long MostBytesPerAction { get => workload.MostBytes; init => workload = new Workload { MostBytes = value }; }

    /// <summary>The largest save and managed heap seen in the run.</summary>
    public (long SaveBytes, long HeapBytes) Peaks => growth.Peaks;

    internal Disk Disk { get; }

    internal GameDriver Game { get; }

    internal Random Chance { get; }

    /// <summary>What the scene reported from its handlers and timers since the last check.</summary>
    internal List<Exception> Faults { get; } = [];

    /// <summary>Told each action as it has been played, and where it led.</summary>
    public Action<string>? Played { get; init; }

    /// <summary>Plays so many actions, or up to the first failure.</summary>
    public (int Played, Failure? Failure) Play(int actions)
    {
        using var watchdog = new Watchdog(Patience, EndsProcessOnHang, Console.Error, index => new Failure(
            seed, index, new BrokenRule("hang", $"an action ran longer than {Patience.TotalSeconds.Text()} s"),
            [.. recent]));
        for (var index = 0; index < actions; index++)
        {
            try
            {
                var (name, act) = index == 0 ? ("begin", careers.Begin) : Choose();
                Remember($"{name}…");
                watchdog.Start(index);
                workload.Start();
                var logged = Log.Capture(() =>
                {
                    recent[^1] = act() + AfterQuit();
                    DrawNowAndThen(index);
                });
                watchdog.Stop();
                workload.Check();
                Played?.Invoke($"{index}: {recent[^1]} -> {Where.Describe(Game.Main)}");
                Check(index, logged);
            }
            catch (Exception cause)
            {
                return (index + 1, new Failure(seed, index, cause, [.. recent]));
            }
        }

        return (actions, null);
    }

    public void Dispose()
    {
        Disk.Dispose();
        Game.Dispose();
    }

    /// <summary>Quits, which saves, and starts the application again.</summary>
    internal string Restart() => careers.Restart();

    /// <summary>The scene is new after every restart.</summary>
    internal void Listen() => Game.Scene.Faulted += Faults.Add;

    /// <summary>An action's name, which a failure inside it shows, and the action, which describes itself.</summary>
    private (string Name, Func<string> Act) Choose() => Chance.Next(1000) switch
    {
        < 30 when !Game.Main.InGame => ("load", careers.SaveAndLoad),
        < 500 => ("click", Click),
        < 515 => ("double click", DoubleClick),
        < 530 => ("click anywhere", ClickAnywhere),
        < 545 => ("hover", Hover),
        < 550 => ("leave", LeaveWindow),
        < 605 => ("type", TypeIntoField),
        < 615 => ("compose", Compose),
        < 665 => ("drag", Drag),
        < 715 => ("scroll", Scroll),
        < 755 => ("escape", Escape),
        < 780 => ("key", PressKey),
        < 940 => ("wait", Wait),
        < 948 => ("resize", Resize),
        < 960 => ("minimise", careers.Pause),
        < 970 => ("save and load", careers.SaveAndLoad),
        < 973 => ("restart", careers.Restart),
        < 976 => ("close", CloseWindow),
        < 986 => ("furnish", careers.Furnish),
        < 994 => ("disk", Disk.Act),
        _ => ("begin", careers.Begin),
    };

    /// <summary>
    /// Now and then draws a frame, within the action's capture of the log: the frame's pictures are drawn on other
    /// threads, and what those log must be checked too.
    /// </summary>
    private void DrawNowAndThen(int index)
    {
        if (index % FramesEvery == 0)
            Game.Render();
    }

    private void Check(int index, IReadOnlyList<string> logged)
    {
        if (Faults.Count > 0)
            throw Faults[0];

        CheckLog(logged);
        WayOut.Check(Game);
        calendar.Observe(Game.Main);
        Bounds.Check(Game.Main);
        growth.Observe(index, Game.Main);
    }

    /// <summary>
    /// An error in the log is a fault, unless the disk was in trouble and the line says that a file failed; and
    /// even then a save that was lost must not be lost without a word, which the screens check.
    /// </summary>
    private void CheckLog(IReadOnlyList<string> logged)
    {
        var errors = logged.Where(line => line.StartsWith("ERROR", StringComparison.Ordinal));
        if (errors.FirstOrDefault(line => !Disk.Explains(line)) is { } error)
        {
            var before = logged.TakeWhile(line => line != error).TakeLast(3);
            throw new BrokenRule("error logged", $"{Where.Shorten(error, 200)}\nafter: {string.Join(" | ", before)}");
        }
    }

    /// <summary>
    /// A window asks the game when the game asks to quit, as when the window's close button is pressed: once the
    /// game agrees, the window closes and the player starts it again.
    /// </summary>
    private string AfterQuit()
    {
        if (Game.Platform.QuitRequests == quits)
            return "";

        quits = Game.Platform.QuitRequests;
        return Game.Main.OnQuitRequested() ? $", which quits; {careers.Restart()}" : ", which asks first";
    }

    /// <summary>The window's close button: the game may ask first, when it can't save.</summary>
    private string CloseWindow()
    {
        if (Game.Main.OnQuitRequested())
            return $"close the window; {careers.Restart()}";
        if (!Game.Main.Flow.LeaveUnsaved.IsOpen || !Disk.IsFull)
            throw new BrokenRule("close refused", $"the window could not be closed on {Where.Describe(Game.Main)}");

        return "close the window, which asks first";
    }

    /// <summary>Keeps an action's name until it has played and describes itself.</summary>
    private void Remember(string pending)
    {
        if (recent.Count >= Remembered)
            recent.RemoveAt(0);

        recent.Add(pending);
    }

    private string Click()
    {
        var controls =
            Game.Reachable.OfType<Control>().Where(control => control is { Enabled: true } and not ScrollView);
        if (Pick(controls, Weight) is not ({ } control, var point))
            return ClickAnywhere();

        Game.ClickAt(point);
        return $"click {Where.Describe(Game, control)}";
    }

    /// <summary>
    /// The top bar, which is on every screen, and the ways back are clicked less, so that play goes deeper; but
    /// not so seldom that a dialog of many buttons keeps the player for long.
    /// </summary>
    private int Weight(Control control) =>
        control.Lineage().Contains(Game.Main.TopBar.View) ? 1
        : control is Button { AnswersEscape: true } ? DeeperWeight / 2
        : DeeperWeight;

    /// <summary>Two quick clicks at one point: the first may change what lies under the second.</summary>
    private string DoubleClick()
    {
        if (Pick(Game.Reachable.OfType<Button>().Where(button => button.Enabled)) is not ({ } button, var point))
            return ClickAnywhere();

        Game.ClickAt(point);
        Game.ClickAt(point);
        return $"double-click {Where.Describe(Game, button)}";
    }

    private string ClickAnywhere()
    {
        var point = AnyPoint();
        Game.ClickAt(point);
        return $"click at {Spell(point)}";
    }

    /// <summary>The pointer moves over something and stays, as a person's hand does between clicks.</summary>
    private string Hover()
    {
        var point = Pick(Game.Reachable.OfType<Control>()) is ({ } control, var over) ? over : AnyPoint();
        Game.Scene.Pointer.Move(point);
        return $"hover at {Spell(point)}";
    }

    private string LeaveWindow()
    {
        Game.Scene.Pointer.Leave();
        return "move the pointer out of the window";
    }

    /// <summary>
    /// Types as text input does: in pieces of a few characters, or of many for a long text as a paste would, which may
    /// split a pair of surrogates, as a broken input method could.
    /// </summary>
    private string TypeIntoField()
    {
        if (Pick(Game.Reachable.OfType<TextField>().Where(field => field.Enabled)) is not ({ } field, var point))
            return Click();

        var text = Typing.Pick(Chance);
        Game.ClickAt(point);
        Game.Press(Key.SelectAll);
        Game.Press(Key.Backspace);
        for (var start = 0; start < text.Length;)
        {
            var length = Math.Min(text.Length - start, Chance.Next(1, text.Length > LongText ? 129 : 5));
            Game.Scene.Keyboard.Type(text.Substring(start, length));
            start += length;
        }

        var submit = Chance.Next(2) == 0;
        if (submit)
            Game.Press(Key.Enter);

        return $"type \"{Where.Shorten(text)}\" ({text.Length} chars) into {Where.Describe(Game, field)}"
            + (submit ? " and press Enter" : "");
    }

    /// <summary>
    /// Composes text as an input method does, with the pointer or the focus left on whatever is there: the
    /// composition is then either committed as text, cancelled, or left standing.
    /// </summary>
    private string Compose()
    {
        if (Pick(Game.Reachable.OfType<TextField>().Where(field => field.Enabled)) is ({ } field, var point))
            Game.ClickAt(point);

        var text = Typing.Pick(Chance);
        var steps = Chance.Next(1, 4);
        for (var step = 1; step <= steps; step++)
            Game.Scene.Keyboard.Compose(text[..(text.Length * step / steps)]);

        var end = Chance.Next(3);
        if (end == 0)
            Game.Scene.Keyboard.Type(text);
        else if (end == 1)
            Game.Scene.Keyboard.Compose("");

        return $"compose \"{Where.Shorten(text)}\""
            + (end == 0 ? " and commit it" : end == 1 ? " and cancel it" : "");
    }

    private string Drag()
    {
        var controls = Game.Reachable.OfType<Control>().Where(control => control.Enabled).ToList();
        var movable = controls.Where(control => control is Draggable or Slider or ScrollView).ToList();
        if (Pick(movable.Count > 0 && Chance.Next(4) > 0 ? movable : controls) is not ({ } from, var start))
            return ClickAnywhere();

        var targets = controls.OfType<DropTarget>().ToList();
        var end = targets.Count > 0 && Chance.Next(2) == 0
            ? Middle(targets[Chance.Next(targets.Count)].SceneBounds)
            : AnyPoint();
        Game.Drag(start, end);
        return $"drag {Where.Describe(Game, from)} from {Spell(start)} to {Spell(end)}";
    }

    private string Scroll()
    {
        var point = Pick(Game.Reachable.OfType<ScrollView>().Where(view => view.Enabled)) is (_, var inView)
            ? inView
            : AnyPoint();
        var notches = Chance.Next(3) == 0 ? (float)(Chance.NextDouble() * 40 - 20) : Chance.Next(-5, 6);
        Game.Scene.Pointer.Move(point);
        Game.Scene.Pointer.Wheel(notches);
        return $"scroll {notches.Text("0.##")} at {Spell(point)}";
    }

    private string Escape()
    {
        var button = Game.Scene.Keyboard.EscapeButton();
        Game.Escape();
        return $"press Escape on {(button is null ? "nothing" : Where.Describe(Game, button))}";
    }

    private string PressKey()
    {
        Key[] keys = [Key.Enter, Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End, Key.SelectAll,
            Key.Copy, Key.Cut, Key.Paste];
        var key = keys[Chance.Next(keys.Length)];
        if (key == Key.Paste)
            Game.Platform.Clipboard = Typing.Pick(Chance);

        // Shift with a movement extends the selection.
        var shift = Chance.Next(3) == 0;
        Game.Scene.Keyboard.Press(key, shift);
        return $"press {(shift ? "Shift+" : "")}{key}";
    }

    private string Wait()
    {
        // Now and then long enough for years to turn, coins to be mined and a late career to end.
        var seconds = Chance.Next(100) switch
        {
            0 => Chance.Next(1000, 20_000),
            < 5 => Chance.Next(120, 1000),
            < 30 => Chance.Next(10, 120),
            _ => Math.Round(Chance.NextDouble() * 10, 2),
        };
        Game.Wait(seconds);
        return $"wait {seconds.Text()} s";
    }

    /// <summary>
    /// Any size from the smallest window that the game allows up to 4K, at any shape, as a window's border is dragged;
    /// now and then one of the common sizes.
    /// </summary>
    private string Resize()
    {
        SKSizeI[] common = [new(1280, 720), new(1024, 768), new(2560, 1080), new(640, 360), new(3440, 1440)];
        Game.Scene.PixelSize = Chance.Next(2) == 0
            ? common[Chance.Next(common.Length)]
            : new SKSizeI(Chance.Next(Scene.ReferenceWidth / 2, 3841), Chance.Next(Scene.ReferenceHeight / 2, 2161));
        return $"resize to {Game.Scene.PixelSize.Width}x{Game.Scene.PixelSize.Height}";
    }

    /// <summary>One of these that a click can reach, and where; a few are tried, since some lie under others.</summary>
    private (T? Control, SKPoint Point) Pick<T>(IEnumerable<T> candidates, Func<T, int>? weight = null)
        where T : Control
    {
        var list = candidates.ToList();
        var weights = list.Select(weight ?? (_ => 1)).ToList();
        var total = weights.Sum();
        for (var attempt = 0; attempt < 4 && total > 0; attempt++)
        {
            var control = list[Drawn(weights, Chance.Next(total))];
            if (Game.TryAim(control) is { } point)
                return (control, point);
        }

        return (null, default);
    }

    private static int Drawn(List<int> weights, int roll)
    {
        var index = 0;
        for (; roll >= weights[index]; index++)
            roll -= weights[index];

        return index;
    }

    private SKPoint AnyPoint()
    {
        var size = Game.Scene.Size;
        return new SKPoint((float)(Chance.NextDouble() * size.Width), (float)(Chance.NextDouble() * size.Height));
    }

    private static SKPoint Middle(SKRect box) => new(box.MidX, box.MidY);

    private static string Spell(SKPoint point) => $"({point.X.Text("0")}, {point.Y.Text("0")})";
}
