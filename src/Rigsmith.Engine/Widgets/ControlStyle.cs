using Rigsmith.Engine.Text;

namespace Rigsmith.Engine.Widgets;

/// <summary>The look shared by toggles, sliders, bars, fields, scroll bars and charts.</summary>
public sealed record ControlStyle
{
    public required TextStyle Text { get; init; }

    /// <summary>Placeholders and the figures of a chart.</summary>
    public required TextStyle Hint { get; init; }

    /// <summary>The ground of a text field, a chart or an open list.</summary>
    public required Surface Well { get; init; }

    public required SKColor Track { get; init; }

    public required SKColor Accent { get; init; }

    public required SKColor Knob { get; init; }

    public required float Height { get; init; }
}
