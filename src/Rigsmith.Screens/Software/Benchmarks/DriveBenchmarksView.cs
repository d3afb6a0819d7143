namespace Rigsmith.Screens.Software;

/// <summary>The computer's drives, over the report or the graph of the chosen one.</summary>
public sealed class DriveBenchmarksView : Column
{
    private const float NarrowestDrive = 230;

    /// <summary>Two rows of drives and the top of a third, which shows that there are more.</summary>
    private const float TallestList = 150;

    public DriveBenchmarksView() : base(Space.Medium)
    {
        var drives = new ScrollArea(ControlStyle.Standard, DisksList) { MaxHeight = TallestList };
        Children.AddRange([drives, NoDrives, Report.Growing(), Graph.Growing()]);
    }

    public Grid DisksList { get; } = new(3, Space.Small) { MinCellWidth = NarrowestDrive };

    public Label NoDrives { get; } = new(TextStyle.Quiet, Texts.Caption("bench_no_drives"));

    public DriveReportView Report { get; } = new();

    public WriteGraphView Graph { get; } = new();
}
