/*
 * Pins the lowest and highest pay that OrderRewards.Set gives for one fixed order under six order
 * types. Since the pay is random, Set runs 5000 times on the same order and the extremes are
 * compared with ranges worked out by hand.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;

namespace Rigsmith.Core.Tests.Orders;

public class OrderRewardsTests
{
    // Worked by hand for level 3 on medium. The computer is worth 255 as an office PC, 410 as a gaming PC
    // and 55 + 30 + 10 + 2.1 x 95 + 30 = 324.5 as a NAS; the wishes pay 105.
    [Theory]
    [InlineData("Office", 257, 306, 475, 504)]
    [InlineData("Gaming", 441, 490, 590, 609)]
    [InlineData("VR Gaming", 441, 490, 590, 609)]
    [InlineData("Workstation", 231, 330, 555, 854)]
    [InlineData("Mining", 165, 214, 630, 679)]
    [InlineData("NAS", 351, 400, 549, 593)]
    public void TheRewardSpansItsRange(string type, int leastExp, int mostExp, int leastMoney, int mostMoney)
    {
        var player = new Player { Level = 3, GameDifficult = 1 };
        // The boot drive's reward of 1000 is larger than each expected sum, so the ranges fail if
        // it is ever counted.
        var order = new Order
        {
            Type = type,
            SystemOS = new() { CPU_COST = 55, RAM_COST = 30, Cost = 30 },
            ProgramsList = [new() { CPU_COST = 40, GPU_COST = 10 }, new() { RAM_COST = 20 }],
            GamesList = [new() { CPU_COST = 135, GPU_COST = 140, RAM_COST = 35, CASE_COST = 100 }],
            Requirements = [new() { Type = "HDDSize", Reward = 95 }, new() { Type = "Silent", Reward = 10 }],
            RAIDType = new() { ModifierReward = 2.1f },
            BootType = new() { Reward = 1000 },
        };
        Chance.Seed(1);

        // Set overwrites the order's rewards, so each pair is copied out at once. The widest range
        // has 300 values, 555 to 854, which 5000 draws can cover.
        var paid = Enumerable.Range(0, 5000).Select(_ =>
        {
            OrderRewards.Set(order, player);
            return (Exp: order.RewardExp, Money: order.RewardUSD);
        }).ToList();

        Assert.Equal((leastExp, mostExp), (paid.Min(pay => pay.Exp), paid.Max(pay => pay.Exp)));
        Assert.Equal((leastMoney, mostMoney), (paid.Min(pay => pay.Money), paid.Max(pay => pay.Money)));
    }
}
