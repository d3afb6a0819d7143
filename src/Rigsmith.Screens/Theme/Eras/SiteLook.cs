/*
 * Turns the rows of a data table into ready-made surfaces, text styles and controls for simulated
 * web pages. The table is read once, and Named or OfSearch then hands out the shared SiteLook of a
 * site. The constructor stores what depends directly on the row, while the computed properties
 * derive further styles from those, so a row needs only a few colours and sizes.
 */
using Rigsmith.Screens.Art.Eras;

namespace Rigsmith.Screens.Theme;

/// <summary>The colours, type and shapes of one invented site.</summary>
public sealed class SiteLook
{
    /// <summary>
    /// A site listed twice makes ToDictionary throw, and the class then can't be used at all. The
    /// rows are built before Digit and DigitCell are set, so the constructor must not read those
    /// two.
    /// </summary>
    private static readonly Dictionary<string, SiteLook> Table = DataTable.Load("site-looks.tsv", typeof(SiteLook))
        .ToDictionary(row => row.Text("Site"), row => new SiteLook(row));

    private SiteLook(DataRow row)
    {
        // A blank cell gives the transparent Empty colour, but a filled cell that can't be parsed
        // throws.
        SKColor Colour(string column) => row.Has(column) ? SKColor.Parse(row.Text(column)) : SKColors.Empty;
        var (corner, size, ink, line) = (row.Int("Corner"), row.Int("TextSize"), Colour("Text"), Colour("Line"));
        Accent = Colour("Accent");
        Width = row.Int("Width");
        IsBoxed = row.Flag("Boxed");
        TextAlign = row.Flag("Centred") ? Align.Center : Align.Start;
        Pattern = row.Has("Pattern") ? row.Entry("Pattern", WebPatterns.ByName) : null;
        Ground = new Surface(Colour("Ground"));
        Paper = new Surface(Colour("Paper"));
        Card = new Surface(Colour("Card"), corner) { Border = line };
        Highlight = new Surface(Accent, corner);
        // HeaderFade is tested separately because Colour would turn a blank cell into a fade to
        // Empty instead of none. Glossy heads fade downwards under a sheen, others sideways.
        Header = new Surface(Colour("Header"))
        {
            FadeTo = row.Has("HeaderFade") ? Colour("HeaderFade") : null,
            FadesSideways = !row.Flag("Glossy"),
            Gloss = row.Flag("Glossy") ? 0x38FFFFFF : SKColors.Empty,
        };
        Text = new TextStyle(size, ink);
        Title = new TextStyle(size * 2, Colour("HeaderText"), Bold: true);
        // Text on the accent takes the card's colour, so Card must be set first.
        OnAccent = new TextStyle(size, Card.Color, Bold: true);
        Field = EraParts.Input(Card, Accent) with { Track = ink.WithAlpha(40), Height = Sizes.Control };
    }

    /// <summary>A figure of a visitor counter.</summary>
    public static TextStyle Digit { get; } = new(16, 0xFF40FF60, Bold: true);

    public static Surface DigitCell { get; } = new(SKColors.Black) { Border = EraParts.Grey };

    public SKColor Accent { get; }

    /// <summary>The greatest width of the page's content.</summary>
    public float Width { get; }

    /// <summary>Whether the head is as narrow as the content, as on pages made for one size of screen.</summary>
    public bool IsBoxed { get; }

    public Align TextAlign { get; }

    public Sprite? Pattern { get; }

    public Surface Ground { get; }

    public Surface Paper { get; }

    public Surface Card { get; }

    public Surface Highlight { get; }

    public Surface Header { get; }

    public TextStyle Text { get; }

    public TextStyle Title { get; }

    public TextStyle OnAccent { get; }

    public ControlStyle Field { get; }

    public TextStyle Tagline => Text with { Color = Title.Color };

    /// <summary>
    /// With a TextSize of 14, headings are 18, titles 28, links 15 and asides 13, while Small stays
    /// 12.
    /// </summary>
    public TextStyle Heading => new(Text.Size + 4, Accent, Bold: true);

    public TextStyle Strong => Text with { Bold = true };

    public TextStyle Name => Strong with { Color = Accent };

    public TextStyle Aside => Text with { Size = Text.Size - 1 };

    public TextStyle Small => new(12, Text.Color.WithAlpha(185));

    public TextStyle Address => Small with { Color = 0xFF0A7A28 };

    public ButtonStyle Button => EraParts.Push(Highlight, OnAccent.Color, bold: true) with { Height = Sizes.Control };

    public ButtonStyle Link => EraParts.Push(EraParts.Clear, Accent) with
    {
        Text = new TextStyle(Text.Size + 1, Accent, Bold: true),
        Height = null,
        Padding = 0,
    };

    public ButtonStyle SmallLink => Link with { Text = Name with { Size = Small.Size } };

    /// <summary>
    /// Throws for a site that has no row, so the table needs a search row for each era that
    /// OfSearch can ask for.
    /// </summary>
    public static SiteLook Named(string site) => Table[site];

    public static SiteLook OfSearch(int year) => Named($"search-{WebPictures.SearchEra(year)}");
}
