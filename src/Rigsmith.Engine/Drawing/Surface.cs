namespace Rigsmith.Engine.Drawing;

/// <summary>The look of a box: its colour, its corners and its outline.</summary>
public sealed record Surface(SKColor Color, float Corner = 0)
{
    public SKColor Border { get; init; }

    public float BorderWidth { get; init; } = 1;

    /// <summary>The colour that the box fades into, from its top to its bottom.</summary>
    public SKColor? FadeTo { get; init; }

    /// <summary>Fades from left to right instead.</summary>
    public bool FadesSideways { get; init; }
}
