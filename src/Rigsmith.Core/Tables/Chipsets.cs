using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The chipsets, by their short key.</summary>
public static class Chipsets
{
    public static Dictionary<string, Chipset> List { get; } = [];
}
