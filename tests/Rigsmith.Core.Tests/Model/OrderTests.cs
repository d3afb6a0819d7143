/*
 * Checks what an Order derives from its contents, and how an OrderRequirement draws its values.
 * The first test reads one order under several types, because the type decides which lists count
 * towards reward and needs. The second draws repeatedly from one template and compares the
 * distinct results.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Model;

public class OrderTests
{
    [Theory]
    [InlineData(OrderTypes.Office, 100 + 2 * 50 + 30 + 40 + 7, 600, 2048, 0)]
    [InlineData(OrderTypes.VRGaming, 9 + 8 + 3 + 4, 800, 512, 70)]
    [InlineData(OrderTypes.NAS, 2 * 200 + 5 + 20 + 40 + 50, 0, 0, 0)]
    [InlineData(OrderTypes.Mining, 1, 0, 0, 6)]
    [InlineData("Server", 0, 0, 0, 0)]
    public void ValueAndNeedsFollowTheOrderType(string type, float value, int cpu, int memory, int gpu)
    {
        // Costs count by their peak and not their sum: for VR the games give 9 over 2, 8 over 1, 3
        // and 4, together 24. Processor need is cores times single-core score, so 4 * 200 = 800
        // there and 2 * 300 = 600 for the office.
        var order = new Order
        {
            Type = type,
            SystemOS = new OS { Cost = 50, CPU_COST = 20, RAM_COST = 40, RAMCount = 2048 },
            ProgramsList =
                [new() { CPU_COST = 30, RAM_COST = 10, CPUCores = 2, CPUSingleCore = 300 }, new() { GPU_COST = 7 }],
            GamesList =
            [
                new() { CPU_COST = 9, GPU_COST = 1, RAM_COST = 3, CPUCores = 4, CPUSingleCore = 200 },
                new() { CPU_COST = 2, GPU_COST = 8, CASE_COST = 4, RAMCount = 512, GPUSpeed = 70 },
            ],
            Requirements =
            [
                new() { Type = RequirementTypes.Silent, Count = 6, Reward = 5 },
                new() { Type = RequirementTypes.HDDSize, Reward = 100 },
                new() { Type = RequirementTypes.HDDSize, Reward = 200 },
            ],
            RAIDType = new() { ModifierReward = 2 },
        };

        Assert.Equal(
            (value, cpu, memory, gpu),
            (order.GetComputerReward(), order.GetCPUScoreReq(), order.GetRAMReq(), order.GetGPUReq()));
        // The bonus adds all three rewards, 5 + 100 + 200, while the NAS row above counts only the
        // larger HDDSize reward and doubles it by the RAID modifier.
        Assert.Equal((305, 6), (order.GetTotalRequirementsBonus(), order.GetSilentReq()));
    }

    [Theory]
    [InlineData(ValueKinds.Int, "/1/0/10", "/2/0/20")]
    [InlineData(ValueKinds.Float, "/0/3/10", "/0/4/20")]
    [InlineData(ValueKinds.String, "a/0/0/10", "b/0/0/20")]
    [InlineData(ValueKinds.StringCount, "a/1/0/10", "b/2/0/20")]
    [InlineData(ValueKinds.StringFloat, "a/0/3/10", "b/0/4/20")]
    [InlineData(ValueKinds.StringModifier, "/0/0/0")]
    public void OneDrawFillsTheValuesOfItsKindAndTheirReward(string kind, params string[] outcomes)
    {
        var template = new OrderRequirement
        {
            RequirementType = kind,
            StringTable = ["a", "b"],
            CountTable = [1, 2],
            FloatTable = [3, 4],
            RewardTable = [10, 20],
        };
        // The fixed seed makes the draws repeatable; both table entries must turn up within
        // twenty, or an expected outcome would be missing.
        Chance.Seed(1);

        // Each draw works on its own copy, since ChooseRandomReq writes the values into the
        // requirement.
        var drawn = Enumerable.Range(0, 20).Select(_ => OrderRequirement.DeepCopy(template)).ToList();
        drawn.ForEach(wish => wish.ChooseRandomReq());

        // One index serves all tables of a kind, so "a" comes with 10 and "b" with 20, and a mixed
        // pair would show as a third outcome. StringModifier fills nothing and has no reward.
        var seen = drawn.Select(wish => $"{wish.StringName}/{wish.Count}/{wish.Float.Text()}/{wish.Reward}");
        // The outcomes are sorted before comparing, so the rows must list theirs in sorted order.
        Assert.Equal(outcomes, seen.Distinct().Order());
    }
}
