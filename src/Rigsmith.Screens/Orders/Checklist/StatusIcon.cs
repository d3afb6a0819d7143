using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Orders;

/// <summary>One area of the computer in the checklist: its picture over a tick or a cross.</summary>
public sealed class StatusIcon : Column
{
    private const float Faded = 0.3f;

    private readonly Image picture = new() { Height = Sizes.Chip };

    public StatusIcon(ChecklistArea area) : base(Space.Tiny)
    {
        (Area, Grow) = (area, 1);
        Children.AddRange([picture, Mark]);
    }

    public ChecklistArea Area { get; }

    public Mark Mark { get; } = new(size: Space.Large);

    public void Show(PC computer, bool met)
    {
        var (part, outline) = Subject(computer);
        picture.Sprite = (part is null ? null : PartArt.Of(part)) ?? Sprites.Find("ItemsIcons/png/" + outline);
        Mark.IsGood = met;

        // On most boards there is no second socket to cool.
        Opacity = Area == ChecklistArea.SecondCooler && computer.MB.CPU_COUNT < 2 ? Faded : 1;
    }

    /// <summary>The part that stands for the area, and the picture to show while it is missing.</summary>
    private (object? Part, string Outline) Subject(PC computer)
    {
        var board = computer.MB;
        return Area switch
        {
            ChecklistArea.Case => (computer.Case, "025-computer"),
            ChecklistArea.Motherboard => (board, "006-motherboard"),
            ChecklistArea.Processor => (board.Processor[0], "024-cpu"),
            ChecklistArea.Graphics => (
                board.ExpansionSlots.Select(slot => slot.MountedVideocard).FirstOrDefault(card => !card.IsEmpty),
                "029-video-card"),
            ChecklistArea.Memory => (computer.UsableMemory.FirstOrDefault(module => !module.IsEmpty), "034-ram-memory"),
            ChecklistArea.Storage => (StartDiagnosis.FirstDriveOnBoard(board), "031-harddisk"),
            ChecklistArea.FirstCooler => (board.Cooler[0], "030-fan"),
            ChecklistArea.SecondCooler => (board.Cooler.ElementAtOrDefault(1), "030-fan"),
            _ => (computer.PSU, "023-power"),
        };
    }
}
