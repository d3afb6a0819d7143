/*
 * Builds a CPU from one table row, for ICPUs and for any other table with these columns. It keeps
 * no state, but a row with Graphics needs IGPUs.List.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>Reads the columns that the shops' processors and the soldered ones have in common.</summary>
internal static class ProcessorReader
{
    /// <summary>
    /// The release year comes from ReleaseYear where the row has it and from Year otherwise, so a
    /// table may use either heading.
    /// </summary>
    public static CPU Read(DataRow row) => new(
        row.Text("Name"), row.Text("Generation"), row.Text("Socket"), row.Int("Clock"), row.Int("Turbo", 0),
        row.Flag("Unlocked"), row.Flag("HT"), row.Float("Cache"), row.Int("Threads"), row.Int("Score"),
        row.Float("Temp"), row.Float("MaxTemp", CPU.UsualMaxTemp), row.Int("Watt"), row.Int("Cost"),
        row.Int(row.Has("ReleaseYear") ? "ReleaseYear" : "Year"), row.Int("Quarter", 1), row.Int("EndYear"),
        row.Float("Multiplier"), row.Text("Picture"))
    {
        // The second argument is the fallback, so a row without Bit counts as 64.
        EThreads = row.Int("ECores", 0),
        EScore = row.Int("EScore", 0),
        MaxOC = row.Float("MaxOC", 0),
        MaxCPU = row.Int("MaxCPU", 1),
        FSB = row.Int("FSB", 0),
        Bit = row.Int("Bit", 64),
        IGPU = row.Has("Graphics") ? row.Entry("Graphics", IGPUs.List) : new GPU(),
    };
}
