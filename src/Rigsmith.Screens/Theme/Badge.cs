/*
 * Does all its work in the constructor, which sets a label's surface, padding, alignment and
 * one-line limit.
 */
namespace Rigsmith.Screens.Theme;

/// <summary>A few words on a coloured pill.</summary>
public sealed class Badge : Label
{
    public Badge(SKColor color, Caption caption = default) : base(TextStyle.Small, caption)
    {
        (Background, Padding) = (new Surface(color, Sizes.Round), new Edges(Space.Small + 2, 2));
        (AlignX, AlignY, MaxLines) = (Align.Start, Align.Center, 1);
    }
}
