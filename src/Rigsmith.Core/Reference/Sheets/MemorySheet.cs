/*
 * Puts a memory module's size, type, frequency, timings, features and price into a single general
 * section, read straight from the module, with no cases to choose between.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Reference.SheetLine;
using static Rigsmith.Core.Reference.SheetSection;

namespace Rigsmith.Core.Reference.Sheets;

/// <summary>The data sheet of a memory module.</summary>
internal static class MemorySheet
{
    public static SheetSection[] Of(RAM module) =>
    [
        General(
            new("Megabytes", $"{module.Megabytes} MB {module.Type}"),
            new("Frequency", $"{module.Freq} MHz"),
            new("Timings", module.Timings),
            new("ECC Reg", module.ECC),
            new("RGB", module.RGB),
            ReleaseCost(module.Cost)),
    ];
}
