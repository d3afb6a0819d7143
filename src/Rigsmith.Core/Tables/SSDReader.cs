/*
 * Maps one row to a DS, while the caller supplies what differs between tables: form factor,
 * connection, cost and release year. PCIEs and USBTable both pass a cost of 0.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>Reads the columns that every table of solid-state drives has, whatever the drives plug into.</summary>
internal static class SSDReader
{
    /// <summary>
    /// The arguments go by position and many neighbours are numbers, so swapping two would still
    /// compile.
    /// </summary>
    public static DS Read(DataRow row, string formFactor, string connection, int cost, int releaseYear) =>
        new(
            row.Text("Name"), formFactor, DiskTypes.SSD, row.Text("MemoryType"), row.Text("DRAMCache"), row.Int("TBW"),
            row.Int("BreakChance"), connection, row.Text("InterfaceGen"), row.Float("Capacity"), row.Int("ReadSpeed"),
            row.Int("SLC"), row.Int("SLCSpeed"), row.Int("TLCSpeed"), row.Int("IOPS"), row.Float("Read4K"),
            row.Float("Write4K"), row.Int("Temp"), row.Int("CriticalTemp"), row.Int("Watt"), cost,
            row.Float("Multiplier"), releaseYear, row.Text("Picture"));
}
