/*
 * Runs both drive programs on one panel: the report for BenchmarkPrograms.Diamond, the write graph
 * otherwise. Run lists the computer's drives, then ChooseDisk measures one of them; a click on a
 * row calls ChooseDisk directly and leaves the list as it is. CurrentDisk outlives a run, so
 * switching programs keeps the same drive.
 */
using Rigsmith.Core.Software;

namespace Rigsmith.Screens.Software;

/// <summary>The two drive programs, which share the list of drives and the choice among them.</summary>
public sealed class DriveBenchmarks(Main main) : IBenchmark
{
    private readonly Dictionary<DriveAddress, PartChoice> rows = [];

    public DriveBenchmarksView View { get; } = new();

    public DriveAddress CurrentDisk { get; private set; } = new(PortKinds.SATA, 0);

    public IReadOnlyDictionary<DriveAddress, PartChoice> Rows => rows;

    Node IBenchmark.Panel => View;

    /// <summary>
    /// Read from the menu, which sets CurrentBenchmark before it calls Run.
    /// </summary>
    private bool ShowsReport => main.Benchmarks.CurrentBenchmark == BenchmarkPrograms.Diamond;

    void IBenchmark.Run()
    {
        (View.Report.Visible, View.Graph.Visible) = (ShowsReport, !ShowsReport);
        var drives = DriveAddress.AllIn(main.Computer);
        // Must come before ChooseDisk, which looks up the drive's row and name in rows.
        DrawAvailableDisks(drives);

        // The last choice may have been made on another computer.
        ChooseDisk(drives.Count == 0 || drives.Contains(CurrentDisk) ? CurrentDisk : drives[0]);
    }

    /// <summary>
    /// Indexes count from 0 and the texts from 1: disk 1 on controller 0 gets the numbers 1 and 2.
    /// </summary>
    private static string PlaceOf(DriveAddress address) => address.Type == PortKinds.Controller
        ? Texts.Format("bench_on_controller", address.Controller + 1, address.Disk + 1)
        : Texts.Format("bench_on_port", address.Type == PortKinds.M2 ? "M.2" : address.Type, address.Disk + 1);

    private void DrawAvailableDisks(IReadOnlyList<DriveAddress> drives)
    {
        rows.Clear();
        foreach (var address in drives)
        {
            var drive = address.PortIn(main.Computer)!.Device;
            rows[address] = new PartChoice(PartArt.Of(drive), drive.Name, PlaceOf(address), () => ChooseDisk(address));
        }

        View.DisksList.Children.Replace(drives.Select(address => rows[address]));
        View.NoDrives.Visible = drives.Count == 0;
    }

    private void ChooseDisk(DriveAddress address)
    {
        CurrentDisk = address;
        foreach (var (each, row) in rows)
            row.Selected = each == address;

        // Without drives CurrentDisk has no row, so nothing is measured and the view gets null.
        var isListed = rows.TryGetValue(address, out var chosen);
        if (ShowsReport)
            View.Report.UpdateDiamondDiskBenchmark(isListed ? DriveReport.Measure(main.Computer, address) : null);
        else
            View.Graph.UpdateDiskGraph(isListed ? WriteCurve.Measure(main.Computer, address) : null);

        // The choice is shared, so the report's card names the drive whichever program chose it.
        var (menu, name) = (main.Benchmarks, chosen?.PartName.Text);
        menu.View.Programs[BenchmarkPrograms.Diamond].PartName.Text = name ?? ProgramCard.NoPart;
        // The placeholder goes in instead of null, because on null Present would leave the name of
        // the last drive on the card.
        menu.Present(menu.CurrentBenchmark!, name ?? ProgramCard.NoPart);
    }
}
