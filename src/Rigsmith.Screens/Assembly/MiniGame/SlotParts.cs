/*
 * Draws a snapshot of the case with outlines over the seats still to be filled and a ring around
 * the newest part. Redraw must follow each change to the run, as it takes the snapshot and the
 * seats anew; DrawContent only scales them to the space there is.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Screens.Art.OpenCase;

namespace Rigsmith.Screens.Assembly;

/// <summary>The open case that parts are dropped on. It outlines the places of those that are asked for.</summary>
public sealed class SlotParts : DropTarget
{
    private const float Line = 2;
    private const float RippleReach = 18;

    private readonly OpenCaseArt art;
    private readonly AssemblyRun run;
    /// <summary>
    /// In the picture's coordinates, so a change of size needs no new list.
    /// </summary>
    private IReadOnlyList<SKRect> vacancies = [];
    private Sprite picture;

    public SlotParts(PC computer, AssemblyRun run)
    {
        (this.run, art) = (run, new OpenCaseArt(computer, run));
        (Background, Padding) = (Surface.Showcase, Space.Large);
        picture = art.Snapshot();
    }

    /// <summary>How far the ring around the part that went in last has spread; at 1 it is gone.</summary>
    public float Ripple { get; set => SetLook(ref field, value); } = 1;

    public void Redraw()
    {
        picture = art.Snapshot();
        // Parts already fitted are left out, so a stage with several parts loses one outline at a
        // time.
        vacancies = [.. run.Parts.Except(run.Fitted).Where(part => part.Type == run.State).Select(art.Plan.SeatOf)];
        InvalidateLook();
    }

    protected override void DrawContent(Painter painter)
    {
        var frame = Padding.Inside(Size).AspectFit(picture.Size);
        var scale = frame.Width / picture.Size.Width;
        var toScene = SKMatrix.CreateScaleTranslation(scale, scale, frame.Left, frame.Top);
        painter.Draw(picture, frame);
        foreach (var seat in vacancies)
        {
            painter.Fill(toScene.MapRect(seat), Palette.Cool.WithAlpha(48), Space.Tiny);
            painter.Outline(toScene.MapRect(seat), Palette.Cool, Space.Tiny, Line);
        }

        // The pattern also fails on an empty list: with nothing fitted there is no ring.
        if (Ripple >= 1 || run.Fitted is not [.., var last])
            return;

        // At a Ripple of 0.5 the ring lies 9 units outside the seat, at half opacity.
        var ring = SKRect.Inflate(toScene.MapRect(art.Plan.SeatOf(last)), Ripple * RippleReach, Ripple * RippleReach);
        painter.Outline(ring, Palette.Good.WithAlpha((byte)(byte.MaxValue * (1 - Ripple))), Sizes.Corner, 2 * Line);
    }
}
