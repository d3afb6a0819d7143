/*
 * Builds the boards of both shops from their tables, with one reader for both. A row names its
 * processor, wireless chip and graphics, and the reader looks these up in other tables, so a name
 * unknown there stops the loading. Whether a board gets its own copy of such an entry or the
 * shared record depends on the part.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Catalogue;

/// <summary>The motherboards of both shops.</summary>
public static class Motherboards
{
    public static YearGroups<MB> MBList { get; } = new(26, DataTable.Load("motherboards.tsv"), Read);

    public static YearGroups<MB> MBListAli { get; } = new(11, DataTable.Load("motherboards-ali.tsv"), Read);

    private static MB Read(DataRow row)
    {
        // "MemoryTypes" and "MemorySlots" are lists split at '|'. An empty "Processor" gives null,
        // for a board without one built in.
        var board = new MB(
            row.Text("Name"), row.Text("Socket"), row.Int("BreakChance"), row.Text("Chipset"), row.Text("FormFactor"),
            row.Texts("MemoryTypes"), row.Ints("MemorySlots"),
            row.Int("MaxMemoryClock"), row.Int("MaxMemoryMB"), row.Int("Channels"), row.Int("MaxCPUWatts"),
            row.Int("Cost"), row.Int("ReleaseYear", row.Int("Year")), row.Int("Quarter"), row.Int("EndYear"),
            row.Float("Multiplier"), row.Text("Picture"),
            CPU_CNT: row.Int("Sockets"),
            processor: row.Has("Processor") ? row.Entry("Processor", ICPUs.List) : null)
        {
            // An empty "CPUFactor" counts as 1 and an empty "FactoryOverclock" as 0.
            ECC = row.Flag("ECC"),
            CPUPerfMult = row.Float("CPUFactor", 1),
            CpuOC = row.Float("FactoryOverclock", 0),
            BrokenTempDisplay = row.Flag("NoTempSensor"),
        };

        // Each board gets its own copy, so a change to its wireless chip does not reach the table
        // or other boards.
        if (row.Has("Wireless"))
            board.WIFISlot = WIFI.DeepCopy(row.Entry("Wireless", WIFIChips.Item));

        // A server's management controller brings graphics of the board's own; a video card soldered on is the
        // table's record, shared with every board that carries it.
        if (row.Has("Graphics"))
        {
            var graphics = row.Entry("Graphics", IGPUs.List);
            // The choice goes by the name in the cell, not by the entry found.
            board.IGPU = IGPUs.SolderedCards.Contains(row.Text("Graphics")) ? graphics : GPU.DeepCopy(graphics);
        }

        return board;
    }
}
