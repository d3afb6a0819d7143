/*
 * Builds drive sheets for loose drives, for drives inside cards or USB devices, and for optical
 * drives. Of sorts by drive type first and then by the kind of part or port, while BuiltIn goes
 * straight to the solid-state layout. Discs and Speed are shared with the USB sheet. The private
 * methods each make one section or line, so a change in one shows in several layouts.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Reference.SheetLine;
using static Rigsmith.Core.Reference.SheetSection;

namespace Rigsmith.Core.Reference.Sheets;

/// <summary>The data sheets of drives. What they say of the interface depends on the port that the drive is for.</summary>
internal static class DriveSheets
{
    /// <summary>
    /// Each entry is both the label on the sheet and the key given to GetReadTech, so rewording one
    /// also changes what is looked up. The array's order is the order of the lines.
    /// </summary>
    private static readonly string[] ReadFormats =
        ["CD-ROM", "DVD-ROM", "DVD-ROM DL", "DVD-RAM", "HD-DVD", "BD-ROM", "BD-ROM DL"];

    private static readonly string[] WriteFormats = ["CD-RW", "DVD-RW", "DVD-R DL", "DVD-RAM"];

    public static SheetSection[] Of(string kind, DS drive)
    {
        var withGeneration = $"{drive.Interface} ({drive.InterfaceGen})";
        // Optical drives leave before the switch because they list disc formats instead of
        // capacity and performance. Only the IDE kind drops the generation here, whereas for other
        // drives the IDE kind is the one that shows it in brackets.
        if (drive.Type == DiskTypes.ODD)
            return Optical(drive, kind == PartKinds.IDE ? drive.Interface : withGeneration);

        var power = Power(drive, drive.Cost);
        // SATA kinds get a copy of the power section with the light put first, leaving the other
        // lines in order. Kinds not named here, M2Port among them, take the solid layout.
        return kind switch
        {
            PartKinds.SATA or PartKinds.SATAPort =>
            [
                Storage(drive, drive.Interface),
                Performance(drive),
                power with { Lines = [new("Light", drive.Light), .. power.Lines] },
            ],
            PartKinds.IDE => [Storage(drive, withGeneration), Performance(drive, omitsNoWriteSpeed: true), power],
            PartKinds.IDEPort => [Storage(drive, drive.Interface), Performance(drive), power],
            _ => Solid(drive, $"{drive.Interface} {drive.InterfaceGen} (x{drive.InterfaceLines})", drive.Cost, kind),
        };
    }

    /// <summary>The sheet of a card or stick that is a solid-state drive and is sold for <paramref name="cost"/>.</summary>
    public static SheetSection[] BuiltIn(DS drive, int cost) => Solid(drive, drive.Interface, cost, kind: "");

    public static SheetSection[] Discs(DS drive) =>
    [
        new("sheet_section_reading",
            [.. ReadFormats.Select(format => new SheetLine($"{format} Read", drive.GetReadTech(format)))]),
        new("sheet_section_writing",
            [.. WriteFormats.Select(format => new SheetLine($"{format} Write", drive.GetWriteTech(format)))]),
    ];

    public static SheetLine Speed(DS drive, int writeSpeed) => new("Speed", $"{drive.ReadSpeed} | {writeSpeed} MB/s");

    private static SheetSection[] Optical(DS drive, string connection) =>
    [
        General(new("Type", drive.Type), new("Interface", connection)),
        .. Discs(drive),
        PowerAndPrice(Watts("Watt", drive.Watt), ReleaseCost(drive.Cost)),
    ];

    /// <summary>
    /// An M.2 or built-in drive gives its cache speed and its IOPS, whatever it is; only a controller's M.2 port
    /// tells the spindle of a hard disk on it.
    /// </summary>
    private static SheetSection[] Solid(DS drive, string connection, int cost, string kind)
    {
        // Both tests must hold. A hard disk with Speed 7200 and Cache 64 gives "7200 RPM | 64MB"
        // for M2Port, but its IOPS for any other kind that gets here.
        var fourth = kind == PartKinds.M2Port && drive.Type == DiskTypes.HDD ? Mechanics(drive) : new("IOPS", drive.IOPS);
        return
        [
            Storage(drive, connection),
            new("sheet_section_performance", [Speed(drive, drive.SLCSpeed), fourth]),
            Power(drive, cost),
        ];
    }

    private static SheetSection Storage(DS drive, string connection) =>
        General(new("Capacity", $"{drive.Capacity.Text()} GB"), new("Type", drive.Type), new("Interface", connection));

    private static SheetSection Performance(DS drive, bool omitsNoWriteSpeed = false)
    {
        // Drives without a spindle show SLCSpeed as their write speed, and omitsNoWriteSpeed has
        // no effect on them.
        if (drive.Type is not (DiskTypes.HDD or DiskTypes.SSHD))
            return new("sheet_section_performance", [Speed(drive, drive.SLCSpeed), new("IOPS", drive.IOPS)]);

        // With ReadSpeed 100 and WriteSpeed 0, the flag gives "100 MB/s"; without it the line
        // reads "100 | 0 MB/s".
        var speed = omitsNoWriteSpeed && drive.WriteSpeed == 0
            ? new("Speed", $"{drive.ReadSpeed} MB/s")
            : Speed(drive, drive.WriteSpeed);
        return new("sheet_section_performance", [speed, Mechanics(drive)]);
    }

    private static SheetLine Mechanics(DS drive) => new("Spindle/Cache", $"{drive.Speed} RPM | {drive.Cache.Text()}MB");

    /// <summary>
    /// The cost is a parameter because a drive inside a card is priced by the card, not by its own
    /// Cost.
    /// </summary>
    private static SheetSection Power(DS drive, int cost) => PowerAndPrice(
        Watts("Watt", drive.Watt),
        Degrees("Default Temp", drive.Temp),
        Degrees("Cricital Temp", drive.CriticalTemp),
        ReleaseCost(cost));
}
