using Rigsmith.Engine.Faults;

namespace Rigsmith.Engine.Drawing;

// What the painter does when a node fails to draw: it puts the canvas back as it was and takes off what the node drew.
public sealed partial class Painter
{
    private readonly FaultGuard faults;

    // While a frame is drawn again, what failed in the first try has been noted already.
    private bool redrawing;

    /// <summary>
    /// Whether a node that drew straight onto the canvas failed in this frame, leaving part of itself there, so that
    /// the frame has to be drawn again.
    /// </summary>
    internal bool Spoilt { get; private set; }

    /// <summary>The depth of the canvas's saved states, for <see cref="Failed"/> to return to.</summary>
    internal int Depth => state.Depth;

    /// <summary>Notes that a node's drawing code threw; the frame goes on without what it would have drawn.</summary>
    /// <param name="canvasDepth">The depth of the canvas's saved states when the node began, which is restored.</param>
    /// <param name="apart">Whether the node draws apart, so that what it drew is thrown away with its layer.</param>
    internal void Failed(Exception fault, int canvasDepth, bool apart)
    {
        if (!gathering)
        {
            Canvas.RestoreToCount(canvasDepth);
            if (apart)
                Canvas.Clear(SKColors.Empty);
            else
                Spoilt = true;
        }

        if (!redrawing || !apart)
            faults.Hold(fault);
    }

    /// <summary>Starts the frame over on a clear canvas, with the nodes that failed in it drawing apart.</summary>
    internal void BeginAgain()
    {
        Canvas.RestoreToCount(1);
        Canvas.Clear(SKColors.Empty);
        Begin(Canvas, Scale, frameSize);
        redrawing = true;
    }
}
