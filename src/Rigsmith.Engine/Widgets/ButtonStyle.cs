using Rigsmith.Engine.Text;

namespace Rigsmith.Engine.Widgets;

/// <summary>The look of a button in each of its states.</summary>
public sealed record ButtonStyle(Surface Face, TextStyle Text)
{
    /// <summary>The face of the chosen one among several buttons.</summary>
    public Surface? SelectedFace { get; init; }

    /// <summary>Laid over the face while the pointer is on it.</summary>
    public SKColor Hover { get; init; }

    /// <summary>Laid over the face while it is held down.</summary>
    public SKColor Pressed { get; init; }

    /// <summary>Null for a button that is as tall as its content or its place.</summary>
    public float? Height { get; init; }

    public float MinWidth { get; init; }

    public Edges Padding { get; init; }

    public float IconSize { get; init; }
}
