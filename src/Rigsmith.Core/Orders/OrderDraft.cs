using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>An order in the making, with the ways of drawing from the year's tables that the recipes share.</summary>
internal sealed class OrderDraft(Player player, string type)
{
    private const int PortraitCount = 15;

    public Order Order { get; } = new()
    {
        Type = type,
        Name = Chance.Pick(Customers.PeoplesNames),
        Picture = Chance.Range(1, PortraitCount + 1).Text(),
    };

    public int Year => player.Year;

    public int Quarter => player.GetQR();

    /// <summary>The position of the current year in the tables, which start with the last one.</summary>
    public int YearIndex => player.YearIndex;

    /// <summary>Draws entries from different positions of a list, in the order drawn.</summary>
    public static List<T> DrawDistinct<T>(IEnumerable<T> entries, int count)
    {
        var left = entries.ToList();
        var drawn = new List<T>(count);
        while (drawn.Count < count && left.Count > 0)
        {
            var index = Chance.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }

    public IReadOnlyList<T> ThisYear<T>(YearGroups<T> table) => table[YearIndex];

    /// <summary>Adds a copy of the template with one of its options chosen.</summary>
    public OrderRequirement Ask(OrderRequirement template)
    {
        var requirement = OrderRequirement.DeepCopy(template);
        requirement.ChooseRandomReq();
        Order.Requirements.Add(requirement);
        return requirement;
    }

    /// <summary>Asks for one of this year's templates.</summary>
    public OrderRequirement Ask(YearGroups<OrderRequirement> table) => Ask(Chance.Pick(ThisYear(table)));

    /// <summary>Asks for one of this year's templates, unless the table has none in this year.</summary>
    public OrderRequirement? AskIfInUse(YearGroups<OrderRequirement> table) =>
        ThisYear(table).Count > 0 ? Ask(table) : null;

    /// <summary>Asks for a memory size that follows from the rest of the order.</summary>
    public void AskForMemory(int megabytes, int reward = 0)
    {
        Order.MemoryRAMSize = megabytes;
        Order.Requirements.Add(new() { Type = RequirementTypes.RAMSize, Count = megabytes, Reward = reward });
    }

    /// <summary>Draws wishes from this year's menu. A draw that an earlier wish excludes is lost.</summary>
    public void AskForExtras(YearGroups<OrderRequirement> menu, int draws)
    {
        var excluded = new HashSet<string>();
        foreach (var template in DrawDistinct(ThisYear(menu), draws))
        {
            if (!excluded.Contains(template.Type))
                excluded.UnionWith(Ask(template).TypeException);
        }
    }
}
