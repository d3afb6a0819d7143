using Rigsmith.Core.Model;

namespace Rigsmith.Core.Software;

/// <summary>The four benchmarks, by the names under which a save remembers their purchase.</summary>
public static class BenchmarkPrograms
{
    public const string CPU = "CPU";
    public const string GPU = "GPU";
    public const string Diamond = "Diamond";
    public const string LinearWrite = "Linear Write";

    public const int Price = 50;

    public static IReadOnlyList<string> All { get; } = [CPU, GPU, Diamond, LinearWrite];

    /// <summary>
    /// Buys a program once. The rule itself refuses a second purchase, rather than leaving that to a disabled button,
    /// since a save lists each program at most once.
    /// </summary>
    /// <returns>False, with nothing changed, when there is no such program, it is owned, or money is too short.</returns>
    public static bool Buy(Player player, string name)
    {
        if (!All.Contains(name) || player.Benchmarks.Contains(name) || player.Money < Price)
            return false;

        player.Money -= Price;
        player.Benchmarks.Add(name);
        return true;
    }
}
