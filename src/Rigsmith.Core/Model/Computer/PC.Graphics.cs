namespace Rigsmith.Core.Model;

// Graphics scores, linked cards and video memory.
public sealed partial class PC
{
    /// <summary>Which of the <see cref="MultiGPULinks"/> both the chipset and some card in a slot offer.</summary>
    public string GetMultiGPUInformation()
    {
        var offered = MB.MBChipset.MultiGPU;
        var links = SlotVideocards.Select(gpu => gpu.MultiGPU);
        var offersCrossFire = offered.Contains(MultiGPULinks.CrossFire) || offered.Contains("CrossFire X");
        if (offersCrossFire && links.Any(link => link.Contains(MultiGPULinks.CrossFire)))
            return MultiGPULinks.CrossFire;
        if (!offered.Contains(MultiGPULinks.SLI))
            return MultiGPULinks.None;

        foreach (var link in links)
        {
            if (link.Contains(MultiGPULinks.SLI))
                return MultiGPULinks.SLI;
            if (link.Contains(MultiGPULinks.NVLink))
                return MultiGPULinks.NVLink;
        }

        return MultiGPULinks.None;
    }

    /// <summary>
    /// The score of the linked cards or else of the first card, unless integrated graphics do better.
    /// </summary>
    public int GetGPUPerfomance() => Math.Max(LinkedScore() ?? FirstVideocardScore(), GetIGPUPerfomance());

    public int GetIGPUPerfomance() =>
        Math.Max(ScoreWithMemory(FirstCPU.IGPU), Math.Max(ScoreOf(MB.MBChipset.IGPU), ScoreOf(MB.IGPU)));

    /// <summary>
    /// What drives the display: the index of an expansion slot, or one of the <see cref="GraphicsUnits"/>.
    /// </summary>
    public int GetMainGPU()
    {
        if (BestSlotVideocard() is { } best)
            return Array.FindIndex(MB.ExpansionSlots, slot => slot.Videocard == best);

        // Of units that tie, the earlier one here wins.
        (int Unit, int Score)[] integrated =
        [
            (GraphicsUnits.None, 0),
            (GraphicsUnits.Processor, ScoreWithMemory(FirstCPU.IGPU)),
            (GraphicsUnits.Chipset, ScoreWithMemory(MB.MBChipset.IGPU)),
            (GraphicsUnits.Board, ScoreOf(MB.IGPU)),
        ];
        return integrated.MaxBy(candidate => candidate.Score).Unit;
    }

    /// <summary>In MB. Without a card, the graphics of processor or chipset borrow system memory.</summary>
    public int GetTotalVRAM()
    {
        var dedicated = SlotAndRiserVideocards.Total(gpu => gpu.Megabytes);
        if (dedicated != 0)
            return dedicated;
        if (!FirstCPU.IGPU.IsEmpty)
            return Math.Min(GetTotalRAM() / 4, 2048);

        return MB.MBChipset.IGPU.IsEmpty ? 0 : Math.Min(GetTotalRAM() / 8, 1024);
    }

    private static int ScoreOf(GPU gpu) => gpu.IsEmpty ? 0 : gpu.Score;

    private static int LinkSize(GPU gpu) => gpu.MultiGPU switch
    {
        "2-way SLI" or "2-way CrossFire" or "2-way CrossFireX" or "2-way NVLink" => 2,
        "3-way SLI" => 3,
        "4-way SLI" or "4-way CrossFireX" => 4,
        _ => 1,
    };

    private int ScoreWithMemory(GPU gpu) => gpu.IsEmpty ? 0 : gpu.Score + GetRAMFreq() / 4;

    private GPU? BestSlotVideocard() => SlotVideocards.Where(gpu => gpu.Score > 0).MaxBy(gpu => gpu.Score);

    private int FirstVideocardScore() =>
        MB.ExpansionSlots.Select(slot => slot.MountedVideocard).FirstOrDefault(gpu => !gpu.IsEmpty)?.Score ?? 0;

    /// <summary>The card in the primary slot plus 80 % of each twin after it; null when no link starts there.</summary>
    private int? LinkedScore()
    {
        var slots = MB.ExpansionSlots;
        var lead = slots.ElementAtOrDefault(MB.FirstGPU)?.Videocard;
        if (slots.Length < 2 || lead is not { Score: > 0 } || GetMultiGPUInformation() == MultiGPULinks.None)
            return null;

        var score = lead.Score;
        var linked = 1;
        foreach (var slot in slots.Skip(MB.FirstGPU + 1))
        {
            if (slot.Videocard.Name == lead.Name)
            {
                score += (int)(slot.Videocard.Score * 0.8f);
                linked++;
            }

            if (linked >= LinkSize(lead))
                break;
        }

        return score;
    }
}
