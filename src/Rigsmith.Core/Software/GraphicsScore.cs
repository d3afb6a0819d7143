using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Software;

/// <summary>What one graphics unit scores.</summary>
/// <param name="ID">The index of its expansion slot, or one of the constants here.</param>
public sealed record GraphicsScore(int ID, GPU Unit, int Score)
{
    public const int None = -1;
    public const int InChipset = -10;
    public const int InProcessor = -11;
    public const int OnBoard = -12;

    /// <summary>The score to beat, by calendar year.</summary>
    public static IReadOnlyDictionary<int, int> MaxVideocardPerfomance { get; } =
        DataTable.Load("best-graphics-scores.tsv").ToDictionary(row => row.Int("Year"), row => row.Int("Score"));

    /// <summary>The cards directly in a slot, then the integrated units, which all share the best score.</summary>
    public static IReadOnlyList<GraphicsScore> MeasureAll(PC computer)
    {
        var (board, integrated) = (computer.MB, computer.GetIGPUPerfomance());
        GraphicsScore[] units =
        [
            .. board.ExpansionSlots.Select((slot, id) => new GraphicsScore(id, slot.Videocard, slot.Videocard.Score)),
            new(InChipset, board.MBChipset.IGPU, integrated),
            .. board.Processor.Take(1).Select(cpu => new GraphicsScore(InProcessor, cpu.IGPU, integrated)),
            new(OnBoard, board.IGPU, integrated),
        ];
        return Array.FindAll(units, each => !each.Unit.IsEmpty);
    }

    /// <summary>Null when the computer has no such unit.</summary>
    public static GraphicsScore? Measure(PC computer, int id) =>
        MeasureAll(computer).FirstOrDefault(unit => unit.ID == id);

    /// <summary>The main shop's video cards of a calendar year.</summary>
    public static IReadOnlyList<GraphicsScore> References(int year) =>
    [
        .. from gpu in VideoCards.GPUList[GameDifficultTable.LastYear - year]
           select new GraphicsScore(None, gpu, gpu.Score),
    ];

    /// <summary>In whole percent. Mining cards score nothing, and against nothing every card is 0 %.</summary>
    public int PercentOf(int reference) => reference > 0 ? (int)((float)Score / reference * 100f) : 0;
}
