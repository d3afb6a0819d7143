/*
 * Follows one press at a time from the mouse's events. Press settles which control is held, Move
 * may turn the press into a drag, and Release ends it with OnDragEnd or OnClick, or with neither
 * if the control can no longer answer. Hover is worked out anew from the last position, so it also
 * follows nodes that move by themselves. While dragging is true, held is set; LetGo clears both
 * together.
 */
namespace Rigsmith.Engine.Input;

/// <summary>Turns the mouse's movements, in scene units, into hovers, clicks and drags of controls.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 8;

    private readonly Scene scene;
    private SKPoint? position;
    /// <summary>
    /// Stays at the press until a drag begins, so the threshold counts from there: after a press at
    /// x = 0, a move to 8 may still click, while 9 can begin a drag whose first movement is 9.
    /// </summary>
    private SKPoint lastDragPoint;
    private Control? hovered;
    private Control? held;
    private bool dragging;

    internal Pointer(Scene scene) => this.scene = scene;

    /// <summary>The control or layer that a click at this point would reach.</summary>
    public Node? HitTest(SKPoint point, Func<Node, bool>? accepts = null)
    {
        scene.UpdateLayout();
        return scene.Root.HitTest(point, accepts ?? (static _ => true));
    }

    public void Move(SKPoint point) => scene.Guard(() =>
    {
        position = point;
        if (held is not null && !dragging && SKPoint.Distance(point, lastDragPoint) > DragThreshold)
            BeginDrag(held);

        if (dragging)
            Drag(point);
        else
            UpdateHover();
    });

    public void Press(SKPoint point) => scene.Guard(() =>
    {
        // A press still held from before is dropped without a click or a drag's end.
        LetGo();
        position = lastDragPoint = point;
        UpdateHover();
        scene.Keyboard.Focus = hovered is { Enabled: true } ? hovered as ITextTarget : null;
        // Held even when disabled, so that an enabled ancestor can still take the drag.
        held = hovered;
        if (held is not { Enabled: true })
            return;

        held.IsPressed = true;
        held.OnPress(Local(held, point));
    });

    public void Release(SKPoint point) => scene.Guard(() =>
    {
        position = point;
        var (control, dragged) = (held, dragging);
        // Let go before any handler runs, so that one that throws can't leave the control held.
        LetGo();
        if (control is not { Enabled: true, IsShown: true })
            return;

        if (dragged)
            control.OnDragEnd(Local(control, point));
        else if (HitTest(point) == control)
            control.OnClick();
    });

    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    public void Wheel(float notches) => scene.Guard(() =>
    {
        // What is held must stay under the pointer.
        if (held is not null || position is not { } point || HitTest(point) is not { } hit)
            return;

        foreach (var control in hit.Lineage().OfType<Control>())
        {
            if (control.OnWheel(notches))
                break;
        }
    });

    /// <summary>The pointer has left the window.</summary>
    public void Leave()
    {
        position = null;
        UpdateHover();
    }

    /// <summary>Also called before each frame, since things move under a resting pointer.</summary>
    internal void UpdateHover()
    {
        var target = dragging ? held : position is { } point ? HitTest(point) as Control : null;
        if (target == hovered)
            return;

        hovered?.IsHovered = false;
        hovered = target;
        hovered?.IsHovered = true;
    }

    private static SKPoint Local(Node node, SKPoint point) => point - node.SceneBounds.Location;

    private void BeginDrag(Control pressed)
    {
        var taker = pressed.Lineage().OfType<Control>().FirstOrDefault(each => each.Enabled && each.TakesDrags);
        if (taker is null)
            return;

        // Cleared before the taker is marked, since the taker may be this same control.
        pressed.IsPressed = false;
        (held, dragging) = (taker, true);
        taker.IsPressed = true;
    }

    private void Drag(SKPoint point)
    {
        scene.UpdateLayout();
        if (held is { IsShown: true, Enabled: true })
            held.OnDrag(Local(held, point), point - lastDragPoint);

        // Moves on even when the control was skipped, so that it gets no sudden jump once it
        // answers again.
        lastDragPoint = point;
    }

    private void LetGo()
    {
        held?.IsPressed = false;
        (held, dragging) = (null, false);
    }
}
