/*
 * Turns a page's blocks into a column of widgets. Compose walks the blocks in order, has GroupFor
 * open a new container whenever the kind changes, and puts what Build returns into the newest
 * container. Build picks a helper by kind and hands it the block's text in the composer's
 * language, split at '|'; the helpers take their styles mostly from the site's look. Nothing is
 * kept between calls, so one composer can build several parts of a page. Only the link buttons
 * report back, through follow.
 */
using Rigsmith.Screens.Art.Eras;

namespace Rigsmith.Screens.Software;

/// <summary>Turns the blocks of a page file into widgets, in one site's look and one language.</summary>
public sealed class PageComposer(SiteLook look, string language, Action<string> follow)
{
    private const float FigureHeight = 230;
    private const float BarLabelWidth = 200;
    private const float BarValueWidth = 110;
    private const int CardsAcross = 3;

    public SiteLook Look => look;

    /// <summary>Stacks the blocks. Cards that follow each other share a grid, and rows a table.</summary>
    public Column Compose(IEnumerable<PageBlock> blocks, float gap)
    {
        var column = new Column(gap);
        BlockKind? previous = null;
        foreach (var block in blocks)
        {
            // A run ends as soon as another kind comes between: Row, Row, Text, Row gives two
            // tables, and the last Row is a header again. The null before the loop makes the first
            // block open a group too.
            var isFirst = block.Kind != previous;
            previous = block.Kind;
            if (isFirst)
                column.Add(GroupFor(block.Kind, gap));

            // The newest group is the last child, so it must be added before this line. Split
            // gives at least one part even for an empty text, so texts[0] exists; helpers that
            // read texts[1] or texts[2] need that many parts in the page file, or the indexing
            // throws.
            column.Children[^1].Add(Build(block, block.Text.In(language).Split('|'), isFirst));
        }

        return column;
    }

    /// <summary>
    /// Table rows, bars and links get narrow gaps of their own, so that a run reads as one piece;
    /// other kinds keep the caller's gap.
    /// </summary>
    private static Node GroupFor(BlockKind kind, float gap) => kind switch
    {
        BlockKind.Card => new Grid(CardsAcross, gap),
        BlockKind.Row => new Column(1),
        BlockKind.Bar or BlockKind.Link => new Column(Space.Tiny),
        _ => new Column(gap),
    };

    private static Label Words(TextStyle style, string text, Align align = Align.Start) =>
        new(style, text) { Markup = true, TextAlign = align };

    /// <summary>
    /// An empty Detail hides the image, so a block may go without a picture.
    /// </summary>
    private static Image Picture(PageBlock block, float height) =>
        new(WebPictures.Find(block.Detail)) { Height = height, Visible = block.Detail.Length > 0 };

    private static Image Thumbnail(PageBlock block, float size) =>
        Picture(block, size).Wide(size).With(image => image.AlignY = Align.Start);

    /// <summary>
    /// Only rows use isFirst. Links have no arm of their own: they fall to the last one, as would a
    /// new kind added without an arm, and Detail is then what follow receives on a click.
    /// </summary>
    private Node Build(PageBlock block, string[] texts, bool isFirst) => block.Kind switch
    {
        BlockKind.Banner => Banner(block, texts),
        BlockKind.Menu => Menu(texts),
        BlockKind.Notice => Words(look.OnAccent, texts[0], Align.Center).On(look.Highlight, Space.Small),
        BlockKind.Heading => Words(look.Heading, texts[0], look.TextAlign),
        BlockKind.Text => Words(look.Text, texts[0], look.TextAlign),
        BlockKind.Small => Words(look.Small, texts[0], look.TextAlign),
        BlockKind.Figure =>
            new Column(Space.Tiny) { Picture(block, FigureHeight), Words(look.Small, texts[0], Align.Center) },
        BlockKind.Story => Story(block, texts),
        BlockKind.Card => Card(block, texts),
        BlockKind.Post => Post(block, texts),
        BlockKind.Question =>
            Words(look.OnAccent, texts[0]).On(look.Highlight).With(bubble => bubble.AlignX = Align.End),
        BlockKind.Row => TableRow(texts, isFirst),
        BlockKind.Bar => Meter(block, texts),
        BlockKind.Counter => Counter(block, texts),
        BlockKind.Aside => Aside(block, texts),
        _ => new Button(look.Link, $"» {texts[0]}", () => follow(block.Detail)) { AlignX = look.TextAlign },
    };

    private Panel Banner(PageBlock block, string[] texts)
    {
        var names = new Column
        {
            Words(look.Title, texts[0], look.TextAlign),
            Words(look.Tagline, texts[1], look.TextAlign),
        };
        var content = new Row(Space.Large) { Thumbnail(block, Sizes.Thumbnail), names };
        (content.Justify, content.MaxWidth, content.Padding) = (look.TextAlign, look.Width, Space.Large);
        return new Panel { Background = look.Header, Children = { content } };
    }

    private Panel Menu(string[] texts)
    {
        var tabs = new Row(Space.Huge)
        {
            Justify = look.TextAlign,
            MaxWidth = look.Width,
            Padding = new Edges(Space.Large, Space.Tiny),
        };
        // The tabs are labels, not buttons, so they never reach follow.
        tabs.Children.AddRange(texts.Select(text => Words(look.Small, text)));
        return new Panel { Background = look.Card with { Corner = 0 }, Children = { tabs } };
    }

    private Row Story(PageBlock block, string[] texts) => new(Space.Large)
    {
        Thumbnail(block, Sizes.Portrait),
        new Column(Space.Tiny) { Words(look.Heading, texts[0]), Words(look.Text, texts[1]) }.Growing(),
    };

    private Column Card(PageBlock block, string[] texts) => new Column(Space.Tiny)
    {
        Picture(block, Sizes.Portrait),
        Words(look.Strong, texts[0], Align.Center),
        Words(look.Text, texts[1], Align.Center),
        new Spacer(),
        Words(look.Heading, texts[2], Align.Center),
    }.On(look.Card);

    private Row Post(PageBlock block, string[] texts) => new Row(Space.Medium)
    {
        Thumbnail(block, Sizes.Badge),
        new Column(Space.Tiny)
        {
            new Row(Space.Small) { Words(look.Name, texts[0]), Words(look.Small, texts[1]) },
            Words(look.Text, texts[2]),
        }.Growing(),
    }.On(look.Card);

    private Row TableRow(string[] cells, bool isHeader)
    {
        var row = new Row(1);
        // The first row of a run is the header and wears the accent colours.
        var (style, face) = isHeader ? (look.OnAccent, look.Highlight) : (look.Text, look.Card);
        foreach (var cell in cells)
            row.Add(Words(style, cell).On(face with { Corner = 0 }, Space.Small).Growing());

        return row;
    }

    /// <summary>
    /// Detail holds the share out of EraBar.Full; one that doesn't parse as a number shows as 0.
    /// Label and value have fixed widths and the bar grows between them, so the bars of a run line
    /// up.
    /// </summary>
    private Row Meter(PageBlock block, string[] texts) => new(Space.Small)
    {
        Words(look.Text, texts[0]).Wide(BarLabelWidth),
        new Bar(look.Field, EraBar.Full)
        {
            Value = Numbers.TryParseInt(block.Detail, out var share) ? share : 0,
            Height = Space.Large,
            Grow = 1,
        },
        Words(look.Strong, texts[1]).Wide(BarValueWidth),
    };

    private Row Counter(PageBlock block, string[] texts)
    {
        var digits = new Row(1);
        // Detail is taken character by character, not as a number, so leading zeros stay: 0427
        // gives four cells.
        foreach (var digit in block.Detail)
            digits.Add(Words(SiteLook.Digit, $"{digit}").On(SiteLook.DigitCell, Space.Tiny));

        return new Row(Space.Small) { Justify = look.TextAlign, Children = { Words(look.Text, texts[0]), digits } };
    }

    private Column Aside(PageBlock block, string[] texts) => new Column(Space.Small)
    {
        Words(look.Name, texts[0]),
        Picture(block, Sizes.Portrait),
        Words(look.Aside, texts[1]),
    }.On(look.Card);
}
