/*
 * Builds drives from one table per port and shop. Cabled drives go through ReadCabled, which picks
 * a reader by the row's "Type", and M.2 drives through ReadM2; both meet in ReadSolidState for
 * SSDs. Each reader returns a new drive that its caller then completes with the cells common to
 * that port.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Catalogue;

/// <summary>The internal drives of both shops, in a list for each kind of port.</summary>
public static class Drives
{
    public static YearGroups<DS> IDEList { get; } = new(26, DataTable.Load("drives-ide.tsv"), ReadCabled);

    /// <summary>Empty: the second shop opens long after IDE.</summary>
    public static YearGroups<DS> IDEListAli { get; } = new();

    public static YearGroups<DS> DSList { get; } = new(26, DataTable.Load("drives-sata.tsv"), ReadCabled);

    public static YearGroups<DS> DSListAli { get; } = new(11, DataTable.Load("drives-sata-ali.tsv"), ReadCabled);

    /// <summary>
    /// 23 groups reach back to 2003, so an M.2 row with an earlier "Year" fails to load.
    /// </summary>
    public static YearGroups<DS> M2List { get; } = new(23, DataTable.Load("drives-m2.tsv"), ReadM2);

    public static YearGroups<DS> M2ListAli { get; } = new(11, DataTable.Load("drives-m2-ali.tsv"), ReadM2);

    private static DS ReadCabled(DataRow row)
    {
        // The type decides which cells are read, since hard disks, SSDs and optical drives fill
        // different columns. An unknown type fails with its file and line instead of giving a
        // half-filled drive.
        var drive = row.Text("Type") switch
        {
            DiskTypes.HDD or DiskTypes.SSHD => ReadHardDisk(row),
            DiskTypes.SSD => ReadSolidState(row, row.Text("FormFactor")),
            DiskTypes.ODD => ReadOptical(row),
            var other => throw row.Fault("Type", $"\"{other}\" is no kind of drive"),
        };
        // Set after the switch because it applies to all three kinds.
        drive.PowerType = row.Text("PowerType");
        // An empty cell leaves the light that the drive was built with.
        if (row.Has("Light"))
            drive.Light = row.Text("Light");

        return drive;
    }

    private static DS ReadM2(DataRow row)
    {
        // The form factor is given here, not taken from a cell as it is for cabled SSDs.
        var drive = ReadSolidState(row, "M.2");
        drive.InterfaceLines = row.Int("InterfaceLines");
        drive.M2Length = row.Int("M2Length");
        return drive;
    }

    private static DS ReadSolidState(DataRow row, string formFactor) =>
        SSDReader.Read(row, formFactor, row.Text("Interface"), row.Int("Cost"), ReleaseYear(row));

    private static DS ReadHardDisk(DataRow row)
    {
        var disk = new DS(
            row.Text("Name"), row.Text("FormFactor"), row.Text("Type"), row.Int("BreakChance"), row.Text("Interface"),
            row.Text("InterfaceGen"), row.Float("Capacity"), row.Int("Speed"), row.Int("ReadSpeed"),
            row.Int("WriteSpeed"), row.Float("Read4K"), row.Float("Write4K"), row.Float("Cache"), row.Int("Watt"),
            row.Int("Cost"), row.Float("Multiplier"), ReleaseYear(row), row.Text("Picture"));
        // An empty "Temp" keeps the value the constructor left, so this must follow construction.
        disk.Temp = row.Float("Temp", disk.Temp);
        return disk;
    }

    /// <summary>
    /// The type is passed as a constant, as the switch in ReadCabled has already matched it.
    /// </summary>
    private static DS ReadOptical(DataRow row) =>
        new(
            row.Text("Name"), row.Text("FormFactor"), DiskTypes.ODD, row.Text("Interface"), row.Int("Watt"),
            row.Int("Cost"), row.Float("Multiplier"), ReleaseYear(row), row.Text("Picture"))
        {
            InterfaceGen = row.Text("InterfaceGen"),
            BreakChance = row.Int("BreakChance"),
            DiscRead = DiscSpeeds.Read(row, "DiscRead"),
            DiscWrite = DiscSpeeds.Read(row, "DiscWrite"),
        };

    private static int ReleaseYear(DataRow row) => row.Int("ReleaseYear", row.Int("Year"));
}
