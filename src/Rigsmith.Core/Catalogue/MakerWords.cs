namespace Rigsmith.Core.Catalogue;

/// <summary>Where the maker ends in a part's name, as "Cooler Master" does in "Cooler Master Hyper 212".</summary>
public static class MakerWords
{
    private static readonly string[] TwoWordMakers =
    [
        "Arctic Cooling", "Be quiet", "Cooler Master", "Fractal Design", "High Power", "Lian Li", "Mach Xtreme",
        "Power Master", "Silicon Power", "Super Flower", "Thermal Grizzly", "Western Digital",
    ];

    /// <summary>
    /// The series that open a name without their maker, as "GeForce GTX 1080" and "Pentium 4 2.4 GHz" do: their first
    /// word is no maker, and the words after it, as the "4" of "Pentium 4", often belong to it.
    /// </summary>
    private static readonly HashSet<string> LeadingSeries =
    [
        "Athlon", "Celeron", "Core", "Duron", "FX", "GeForce", "GeForce4", "Opteron", "Pentium", "Phenom", "Quadro",
        "Radeon", "Riva", "Ryzen", "Sempron", "Threadripper", "Titan", "Xeon",
    ];

    /// <summary>How many words the maker takes at the start of the name: two for "Cooler Master", else one.</summary>
    public static int Count(string name) =>
        TwoWordMakers.Any(maker => name.StartsWith(maker, StringComparison.OrdinalIgnoreCase)) ? 2 : 1;

    /// <summary>Whether the name opens with a series rather than with its maker.</summary>
    public static bool OpensWithSeries(string name) => LeadingSeries.Contains(name.Split(' ')[0]);
}
