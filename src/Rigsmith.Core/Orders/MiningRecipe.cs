using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>The order for a mining rig: a hash rate, and the power, slots and memory to go with it.</summary>
internal static class MiningRecipe
{
    private const int StorageGigabytes = 64;

    public static void Fill(OrderDraft draft)
    {
        var order = draft.Order;
        order.Text = Chance.Pick(OrderTexts.Mining);
        draft.Ask(OrderRequirements.MiningGPU);
        foreach (var template in draft.ThisYear(OrderRequirements.Mining))
            draft.Ask(template);

        order.GPUScore = order.GetGPUReq();
        order.MemoryDSSize = StorageGigabytes;
    }
}
