using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The wired network chips, and which of them each board carries.</summary>
public static class NICChips
{
    public static Dictionary<string, NIC> Item { get; } = [];

    public static Dictionary<string, string[]> MotherboardsChips { get; } = [];
}
