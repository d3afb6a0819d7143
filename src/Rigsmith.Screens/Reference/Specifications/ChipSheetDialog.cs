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
        var padding = new Edges(Space.Small, Space.Tiny);
        foreach (var (index, line) in sheet.Lines.Index())
            lines.Add(new Label(TextStyle.Body, line) { Background = Surface.Stripe(index), Padding = padding });

        var picture = new Image(PartArt.Of(sheet.Chip), PictureSize).On(Surface.Showcase, Space.Large);
        Content = new Row(Space.Large) { picture, lines };
    }
}
