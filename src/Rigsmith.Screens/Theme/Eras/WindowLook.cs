namespace Rigsmith.Screens.Theme;

/// <summary>How a simulated system draws a window and the controls in it.</summary>
public sealed record WindowLook
{
    public required Surface Frame { get; init; }

    public required float FrameWidth { get; init; }

    /// <summary>Null where the frame shows through.</summary>
    public Surface? TitleBar { get; init; }

    public required TextStyle Title { get; init; }

    public Align TitleAlign { get; init; } = Align.Start;

    public required ButtonStyle Close { get; init; }

    public required Surface Body { get; init; }

    public required TextStyle Heading { get; init; }

    public required ButtonStyle Button { get; init; }

    /// <summary>The button that leads on.</summary>
    public ButtonStyle MainButton { get => field ?? Button; init; }

    public required ControlStyle Field { get; init; }

    public required Surface Progress { get; init; }

    /// <summary>Whether progress bars fill block by block.</summary>
    public bool HasBlocks { get; init; }

    public TextStyle Text => Field.Text;
}
