namespace Rigsmith.Engine.Input;

/// <summary>A node that answers the pointer. Points are relative to its top left corner.</summary>
public abstract class Control : Node
{
    public bool IsHovered { get; internal set => SetLook(ref field, value); }

    public bool IsPressed { get; internal set => SetLook(ref field, value); }

    /// <summary>Whether a drag that began on this control, or on one inside it that takes none, is its own.</summary>
    protected internal virtual bool TakesDrags => false;

    protected override bool? DimsContent => !Enabled;

    protected internal virtual void OnPress(SKPoint point)
    {
    }

    /// <summary>The pointer was pressed and released on the control, with no drag in between.</summary>
    protected internal virtual void OnClick()
    {
    }

    protected internal virtual void OnDrag(SKPoint point, SKPoint movement)
    {
    }

    protected internal virtual void OnDragEnd(SKPoint point)
    {
    }

    /// <returns>Whether the control used the turn of the wheel; if not, its ancestors are asked.</returns>
    protected internal virtual bool OnWheel(float notches) => false;
}
