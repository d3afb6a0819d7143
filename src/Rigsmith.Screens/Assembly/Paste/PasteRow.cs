namespace Rigsmith.Screens.Assembly;

/// <summary>One tube in the list of the player's thermal paste.</summary>
public sealed class PasteRow : Button
{
    public PasteRow(TG paste, bool isOpen) : base(ButtonStyle.Card)
    {
        (Padding, Color) = (new Edges(Space.Small, Space.Tiny), isOpen ? Palette.Good.Wash() : null);
        Add(new Row(Space.Small)
        {
            new Image(PartArt.Of(paste), Sizes.Badge),
            new Label(TextStyle.Body, paste.Name) { Grow = 1, MaxLines = 2 },
            new Mark(isGood: true) { Visible = isOpen },
        });
    }
}
