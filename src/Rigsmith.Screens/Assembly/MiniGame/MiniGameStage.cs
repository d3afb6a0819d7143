namespace Rigsmith.Screens.Assembly;

/// <summary>How one stage of assembly by hand is shown: its prompt, and its tray on the table.</summary>
/// <param name="Shelf">The row of trays that it is in, from the top.</param>
/// <param name="Breadth">Its share of that row.</param>
public sealed record MiniGameStage(string Type, string PromptKey, string CaptionKey, int Shelf, float Breadth)
{
    public static IReadOnlyList<MiniGameStage> All { get; } =
    [
        new(PartKinds.MB, "minigame_board", "minigame_tray_board", 0, 1.1f),
        new(PartKinds.CPU, "minigame_processor", "assembly_processor", 0, 0.9f),
        new(PartKinds.FAN, "minigame_cooler", "minigame_tray_cooler", 0, 1),
        new(PartKinds.RAM, "minigame_memory", "assembly_memory", 1, 1),
        new(PartKinds.GPU, "minigame_cards", "assembly_cards", 1, 1.5f),
        new(PartKinds.SATA, "minigame_drives", "assembly_drives", 2, 1.1f),
        new(PartKinds.M2, "minigame_m2", "minigame_tray_m2", 2, 0.8f),
        new(PartKinds.PSU, "minigame_supply", "assembly_supply", 2, 1.1f),
    ];
}
