using Rigsmith.Engine.Input;

namespace Rigsmith.Engine.Widgets;

/// <summary>Tells when a <see cref="Draggable"/> is let go over it.</summary>
public class DropTarget : Control
{
    public event Action<Draggable>? Dropped;

    internal void Receive(Draggable dropped)
    {
        if (Enabled)
            Dropped?.Invoke(dropped);
    }
}
