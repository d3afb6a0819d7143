/*
 * Stacks a small centred caption over a one-line value; the caption is set once, and the owner
 * writes Value.Text whenever the figure changes.
 */
namespace Rigsmith.Screens.Software;

/// <summary>A value under its caption.</summary>
public sealed class Readout : Column
{
    public Readout(string captionKey) : base(Space.Tiny)
    {
        Justify = Align.Center;
        Children.AddRange([new Label(TextStyle.Note, Texts.Caption(captionKey)) { TextAlign = Align.Center }, Value]);
    }

    public Label Value { get; } =
        new(TextStyle.Heading) { TextAlign = Align.Center, MaxLines = 1, Padding = Space.Tiny };
}
