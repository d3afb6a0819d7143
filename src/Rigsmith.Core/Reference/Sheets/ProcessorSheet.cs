/*
 * Builds the full sheet of a processor and supplies the clock and core texts that its short chip
 * sheet reuses with a wider separator.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Reference.SheetLine;
using static Rigsmith.Core.Reference.SheetSection;

namespace Rigsmith.Core.Reference.Sheets;

/// <summary>The data sheet of a processor.</summary>
internal static class ProcessorSheet
{
    /// <summary>
    /// Without integrated graphics the video line is plain; otherwise it carries the graphics
    /// chip's own short sheet.
    /// </summary>
    public static SheetSection[] Of(CPU cpu) =>
    [
        new("sheet_section_platform", [new("Socket", cpu.Socket), new("Generation", cpu.CPUGen)]),
        new("sheet_section_performance",
        [
            new("Clock", Clock(cpu)),
            new("Cores", Cores(cpu, separator: "/")),
            new("HT/SMT", cpu.HyperThreading),
            cpu.IGPU.IsEmpty ? new("Video", None) : new("Video", cpu.IGPU.Name, ChipSheets.Graphics(cpu.IGPU)),
            new("Overclock", cpu.Overclock),
        ]),
        PowerAndPrice(Watts("Watt", cpu.Watt), Degrees("Max Temp", cpu.MaxTemp), ReleaseCost(cpu.Cost)),
    ];

    public static string Clock(CPU cpu) => $"{cpu.Speed} | {cpu.SpeedTurbo} MHz";

    /// <param name="separator">Stands between the cores and their threads.</param>
    public static string Cores(CPU cpu, string separator)
    {
        // Threads is the stored figure and cores are derived from it: 16 threads with
        // hyper-threading read "8/16", without it just "16".
        var cores = cpu.HyperThreading ? $"{cpu.Threads / 2}{separator}{cpu.Threads}" : cpu.Threads.Text();
        // EThreads is added as it stands, never halved, and left out when zero.
        return cpu.EThreads > 0 ? $"{cores}; E-cores: {cpu.EThreads}" : cores;
    }
}
