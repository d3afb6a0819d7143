using Rigsmith.Core.Software;

namespace Rigsmith.Screens.Software;

/// <summary>One program of the menu: the button that opens it, over the one that buys it.</summary>
public sealed class ProgramCard : Column
{
    public const string NoPart = "...";

    private const float FaceHeight = 76;

    public ProgramCard(string program, string descriptionKey) : base(Space.Tiny)
    {
        Program = program;
        var words = new Column
        {
            new Label(TextStyle.Heading, program),
            new Label(TextStyle.Note, Texts.Caption(descriptionKey)),
        };
        words.Justify = Align.Center;
        var face = new Row(Space.Medium) { new Image(Icons.Benchmark(program), Sizes.LargeControl), words.Growing() };
        face.Padding = Space.Small;

        // The face lies over the button, not in it, so that a buyer can read it while the button is disabled.
        // The part measured last sits beside the sign of its kind, so that "..." reads as "none yet", not as a gap.
        var sign = new Image(Icons.MeasuredPart(program), Sizes.Mark) { Tint = Palette.Quiet };
        var measured = new Row(Space.Small) { sign, PartName.Growing() };
        measured.Padding = new Edges(Space.Small, 0, 0, 0);
        Children.AddRange([new Panel { Open, face }, new Row(Space.Small) { measured.Growing(), Buy }]);
    }

    public string Program { get; }

    public Button Open { get; } = new(ButtonStyle.Card) { MinHeight = FaceHeight };

    public Button Buy { get; } = new(ButtonStyle.Confirm) { Height = Sizes.Chip };

    /// <summary>The part that the program measured last.</summary>
    public Label PartName { get; } = new(TextStyle.Note) { MaxLines = 2 };

    public void Show(bool owned)
    {
        (Open.Enabled, Buy.Enabled) = (owned, !owned);
        Buy.Style = owned ? ButtonStyle.Plain : ButtonStyle.Confirm;
        Buy.Text = owned
            ? Texts.Get("bench_purchased")
            : Texts.Format("bench_buy", Texts.Money(BenchmarkPrograms.Price));
        PartName.Text = NoPart;
    }
}
