using Rigsmith.Core.Mining;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>The demands of mining and NAS orders that the checklist and the hand-over must measure alike.</summary>
public static class OrderNeeds
{
    private const int FirstEthereumYear = 2016;

    /// <summary>The coin by which customers judge a rig.</summary>
    public static string CoinOf(int year) => year < FirstEthereumYear ? Coins.BTC : Coins.ETH;

    public static float HashRate(PC computer, Player player)
    {
        var coin = CoinOf(player.Year);
        var dag = DAGList.GetDAGSize(coin, player.YearIndex, player.GetQR());
        return computer.GetHashrate(computer.GetHashrateTable(dag, coin));
    }

    /// <summary>A rig's "GPU" requirement is a hash rate, and must not be mistaken for a graphics score.</summary>
    public static IEnumerable<OrderRequirement> WithoutHashRate(Order order) =>
        order.Requirements.Where(wish => order.Type != OrderTypes.Mining || wish.Type != RequirementTypes.GPU);

    public static bool BootsAsAsked(PC computer, Order nas) =>
        computer.CheckBoot(nas.SystemOS.Name, nas.BootType!.StringName, nas.BootType.Float);

    public static bool HasArrayAsAsked(PC computer, Order nas) =>
        computer.CurrentRAID.RaidType == nas.RAIDType!.StringName;
}
