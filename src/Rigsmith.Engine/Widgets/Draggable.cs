using Rigsmith.Engine.Input;

namespace Rigsmith.Engine.Widgets;

/// <summary>
/// Follows the pointer within its parent and stays where it is let go, unless a drop target takes it.
/// </summary>
public class Draggable : Control
{
    private const float HeldOpacity = 0.6f;

    protected internal override bool TakesDrags => true;

    protected internal override void OnDrag(SKPoint point, SKPoint movement)
    {
        Opacity = HeldOpacity;

        // Its middle stays inside the parent, so it can't be put where nobody could pick it up again.
        var x = Math.Clamp(Bounds.MidX + movement.X, 0, Parent!.Size.Width);
        var y = Math.Clamp(Bounds.MidY + movement.Y, 0, Parent.Size.Height);
        Offset += new SKPoint(x - Bounds.MidX, y - Bounds.MidY);
    }

    protected internal override void OnDragEnd(SKPoint point)
    {
        Opacity = 1;
        if (Scene!.Pointer.HitTest(SceneBounds.Location + point, node => node is DropTarget) is DropTarget target)
            target.Receive(this);
    }
}
