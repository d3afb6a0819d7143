using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The row of a memory slot, a card slot or a drive port.</summary>
public sealed class UI_SLOT : PlaceRow
{
    private const float GapHeight = 22;

    public UI_SLOT(Place place) : base(place) =>
        Lines.Children.AddRange([PartName, new Row(Space.Tiny) { Version.Growing(), Mode, Temp }, EmptySpace]);

    /// <summary>The part's name, or the prompt to choose one.</summary>
    public Label PartName { get; } = NameLabel();

    public Label Version { get; } = new(TextStyle.Note) { MaxLines = 2 };

    public Label Temp { get; } = new(TextStyle.Small with { Bold = true }) { MaxLines = 1, Visible = false };

    /// <summary>Marks a member of a disk array, or a drive with a system.</summary>
    public Image Mode { get; } = new(null, Sizes.Icon) { Visible = false };

    public Label EmptySpace { get; } = new(TextStyle.Note, Texts.Caption("assembly_no_slot")) { Visible = false };

    /// <summary>Shows the part, or for an empty one the picture of the bare slot and a prompt.</summary>
    public void Show(PartFace part, string slotPicture, string prompt, string version)
    {
        Picture.Sprite = part.IsEmpty ? Sprites.Find(slotPicture) ?? Sprites.Find(RowKind.VideocardIcon) : part.Picture;
        PartName.Text = part.IsEmpty ? prompt : PartNames.Tied(part.Name);
        PartName.Style = part.IsEmpty ? TextStyle.Body : PartName.Style;
        Version.Text = version;
        Remove.Visible = !part.IsEmpty;
    }

    /// <summary>Shows a gap in the board's row of slots.</summary>
    public void ShowBlank()
    {
        (PartName.Visible, Version.Visible, EmptySpace.Visible) = (false, false, true);
        (Picture.Height, Padding, Height, Color) = (0, new Edges(Space.Tiny, 0), GapHeight, Palette.Ground);
    }

    /// <summary>An empty place reads 0.0 C, in the colour of the cool.</summary>
    public void SetTemp(float temp)
    {
        (Temp.Text, Temp.Visible) = ($"{temp.Text("0.0")} C", true);
        Temp.Color = HeatColors.OfSlot(temp).Readable();
    }

    /// <summary>Picks out a slot with all sixteen lanes, where a video card runs at full speed, from the others.</summary>
    public void SetGoodSlot(bool good) =>
        Version.Color = good ? Palette.Good : ColorsLibrary.DefaultBlueButton.Readable();

    public void SetMode(Sprite? mark) => (Mode.Sprite, Mode.Visible) = (mark, mark is not null);

    public void ShowBlocked(SKColor color)
    {
        Color = color.Wash();
        if (!EmptySpace.Visible)
            Line.Add(new Image(Icons.Lock, Sizes.Chip, Sizes.Mark));
    }

    /// <summary>Sets the row in under the card that carries its place.</summary>
    public void Indent() => Padding = Padding with { Left = Space.Huge };
}
