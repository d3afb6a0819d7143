using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The picture of a part that the player can pick up from the table.</summary>
public sealed class MoveParts : Draggable
{
    private const float WaitingOpacity = 0.45f;

    private readonly Image picture;

    public MoveParts(DragPartsClass part)
    {
        Part = part;
        Add(picture = new Image(PartArt.Of(part.Part)));
    }

    public DragPartsClass Part { get; }

    /// <summary>The empty place in its tray where it lies until it is moved.</summary>
    public Node Spot { get; } = new Panel();

    public bool IsDue { set => picture.Opacity = value ? 1 : WaitingOpacity; }

    /// <summary>What is picked up comes to lie on top.</summary>
    protected override void OnPress(SKPoint point) => Parent!.Children.Add(this);
}
