/*
 * Shows one measured drive: its picture, name and transfer mode, its health and temperature, and
 * four meters for sequential and 4K speeds. DriveBenchmarks calls UpdateDiamondDiskBenchmark with
 * each new report, or with null when there is no drive, which empties the same controls. The
 * controls are built once and only refilled, so what an update doesn't set stays from the one
 * before.
 */
using Rigsmith.Core.Software;

namespace Rigsmith.Screens.Software;

/// <summary>A drive's link, health and temperature, over its four speeds.</summary>
public sealed class DriveReportView : Column
{
    private const float ReadoutWidth = 96;

    private readonly Image picture = new(null, Sizes.Portrait, Sizes.Portrait - Space.Large);

    public DriveReportView() : base(Space.Small)
    {
        // Set once here, since updates change only a meter's figure, note, range and value.
        DD_WriteSpeed.Bar.Color = DD_Write4KSpeed.Bar.Color = Palette.Caution;
        DD_HealthText.Value.Background = new Surface(ColorsLibrary.GreenProgramsColor, Sizes.Corner);
        var words = new Column(Space.Tiny) { DD_Name, DD_TransferMode };
        words.Justify = Align.Center;
        var drive = new Row(Space.Medium)
        {
            picture,
            words.Growing(),
            DD_HealthText.Wide(ReadoutWidth),
            DD_TempText.Wide(ReadoutWidth),
        };
        // Two columns put each read speed beside its write speed, with the 4K pair below.
        var speeds = new Grid(2, Space.Small) { DD_ReadSpeed, DD_WriteSpeed, DD_Read4KSpeed, DD_Write4KSpeed };
        Children.AddRange([drive.On(Surface.Showcase), speeds.Growing()]);
    }

    public Label DD_Name { get; } = new(TextStyle.Title) { MaxLines = 2 };

    public Label DD_TransferMode { get; } = new(TextStyle.Body);

    public Readout DD_HealthText { get; } = new("bench_health");

    public Readout DD_TempText { get; } = new("mining_temperature");

    public Meter DD_ReadSpeed { get; } = Speed("bench_read");

    public Meter DD_WriteSpeed { get; } = Speed("bench_write");

    public Meter DD_Read4KSpeed { get; } = Speed("bench_read_4k");

    public Meter DD_Write4KSpeed { get; } = Speed("bench_write_4k");

    private IEnumerable<Meter> Speeds => [DD_ReadSpeed, DD_WriteSpeed, DD_Read4KSpeed, DD_Write4KSpeed];

    /// <param name="report">Null clears the view.</param>
    public void UpdateDiamondDiskBenchmark(DriveReport? report)
    {
        if (report is null)
        {
            ClearDiamondDiskBenchmark();
            return;
        }

        var readings = report.Readings;
        picture.Sprite = PartArt.Of(report.Drive);
        (DD_Name.Text, DD_TransferMode.Text) = (report.Drive.Name, report.TransferMode);
        // The word is the same for every report, so the green background set in the constructor
        // needs no update.
        DD_HealthText.Value.Text = Texts.Get("bench_health_good");
        DD_TempText.Value.Text = readings.Temperature.Text("0.0") + " C";

        // The colours depend only on IsTooHot and are set at each report, so a cool drive shown
        // after a hot one loses the warning.
        var (plate, print) = HeatColors.OfDrive(report.IsTooHot);
        (DD_TempText.Value.Background, DD_TempText.Value.Color) = (new Surface(plate, Sizes.Corner), print);
        // Both sequential speeds share one range, so their bars compare directly: 500 and 250
        // against 1000 fill a half and a quarter. The 4K speeds have a range each.
        Show(DD_ReadSpeed, readings.SeqRead, report.MaxSpeed);
        Show(DD_WriteSpeed, readings.SeqWrite, report.MaxSpeed);
        Show(DD_Read4KSpeed, readings.Read4K, report.MaxRead4K);
        Show(DD_Write4KSpeed, readings.Write4K, report.MaxWrite4K);
    }

    /// <summary>The texts read "..." and the bars empty; their ranges and the temperature's colours stay.</summary>
    private void ClearDiamondDiskBenchmark()
    {
        picture.Sprite = null;
        DD_Name.Text = DD_TransferMode.Text = DD_HealthText.Value.Text = DD_TempText.Value.Text = ProgramCard.NoPart;
        // Uses the format of Show, so a cleared figure has one decimal like a measured one.
        foreach (var meter in Speeds)
            (meter.Figure.Text, meter.Bar.Value) = (0f.Text("0.0"), 0);
    }

    /// <summary>
    /// The initializer runs after the constructor, so this bar height replaces the one that Meter
    /// sets for a captioned meter.
    /// </summary>
    private static Meter Speed(string key) => new(Texts.Caption(key))
    {
        Background = Surface.Card,
        Padding = new Edges(Space.Huge, Space.Tiny),
        Bar = { Height = Sizes.Icon },
    };

    /// <summary>
    /// A null max means that no range is known: the note stays empty, and the 0 passed on is raised
    /// to 1 by Meter.Show.
    /// </summary>
    private static void Show(Meter meter, float speed, int? max) =>
        meter.Show(speed.Text("0.0"), speed, max ?? 0, max is null ? "" : Texts.Format("bench_scale", max));
}
