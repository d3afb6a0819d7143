using Rigsmith.Engine.Input;

namespace Rigsmith.Engine;

// How a node is found under the pointer.
public abstract partial class Node
{
    /// <summary>A layer takes all input over its area: neither clicks nor Escape reach what lies beneath.</summary>
    public bool IsLayer { get; init; }

    /// <summary>The topmost control or layer at a point given in the parent's coordinates.</summary>
    internal Node? HitTest(SKPoint point, Func<Node, bool> accepts)
    {
        var inside = Bounds.Contains(point);
        if (!Visible || IsLeftOut || (Clips && !inside))
            return null;

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i].HitTest(point - Bounds.Location, accepts) is { } hit)
                return hit;
        }

        return inside && (IsLayer || (this is Control && accepts(this))) ? this : null;
    }
}
