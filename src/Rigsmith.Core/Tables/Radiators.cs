using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The heatsinks that SSDs come with, by drive name.</summary>
public static class Radiators
{
    public static Dictionary<string, Radiator> Table { get; } = [];

    public static Radiator GetSSDRadiator(string name) => Table.GetValueOrDefault(name) ?? new Radiator();
}
