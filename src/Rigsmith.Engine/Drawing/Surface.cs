namespace Rigsmith.Engine.Drawing;

/// <summary>The look of a box: its colour, its corners and its outline.</summary>
public sealed record Surface(SKColor Color, float Corner = 0)
{
    public SKColor Border { get; init; }

    public float BorderWidth { get; init; } = 1;

    /// <summary>The colour of the right and bottom edges of a square box, which makes it look raised or sunk.</summary>
    public SKColor Shade { get; init; }

    /// <summary>Laid over the upper half, as on polished glass.</summary>
    public SKColor Gloss { get; init; }

    /// <summary>The colour that the box fades into, from its top to its bottom.</summary>
    public SKColor? FadeTo { get; init; }

    /// <summary>Fades from left to right instead.</summary>
    public bool FadesSideways { get; init; }
}
