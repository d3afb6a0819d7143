using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The graphics chips, by key.</summary>
public static class GChips
{
    public static Dictionary<string, GPU_CHIP> Table { get; } = [];
}
