namespace Rigsmith.Screens.Theme;

/// <summary>How a simulated system draws its taskbar and the menu that opens from it.</summary>
public sealed record TaskbarLook
{
    public required Surface Bar { get; init; }

    public required float Height { get; init; }

    public Edges Padding { get; init; }

    /// <summary>Where the buttons and the menu sit along the bar.</summary>
    public Align Place { get; init; } = Align.Start;

    /// <summary>Whether the buttons carry words beside their icons.</summary>
    public bool HasCaptions { get; init; }

    public required ButtonStyle Start { get; init; }

    public required ButtonStyle Task { get; init; }

    public Surface? Tray { get; init; }

    public required Surface Menu { get; init; }

    public required Surface MenuHeader { get; init; }

    public required ButtonStyle MenuItem { get; init; }

    /// <summary>Whether the menu's entries are tiles side by side rather than lines of a list.</summary>
    public bool HasTiles { get; init; }

    public TextStyle Clock => Task.Text with { Size = 13, Bold = false };
}
