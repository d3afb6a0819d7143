using Rigsmith.Engine.Input;
using Rigsmith.Engine.Widgets;

namespace Rigsmith.Engine;

// How a node is found under the pointer.
public abstract partial class Node
{
    /// <summary>A layer takes all input over its area: neither clicks nor Escape reach what lies beneath.</summary>
    public bool IsLayer { get; init; }

    /// <summary>
    /// Whether the node is left out of drawing and input: its layout threw, or it is a layer in which something failed
    /// to lay out and no way out is left on show. A layer takes all input, so one that the player can't leave is not
    /// shown at all, and input goes to what the player sees beneath it; one that keeps its way out shows the rest.
    /// </summary>
    internal bool IsOmitted => IsLeftOut || (IsLayer && HoldsLeftOut() && !ShowsWayOut());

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
    private bool ShowsWayOut()
    {
        foreach (var child in Children)
        {
            if (!child.Visible || child.IsLeftOut)
                continue;

            if (child is Button { AnswersEscape: true, Enabled: true } || child.ShowsWayOut())
                return true;
        }

        return false;
    }
}
