/*
 * Builds a chip from a bold one-line label and a close icon in the same accent colour. The whole
 * chip is the button, and a click runs the action it was given.
 */
namespace Rigsmith.Screens.Shop;

/// <summary>Names an active filter; a click switches it off.</summary>
public sealed class ChipButton : Button
{
    public ChipButton(string label, Action clicked) : base(ButtonStyle.Chip)
    {
        var accent = Palette.Accent.Readable();
        Color = Palette.Chosen;
        Clicked += clicked;
        Add(new Row(Space.Small)
        {
            new Label(Style.Text with { Bold = true }, label) { Color = accent, MaxLines = 1 },
            new Image(Icons.Close, Style.IconSize) { Tint = accent },
        });
    }
}
