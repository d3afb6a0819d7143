using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>One run of putting a computer together by hand, kind after kind. The computer itself is not changed.</summary>
public sealed class AssemblyRun(PC computer)
{
    private readonly List<DragPartsClass> fitted = [];

    /// <summary>Everything that is laid out, in the order in which it is asked for.</summary>
    public IReadOnlyList<DragPartsClass> Parts { get; } = [.. LayOut(computer)];

    public IReadOnlyList<DragPartsClass> Fitted => fitted;

    /// <summary>The kind that is asked for now; null once everything is in. A kind without parts is never asked for.</summary>
    public string? State => Parts.Except(fitted).FirstOrDefault()?.Type;

    /// <returns>Whether it was this part's turn.</returns>
    public bool TryFit(DragPartsClass part)
    {
        if (part.Type != State || fitted.Contains(part))
            return false;

        fitted.Add(part);
        return true;
    }

    private static IEnumerable<DragPartsClass> LayOut(PC computer)
    {
        var board = computer.MB;
        var loose = board.CanChangeCPU() ? board.CPU_COUNT : 0;
        var drives = Places.DrivePorts(computer).Where(port => !port.DriveIn(computer)!.IsEmpty)
            .Select(port => new DragPartsClass(
                port.Kind == PartKinds.M2 ? PartKinds.M2 : PartKinds.SATA, port, port.DriveIn(computer)!));
        return
        [
            .. Each(PartKinds.MB, [board], part => part.IsEmpty),
            .. Each(PartKinds.CPU, board.Processor.Take(loose), part => part.IsEmpty),
            .. Each(PartKinds.FAN, board.Cooler.Take(loose), part => part.IsEmpty),
            .. Each(PartKinds.RAM, computer.UsableMemory, part => part.IsEmpty),
            .. Cards(board).Select(card => card with { Type = PartKinds.GPU }),
            .. drives.OrderBy(drive => drive.Type == PartKinds.M2),
            .. Each(PartKinds.PSU, [computer.PSU], part => part.IsEmpty),
        ];
    }

    private static IEnumerable<DragPartsClass> Cards(MB board) =>
    [
        .. Each(PartKinds.GPU, board.ExpansionSlots.Select(slot => slot.Videocard), part => part.IsEmpty),
        .. Each(PartKinds.Card, board.ExpansionSlots.Select(slot => slot.Card), part => part.IsEmpty),
        .. Each(PartKinds.MiniCard, board.MiniExpansions.Select(slot => slot.Card), part => part.IsEmpty),
    ];

    private static IEnumerable<DragPartsClass> Each<T>(string kind, IEnumerable<T> parts, Func<T, bool> isEmpty)
        where T : notnull =>
        parts.Index().Where(slot => !isEmpty(slot.Item))
            .Select(slot => new DragPartsClass(kind, new Place(kind, slot.Index), slot.Item));
}
