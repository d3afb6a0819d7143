/*
 * Builds the card button of one hardware mod, with its picture, its name and the board sockets it
 * suits, and shows through a tick and a green wash whether that mod is fitted.
 */
namespace Rigsmith.Screens.Assembly;

/// <summary>One mod in the menu: green and ticked while it is on the board.</summary>
public sealed class ModEntry : Button
{
    private readonly Mark mark = new(isGood: true);

    public ModEntry(string picture, string nameKey, string[] sockets) : base(ButtonStyle.Card)
    {
        var lines = new Column
        {
            new Label(TextStyle.Figure, Texts.Caption(nameKey)),
            new Label(TextStyle.Note, new Caption(() => Texts.Format("mods_socket", string.Join(", ", sockets)))),
        };
        (lines.Grow, lines.Justify) = (1, Align.Center);
        Add(new Row(Space.Small) { new Image(Sprites.Find(picture), Sizes.Thumbnail), lines, mark });
    }

    public bool IsInstalled
    {
        // The tick's visibility is the stored state, so no second flag has to be kept in step.
        get => mark.Visible;
        set => (mark.Visible, Color) = (value, value ? Palette.Good.Wash() : null);
    }
}
