using Rigsmith.Core.Model;

namespace Rigsmith.Core.Slots;

/// <summary>The slot layout of every board, by board name.</summary>
public static class SlotsList
{
    public static Dictionary<string, MBSlotsController> Motherboards { get; } = [];
}
