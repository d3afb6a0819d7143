using Rigsmith.Engine.Faults;

namespace Rigsmith.Engine.Drawing;

// What the painter does when a node fails to draw: it puts the canvas and its own paint back as they were, and takes
// off what the node drew, by throwing away its layer or by drawing the frame again.
public sealed partial class Painter
{
    private readonly FaultGuard faults;

    /// <summary>Counts the frames, so that a node knows whether it has failed in this one.</summary>
    internal int Frame { get; private set; }

    /// <summary>
    /// Whether a node failed in this frame in a way that left part of itself, or what it did to the canvas, on the
    /// canvas, so that the frame has to be drawn again.
    /// </summary>
    internal bool Spoilt { get; private set; }

    /// <summary>The depth of the canvas's saved states, for <see cref="Failed"/> to return to.</summary>
    internal int Depth => state.Depth;

    /// <summary>How many nodes have failed to draw, so that a layer knows whether any within it failed.</summary>
    internal int Failures { get; private set; }

    /// <summary>Notes that a node's drawing code threw; the frame goes on without what it would have drawn.</summary>
    /// <param name="canvasDepth">The depth of the canvas's saved states when the node began, which is restored.</param>
    /// <param name="apart">Whether the node draws apart, so that what it drew is thrown away with its layer.</param>
    /// <remarks>
    /// The node may have changed anything that it was handed: the shared paint, which is set as new, and the canvas.
    /// A node that restored the canvas past its own states has taken away its parents' place and clip, and its own
    /// layer, which then lies on the canvas with what the node drew into it; only drawing the frame again mends that.
    /// </remarks>
    internal void Failed(Exception fault, int canvasDepth, bool apart)
    {
        faults.Hold(fault);
        if (gathering)
            return;

        Failures++;
        TakeOff(canvasDepth, apart);
    }

    /// <summary>Takes what a node has drawn so far off the frame, as <see cref="Failed"/> does.</summary>
    internal void TakeOff(int canvasDepth, bool apart)
    {
        ResetPaint();
        if (Canvas.SaveCount < canvasDepth || !apart)
        {
            Spoilt = true;
            return;
        }

        Canvas.RestoreToCount(canvasDepth);
        Canvas.Restore();
        Canvas.Clear(SKColors.Empty);
    }

    /// <summary>
    /// Starts the frame over on a clear canvas, without the nodes that failed in it. Those are left out until the
    /// next frame, when they draw apart.
    /// </summary>
    internal void BeginAgain()
    {
        Canvas.RestoreToCount(1);
        Canvas.Clear(SKColors.Empty);
        Start();
    }

    private void Start()
    {
        Spoilt = false;
        Canvas.RestoreToCount(1);
        state = new State(SKPoint.Empty, SKRect.Create(frameSize), 1, false, Canvas.SaveCount);
        Canvas.SetMatrix(SKMatrix.CreateScale(Scale, Scale));
    }

    private void ResetPaint()
    {
        paint.Reset();
        paint.IsAntialias = true;
    }
}
