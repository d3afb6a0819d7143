namespace Rigsmith.Screens.Software;

/// <summary>A button with an icon in its own colours, and a name beside it or, on a tile, under it.</summary>
public sealed class IconButton : Button
{
    public IconButton(ButtonStyle style, Sprite icon, Caption? name, bool isTile = false) : base(style)
    {
        Line content = isTile ? new Column(Space.Tiny) { Justify = Align.Center } : new Row(Space.Small);
        content.Add(new Image(icon, style.IconSize));
        var align = isTile ? Align.Center : Align.Start;
        if (name is { } caption)
            content.Add(new Label(style.Text, caption) { TextAlign = align, MaxLines = 3 });
        if (isTile)
            Padding = Space.Tiny;

        Add(content);
    }
}
