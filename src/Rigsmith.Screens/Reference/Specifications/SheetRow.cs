using Rigsmith.Core.Reference;

namespace Rigsmith.Screens.Reference;

/// <summary>One line of a data sheet. What the part lacks is dimmed, so that what it has stands out.</summary>
public sealed class SheetRow : Row
{
    public SheetRow(SheetLine line, Action<ChipSheet> openChip) : base(Space.Small)
    {
        (Line, Padding) = (line, new Edges(Space.Small, 0));
        Add(new Label(line.IsNote ? TextStyle.Body : TextStyle.Quiet, line.Label) { MinHeight = Sizes.TableRow });
        if (line.IsNote)
            return;

        var value = line.Value.Length > 0 ? line.Value : "—";
        Add(new Label(line.IsLack ? TextStyle.Quiet : TextStyle.Figure, value) { TextAlign = Align.End, Grow = 1 });
        if (line.Chip is not { } chip)
            return;

        ChipButton = new Button(ButtonStyle.Inline) { Icon = Icons.ChevronRight };
        ChipButton.Clicked += () => openChip(chip);
        Add(ChipButton);
    }

    public SheetLine Line { get; }

    /// <summary>Null on a line that names no chip.</summary>
    public Button? ChipButton { get; }
}
