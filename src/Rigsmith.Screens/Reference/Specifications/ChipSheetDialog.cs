using Rigsmith.Core.Reference;

namespace Rigsmith.Screens.Reference;

/// <summary>The short sheet of something that is built into the part on show.</summary>
public sealed class ChipSheetDialog : Dialog
{
    private const float PictureSize = 200;

    public ChipSheetDialog(ChipSheet sheet) : base(width: Sizes.Dialog)
    {
        // A board's network chips are named one to a line, and there may be more of them than a title has lines.
        Title.Text = sheet.Title.Replace("\n", ", ");
        var lines = new Column { Grow = 1, Justify = Align.Center };
        foreach (var (index, fact) in sheet.Facts.Index())
            lines.Add(new SheetRow(fact, _ => { }) { Background = Surface.Stripe(index) });

        var picture = new Image(PartArt.Of(sheet.Chip), PictureSize).On(Surface.Showcase, Space.Large);
        Content = new Row(Space.Large) { picture, lines };
    }
}
