using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>Modifies boards to take or overclock processors that they were not made for, one mod at a time.</summary>
public static class BoardMods
{
    /// <summary>Every mod that the game puts on a board or processor: the firmware patches, adapters, pencil.</summary>
    public static IReadOnlySet<string> All { get; } = CoffeeMod.All.Select(mod => mod.Type)
        .Concat(Adapter.All.Select(adapter => adapter.Type))
        .Append(ModTypes.Pencil)
        .ToHashSet(StringComparer.Ordinal);

    public static bool CanOpenModifyMenu(MB board) =>
        CoffeeMod.Fits(board) || Adapter.All.Any(adapter => adapter.Fits(board));

    /// <summary>Replaces the board's mod. With "" it comes off, and with it each processor that needed it.</summary>
    public static void SetModeType(PC computer, string type)
    {
        var board = computer.MB;
        board.ModType = type;
        if (type == ModTypes.Pencil && computer.HasCPU())
            board.Processor[0].ModType = type;

        foreach (var (socket, processor) in board.Processor.Index().ToList())
        {
            if (!processor.IsEmpty && !board.CanInstallCPU(processor.Socket))
                new Remover(computer).RemoveComponentPC(new Place(PartKinds.CPU, socket));
        }
    }
}
