/*
 * Fills its well up to Value percent, either as one solid bar or as a row of blocks, as the
 * WindowLook decides.
 */
namespace Rigsmith.Screens.Theme;

/// <summary>A progress bar from 0 to 100 in the look of a simulated system.</summary>
public sealed class EraBar : Node
{
    public const int Full = 100;

    private const float Inset = 3;
    private const float BlockPitch = 12;

    private readonly WindowLook look;

    public EraBar(WindowLook look) => (this.look, Background, Height) = (look, look.Field.Well, 20);

    public int Value { get; set => SetLook(ref field, Math.Min(value, Full)); }

    protected override void DrawContent(Painter painter)
    {
        var room = SKRect.Inflate(SKRect.Create(Size), -Inset, -Inset);
        var end = room.Left + room.Width * Value / Full;
        var (pitch, gap) = look.HasBlocks ? (BlockPitch, 2) : (room.Width, 0);
        // A block is drawn whole once the end passes its left edge: 25 percent of 120 units ends
        // at 30, giving blocks at 0, 12 and 24. Without blocks the single pass stops at the end.
        for (var x = room.Left; x < end; x += pitch)
        {
            var right = Math.Min(x + pitch - gap, look.HasBlocks ? room.Right : end);
            painter.Fill(room with { Left = x, Right = right }, look.Progress);
        }
    }
}
