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

    /// <returns>False, with nothing changed, when there is no such program or too little money.</returns>
    public static bool Buy(Player player, string name)
    {
        if (!All.Contains(name) || player.Money < Price)
            return false;

        player.Money -= Price;
        player.Benchmarks.Add(name);
        return true;
    }
}
