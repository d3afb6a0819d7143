using System.Collections;

namespace Rigsmith.Engine;

/// <summary>An element of the interface tree. This file holds its place in the tree and its look.</summary>
public abstract partial class Node : IEnumerable
{
    /// <summary>
    /// How many frames a node that failed to draw has to draw without a fault before it draws straight onto the canvas
    /// again: about a second of movement. A fault that came once then costs its layer no longer, and one that comes
    /// back now and then costs a frame drawn twice at most once in as many frames.
    /// </summary>
    private const int CleanFramesToTrust = 60;

    private const int NoFrame = -1;

    private Scene? scene;

    /// <summary>
    /// Whether the node has thrown while drawing, lately, and so draws apart from the rest of the frame, into a layer
    /// that a fault throws away.
    /// </summary>
    private bool drawsApart;

    /// <summary>How many frames the node has drawn apart without a fault.</summary>
    private int cleanFrames;

    /// <summary>The painter's frame in which the node last failed to draw, in which it is left out.</summary>
    private int failedInFrame;

    /// <summary>
    /// Whether the node is a layer whose way out failed to draw in the last frame that drew it, so that it was left
    /// out of that frame and takes no input until it draws whole.
    /// </summary>
    private bool lostWayOut;

    /// <summary>
    /// The painter's frame that last reached the node, whether or not it was left out of it; none before the first,
    /// which is frame 1.
    /// </summary>
    private int triedInFrame = NoFrame;

    /// <summary>The painter's frame that last drew the node with no fault of its own.</summary>
    private int drawnInFrame;

    protected Node() => Children = new NodeList(this);

    /// <summary>What tests and tools find the node by.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; internal set; }

    public NodeList Children { get; }

    /// <summary>The scene that the node is attached to, if any.</summary>
    public Scene? Scene { get => scene ?? Parent?.Scene; internal set => scene = value; }

    /// <summary>A hidden node takes no room and no input, but keeps its state and accepts writes.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.InvalidateLayout();
            if (value)
                Opened();
        }
    } = true;

    /// <summary>A disabled control is dimmed and never fires. Controls inside it keep their own flag.</summary>
    public bool Enabled { get; set => SetLook(ref field, value); } = true;

    /// <summary>Whether the node is in a scene, with itself and all its ancestors visible.</summary>
    public bool IsShown => Visible && (scene is not null || Parent is { IsShown: true });

    public Surface? Background { get; set => SetLook(ref field, value); }

    public float Opacity { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Cuts off what the children draw outside the node.</summary>
    public bool Clips { get; init; }

    /// <summary>
    /// Whether the frame last drawn showed the node whole, with all that holds it: false when anything of that was
    /// left out of it, by a fault in its layout or drawing, or lay out of view; null when no frame has drawn, or left
    /// out, the node's layer since that layer last opened, so that nothing is known yet of how it shows.
    /// </summary>
    public bool? ShownInLastFrame
    {
        get
        {
            if (Scene is not { } scene)
                return null;

            var frame = scene.Frame;
            var shown = true;
            Node? layer = null;
            for (var node = this; node is not null; node = node.Parent)
            {
                shown &= node.drawnInFrame == frame && node.failedInFrame != frame;
                if (layer is null && (node.IsLayer || node.Parent is null))
                    layer = node;
            }

            return layer!.triedInFrame == frame ? shown : null;
        }
    }

    /// <summary>The node and its descendants that are neither hidden nor left out, in drawing order.</summary>
    public IEnumerable<Node> VisibleNodes() =>
        Visible && !IsOmitted ? Children.SelectMany(child => child.VisibleNodes()).Prepend(this) : [];

    /// <summary>The node, its parent, and so on up to the root.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    public void Add(Node child) => Children.Add(child);

    // Only here so that trees can be written as collection initialisers.
    IEnumerator IEnumerable.GetEnumerator() => Children.GetEnumerator();

    /// <summary>Asks every caption in this tree for its text again.</summary>
    public virtual void Relabel()
    {
        foreach (var child in Children)
            child.Relabel();
    }

    internal void Draw(Painter painter)
    {
        if (!Visible)
            return;

        triedInFrame = painter.Frame;
        if (IsOmittedFromLayout || failedInFrame == painter.Frame || painter.IsOutOfView(Bounds))
            return;

        var outer = painter.Enter(Bounds, Opacity, Clips, DimsContent, drawsApart);
        var depth = painter.Depth;
        var failures = painter.Failures;
        try
        {
            DrawWhole(painter);
            drawnInFrame = painter.Frame;
            lostWayOut = IsLayer && painter.Failures != failures && !ShowsWayOut(painter.Frame);
            Drawn(painter, depth);
        }
        catch (Exception fault)
        {
            // A node that can't draw is left out, with what it holds, and the rest of the screen is drawn. What it drew
            // before the fault can't be taken off the canvas, so for a while it draws apart, where it can.
            painter.Failed(fault, depth, drawsApart);
            LeaveOutOfFrame(painter);
        }

        painter.Leave(outer);
    }

    /// <summary>Notes the pictures that drawing will show, with the same view of the tree as drawing has.</summary>
    internal void Gather(Painter painter)
    {
        if (!Visible || IsOmittedFromLayout || painter.IsOutOfView(Bounds))
            return;

        var outer = painter.Enter(Bounds, Opacity, Clips, DimsContent);
        try
        {
            WantPictures(painter);
            foreach (var child in Children)
                child.Gather(painter);
        }
        catch (Exception fault)
        {
            painter.Failed(fault, 0, apart: false);
        }

        painter.Leave(outer);
    }

    private void DrawWhole(Painter painter)
    {
        if (Background is { } background)
            painter.Fill(SKRect.Create(Size), background);

        DrawContent(painter);
        foreach (var child in Children)
            child.Draw(painter);

        DrawOverChildren(painter);
    }

    /// <summary>
    /// Ends a draw that threw no fault. A layer whose way out failed to draw would show a box that the player can't see
    /// how to leave, so it is left out of the frame whole, as one whose way out failed to lay out, and takes no input
    /// until it draws whole; it is tried again in every frame, so that a fault that passes hides it for one.
    /// </summary>
    private void Drawn(Painter painter, int depth)
    {
        if (lostWayOut)
        {
            painter.TakeOff(depth, drawsApart);
            LeaveOutOfFrame(painter);
        }
        else if (drawsApart && ++cleanFrames >= CleanFramesToTrust)
        {
            drawsApart = false;
        }
    }

    /// <summary>Leaves the node out of the rest of this frame, and has it draw apart for a while.</summary>
    private void LeaveOutOfFrame(Painter painter) =>
        (drawsApart, cleanFrames, failedInFrame) = (true, 0, painter.Frame);

    /// <summary>Tells the painter which pictures <see cref="DrawContent"/> will draw, so that they are ready.</summary>
    internal virtual void WantPictures(Painter painter)
    {
    }

    /// <summary>Whether all inside is drawn faint; null leaves it as the parent has it.</summary>
    protected virtual bool? DimsContent => Enabled ? null : true;

    /// <summary>Draws under the children, with the node's top left corner at (0, 0).</summary>
    protected virtual void DrawContent(Painter painter)
    {
    }

    protected virtual void DrawOverChildren(Painter painter)
    {
    }

    protected internal void InvalidateLook()
    {
        // A node whose layout failed is tried again at any change, since what it shows may be what made it fail.
        if (IsLeftOut)
            ForgetLayout();

        if (IsShown)
            Scene!.NeedsFrame = true;
    }

    protected void SetLook<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;

        storage = value;
        InvalidateLook();
    }
}
