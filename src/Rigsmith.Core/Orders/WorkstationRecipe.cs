using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>The order of a studio, which names its hardware outright.</summary>
internal static class WorkstationRecipe
{
    internal const int FirstYearOfSecondShop = 2015;

    // Processors above this score sit on a few boards only, so their customers ask for the slots that those have.
    private const int HighEndScore = 80000;
    private const int HighEndPCIESlots = 4;

    public static void Fill(OrderDraft draft)
    {
        var order = draft.Order;
        order.Text = Chance.Pick(OrderTexts.Workstation);

        // How many extras the studio wants is settled before anything else is drawn.
        var extras = Chance.Range(0, GameDifficultTable.RequirementsWorkstationCount[draft.YearIndex]);
        order.CPUScore = draft.Ask(WorkstationTable.WORKSTATION_CPU).Count;
        AskForVideoCards(draft);
        order.MemoryRAMSize = draft.Ask(WorkstationTable.WORKSTATION_RAM).Count;
        order.MemoryFreq = draft.Ask(WorkstationTable.WORKSTATION_RAM_FREQ).Count;

        // How fast a SATA drive has to be depends on the year of the order.
        if (draft.AskIfInUse(WorkstationTable.WORKSTATION_SSD) is { } ssd)
            ssd.Year = draft.Year;

        order.MemoryHDDSize = draft.Ask(WorkstationTable.WORKSTATION_HDD_SIZE).Float;
        draft.AskIfInUse(NASTable.NAS_NIC_SPEED);
        draft.AskIfInUse(OrderRequirements.ODDList);
        if (draft.Year >= FirstYearOfSecondShop)
            order.Requirements.Add(new() { Type = RequirementTypes.NoAliexpress });

        AskForExtras(draft, extras);
    }

    private static void AskForVideoCards(OrderDraft draft)
    {
        var cards = Chance.Pick(draft.ThisYear(WorkstationTable.WORKSTATION_GPU_NAMES));
        draft.Order.Requirements.Add(new()
        {
            Type = RequirementTypes.GPUName,
            RequirementType = ValueKinds.StringCount,
            StringName = cards.Name,
            Count = cards.Count,
            Reward = cards.Reward,
        });
    }

    /// <summary>Unlike other customers, a studio keeps every wish that it draws.</summary>
    private static void AskForExtras(OrderDraft draft, int draws)
    {
        foreach (var template in OrderDraft.DrawDistinct(draft.ThisYear(WorkstationTable.REQUIREMENTS), draws))
        {
            var extra = draft.Ask(template);
            if (extra.Type == RequirementTypes.PCIE && draft.Order.CPUScore > HighEndScore)
                extra.Count = HighEndPCIESlots;
        }
    }
}
