/*
 * Draws a drive's write speed against how full the drive is, with four tiles below for the
 * highest, average and lowest speed and the limit of the link. UpdateDiskGraph is the one entry:
 * it takes a curve, or null when there is none, and refreshes the name, the chart and the tiles
 * together, so nothing of the previous drive remains.
 */
using Rigsmith.Core.Software;

namespace Rigsmith.Screens.Software;

/// <summary>The line of a drive's write speed as it fills, over the figures that sum it up.</summary>
public sealed class WriteGraphView : Column
{
    /// <summary>
    /// Needs at least one point, since Max, Average and Min throw on an empty sequence; two of them
    /// draw the line across the full width.
    /// </summary>
    private static readonly (int Filled, float Speed)[] FlatLine = [(0, 0), (WriteCurve.Full, 0)];

    private readonly Readout highest = Tile("bench_highest");
    private readonly Readout average = Tile("bench_average");
    private readonly Readout lowest = Tile("bench_lowest");
    private readonly Readout link = Tile("bench_link_limit");

    public WriteGraphView() : base(Space.Small)
    {
        var series = new Label(TextStyle.Section, Texts.Caption("bench_write_speed"));
        Add(new Row(Space.Medium) { LinearSpeedDiskName.Growing(), series });
        Add(DiskSpeedGraph.Growing());
        Add(new Grid(4, Space.Small) { highest, average, lowest, link });
    }

    public Label LinearSpeedDiskName { get; } = new(TextStyle.Title) { MaxLines = 1 };

    public LineChart DiskSpeedGraph { get; } = new(ControlStyle.Standard);

    /// <param name="curve">Null draws a flat line at zero.</param>
    public void UpdateDiskGraph(WriteCurve? curve)
    {
        var points = curve?.Points ?? FlatLine;
        LinearSpeedDiskName.Text = curve?.Drive.Name ?? ProgramCard.NoPart;
        DiskSpeedGraph.Show(
            [.. points.Select(point => new SKPoint(point.Filled, point.Speed))],
            new SKSize(WriteCurve.Full, curve?.ViewHeight ?? WriteCurve.EmptyViewHeight),
            filled => filled.Text("0") + "%",
            SpeedText);
        highest.Value.Text = SpeedText(points.Max(point => point.Speed));
        // The plain mean of the points, not weighted by the stretch between them: speeds of 400,
        // 400 and 100 give 300, wherever the points lie.
        average.Value.Text = SpeedText(points.Average(point => point.Speed));
        lowest.Value.Text = SpeedText(points.Min(point => point.Speed));
        // The link's limit comes from the curve itself, not from its points, so it may differ from
        // the highest speed.
        link.Value.Text = SpeedText(curve?.Ceiling ?? 0);
    }

    private static Readout Tile(string key) => new Readout(key).On(Surface.Card, Space.Small);

    private static string SpeedText(float speed) => speed.Text("0") + " MB/s";
}
