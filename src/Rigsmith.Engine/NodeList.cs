/*
 * Keeps a node's children and their Parent links in step: Add, Remove and Clear change both and
 * invalidate the owner's layout, and AddRange and Replace work through them.
 */
using System.Collections;

namespace Rigsmith.Engine;

/// <summary>A node's children, in drawing order.</summary>
public sealed class NodeList(Node owner) : IReadOnlyList<Node>
{
    private readonly List<Node> nodes = [];

    public int Count => nodes.Count;

    internal int VisibleCount
    {
        get
        {
            var count = 0;
            foreach (var node in nodes)
                count += node.Visible ? 1 : 0;

            return count;
        }
    }

    public Node this[int index] => nodes[index];

    /// <summary>Puts a node last, taking it from wherever it was.</summary>
    public void Add(Node node)
    {
        // Leaves the old parent first, so a child already here moves to the end.
        node.Parent?.Children.Remove(node);
        nodes.Add(node);
        node.Parent = owner;
        owner.InvalidateLayout();
        node.Opened();
    }

    public void AddRange(IEnumerable<Node> more)
    {
        // Copied, since Add may take nodes out of the very list being read.
        foreach (var node in more.ToList())
            Add(node);
    }

    public void Remove(Node node)
    {
        if (!nodes.Remove(node))
            return;

        node.Parent = null;
        owner.InvalidateLayout();
    }

    public void Clear()
    {
        foreach (var node in nodes)
            node.Parent = null;

        nodes.Clear();
        owner.InvalidateLayout();
    }

    /// <summary>Makes the given nodes the only children.</summary>
    public void Replace(IEnumerable<Node> replacements)
    {
        // Read before Clear, which would empty a sequence drawn from this list.
        var fresh = replacements.ToList();
        Clear();
        AddRange(fresh);
    }

    /// <summary>
    /// A struct, so foreach over a NodeList allocates no enumerator.
    /// </summary>
    public List<Node>.Enumerator GetEnumerator() => nodes.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
