namespace Rigsmith.Screens.Assembly;

/// <summary>The tray that the parts of one stage lie in. It lights up in its turn and is ticked once it is empty.</summary>
public sealed class PartTray : Column
{
    private readonly Label count = new(TextStyle.Note with { Bold = true });
    private readonly Mark done = new(isGood: true, Sizes.Badge) { AlignX = Align.Center, AlignY = Align.Center };
    private readonly int total;

    public PartTray(MiniGameStage stage, IReadOnlyList<MoveParts> parts) : base(Space.Tiny)
    {
        (Type, total, Grow, Padding) = (stage.Type, parts.Count, stage.Breadth, Space.Medium);

        // Most parts are wider than tall, so they are stacked before they are set side by side.
        var spots = new Grid((int)MathF.Ceiling(MathF.Sqrt(total / 2.5f)), Space.Tiny) { Grow = 1 };
        spots.Children.AddRange(parts.Select(part => part.Spot));
        var caption = new Label(TextStyle.Note, Texts.Caption(stage.CaptionKey)) { Grow = 1, MaxLines = 1 };
        Children.AddRange([new Row(Space.Tiny) { caption, count }, new Panel { spots, done }.Growing()]);
    }

    public string Type { get; }

    public void Show(int fitted, bool isDue)
    {
        (count.Text, done.Visible) = ($"{fitted}/{total}", fitted == total);
        Background = isDue ? Surface.Chosen : done.Visible ? Surface.Panel : Surface.Card;
    }
}
