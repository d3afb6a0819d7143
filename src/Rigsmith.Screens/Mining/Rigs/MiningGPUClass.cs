using Rigsmith.Core.Mining;

namespace Rigsmith.Screens.Mining;

/// <summary>One video card on the mining screen, with its readings or with the reason why it doesn't mine.</summary>
public sealed class MiningGPUClass : Row
{
    private const float PictureWidth = 120;
    private const float ReadingWidth = 96;

    private readonly Row readings;

    public MiningGPUClass(MiningCard card, string hashUnit) : base(Space.Medium)
    {
        (Background, Padding) = (Surface.Card, new Edges(Space.Medium, Space.Small));
        Card = card;
        var gpu = card.Videocard;
        var title = new Column
        {
            new Label(TextStyle.Note, $"GPU {card.Slot}"),
            new Label(TextStyle.Strong, gpu.Name) { Color = MakerColors.OfName(gpu.Name)?.Readable(), MaxLines = 2 },
            new Label(TextStyle.Note, $"{gpu.Megabytes} MB"),
        };
        title.Justify = Align.Center;
        readings = new Row(Space.Medium)
        {
            Reading(hashUnit, Megahash),
            Reading(Texts.Get("mining_consumption"), Watt),
        };
        Children.AddRange(
        [
            new Image(PartArt.Of(gpu), PictureWidth, Sizes.Thumbnail),
            title.Growing(),
            NotReadyText,
            readings,
            Reading(Texts.Get("mining_temperature"), Temperature),
        ]);
    }

    public MiningCard Card { get; }

    public Label Megahash { get; } = Figure();

    public Label Watt { get; } = Figure();

    public Label Temperature { get; } = Figure();

    public Badge NotReadyText { get; } = new(ColorsLibrary.RedButtonColor);

    /// <param name="obstacle">The key of what keeps the card from mining, or "".</param>
    public void ShowReadings(string obstacle, double hashrate, int watt, float temperature)
    {
        readings.Visible = obstacle == "";
        NotReadyText.Visible = obstacle != "";
        NotReadyText.Text = obstacle == "" ? "" : Texts.Get(obstacle);
        Megahash.Text = hashrate.Text();
        Watt.Text = $"{watt} W";
        Temperature.Text = temperature.Text("0.0") + " C";
        Temperature.Color = HeatColors.OfMiningCard(temperature).Readable();
    }

    private static Label Figure() => new(TextStyle.Heading) { TextAlign = Align.End, MaxLines = 1 };

    private static Column Reading(string caption, Label figure) => new()
    {
        Width = ReadingWidth,
        Justify = Align.Center,
        Children = { figure, new Label(TextStyle.Note, caption) { TextAlign = Align.End, MaxLines = 1 } },
    };
}
