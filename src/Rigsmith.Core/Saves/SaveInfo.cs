namespace Rigsmith.Core.Saves;

/// <summary>The summary of one slot for the slot menu; the figures are 0 unless the slot loaded.</summary>
public sealed class SaveInfo(LoadResult slot)
{
    public SlotState State { get; } = slot.State;

    public string? SetAsidePath { get; } = slot.SetAsidePath;

    public string Name { get; } = slot.Player?.SaveName ?? "";

    public string Gamemode { get; } = slot.Player?.Gamemode ?? "";

    public int Year { get; } = slot.Player?.Year ?? 0;

    public int Level { get; } = slot.Player?.Level ?? 0;

    public int Money { get; } = slot.Player?.Money ?? 0;
}
