using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>A piece of hardware that modifies a board's socket.</summary>
/// <param name="Type">One of the <see cref="ModTypes"/>.</param>
/// <param name="BoardSockets">The boards that it goes onto.</param>
public sealed record Adapter(string Type, string NameKey, string EffectKey, string Picture, string[] BoardSockets)
{
    public static IReadOnlyList<Adapter> All { get; } =
    [
        new(ModTypes.LGA771, "mods_771", "mods_771_effect", "PartsMods/771 To 775", ["LGA775"]),
        new(ModTypes.GoldFinger, "mods_gold", "mods_gold_effect", "PartsMods/AMD K7 Goldfinger", ["Slot A", "462"]),
        new(ModTypes.Slot1Adapter, "mods_370", "mods_370_effect", "PartsMods/Slot 1 to PGA370", ["Slot 1"]),
        new(ModTypes.TualatinAdapter, "mods_tualatin", "mods_tualatin_effect", "PartsMods/PL-IP3-T", ["Slot 1"]),
    ];

    public int Price => ModTypes.PriceOf(Type);

    public bool Fits(MB board) => BoardSockets.Contains(board.Socket);
}
