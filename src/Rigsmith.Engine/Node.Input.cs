using Rigsmith.Engine.Input;
using Rigsmith.Engine.Widgets;

namespace Rigsmith.Engine;

// How a node is found under the pointer.
public abstract partial class Node
{
    /// <summary>A layer takes all input over its area: neither clicks nor Escape reach what lies beneath.</summary>
    public bool IsLayer { get; init; }

    /// <summary>
    /// Whether the node is left out of input: it is left out of layout, or it is a layer whose way out failed to draw
    /// in the last frame, and that has not drawn whole since.
    /// </summary>
    internal bool IsOmitted => IsOmittedFromLayout || lostWayOut;

    /// <summary>
    /// Whether the node is left out of layout, drawing and input: its layout threw, or it is a layer in which something
    /// failed to lay out and no way out is left on show. A layer takes all input, so one that the player can't leave
    /// is not shown at all, and input goes to what the player sees beneath it; one that keeps its way out shows the
    /// rest.
    /// </summary>
    private bool IsOmittedFromLayout => IsLeftOut || (IsLayer && HoldsLeftOut() && !ShowsWayOut(drawn: null));

    /// <summary>The topmost control or layer at a point given in the parent's coordinates.</summary>
    internal Node? HitTest(SKPoint point, Func<Node, bool> accepts)
    {
        var inside = Bounds.Contains(point);
        if (!Visible || IsOmitted || (Clips && !inside))
            return null;

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i].HitTest(point - Bounds.Location, accepts) is { } hit)
                return hit;
        }

        return inside && (IsLayer || (this is Control && accepts(this))) ? this : null;
    }

    /// <summary>
    /// A layer that opens, by being added to the tree or shown again, is tried afresh, and nothing is known of how it
    /// shows until a frame has drawn it.
    /// </summary>
    internal void Opened()
    {
        if (!IsLayer)
            return;

        triedInFrame = NoFrame;
        Reopen();
    }

    private bool HoldsLeftOut()
    {
        foreach (var child in Children)
        {
            if (child.Visible && (child.IsLeftOut || child.HoldsLeftOut()))
                return true;
        }

        return false;
    }

    /// <summary>Whether an enabled button that answers Escape is on show within the node.</summary>
    /// <param name="drawn">The frame whose nodes that failed to draw are not on show; null counts layout alone.</param>
    private bool ShowsWayOut(int? drawn)
    {
        foreach (var child in Children)
        {
            if (!child.Visible || child.IsLeftOut || child.failedInFrame == drawn)
                continue;

            if (child is Button { AnswersEscape: true, Enabled: true } || child.ShowsWayOut(drawn))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Lays out again, as the layer opens, what failed to lay out in its tree. What failed may not fail again, and a
    /// layer opens for something new, such as a message that the player must read, which an old fault must not keep
    /// from the screen.
    /// </summary>
    private void Reopen()
    {
        RetryLayout();
        foreach (var child in Children)
            child.Reopen();
    }
}
