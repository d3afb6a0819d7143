/*
 * Sets up the common starting point of the order tests: a computer assembled on a Bench, its
 * player and an order that it fulfils. The constructor fits the parts, gives them round figures
 * that tests can step just past, adds the order to the player's list and sets the price last,
 * since that depends on what is fitted. Tests then change parts through the properties, add wishes
 * with Ask, and read the outcome from FirstFailure or from classes of their own choice.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Tests.Assembly;

namespace Rigsmith.Core.Tests.Orders;

/// <summary>A sound computer worth 250 and an order that it meets, until a test spoils one of them.</summary>
internal sealed class Deal
{
    private readonly Bench bench = Bench.WithBoard();

    public Deal(string type = OrderTypes.Gaming)
    {
        bench.With(PartKinds.Case, Bench.Tower())
            .With(PartKinds.CPU, Bench.Processor())
            .With(PartKinds.GPU, Bench.Videocard());
        (Board.RAM_MAX_CLOCK, Board.RAM_MAX_SIZE) = (1600, 1 << 20);
        (PC.Case.HDDCount, PC.Case.Temperature, PC.Case.FrontalFAN, PC.Case.TopFAN) = (2, 0, [], []);
        (Processor.Watt, Processor.Temp, Processor.MaxTemp, Processor.Cost) = (50, 60, 100, 100);
        (Videocard.Score, Videocard.Megabytes) = (1000, 512);
        Processor.ReleaseYear = Board.ReleaseYear = Player.Year;
        Board.Cooler[0] = new FAN { Name = "Cooler", TempBonus = 0 };
        Board.MEMORY[0] = new RAM { Name = "Module", Megabytes = 4096, Freq = 1600 };
        Board.SATA[0].Device = Bench.Disk();
        PC.PSU = new PSU { Name = "Supply", Watt = 500, SATA = 2, MOLEX = 2, Safety = 1 };
        // The computer and the player share one paste object, so a change to it shows in both.
        PC.ThermalGrease = Player.CurrentTG = new TG { Name = "Paste", UseRemaining = 5, Efficiency = 1 };
        Order = new Order { Type = type, RewardUSD = 300, RewardExp = 400 };
        // Only storage orders get these two objects here, and a test that changes the array asked
        // for relies on RAIDType being set.
        if (type == OrderTypes.NAS)
            (Order.BootType, Order.RAIDType) = (new() { StringName = "HDD" }, new() { StringName = RaidTypes.None });
        Player.OrdersList.Add(Order);
        Worth(250);
    }

    public PC PC => bench.PC;

    public Player Player => bench.Player;

    public Order Order { get; }

    public MB Board => PC.MB;

    public CPU Processor => Board.Processor[0];

    public GPU Videocard => Board.ExpansionSlots[0].Videocard;

    /// <summary>
    /// New checks on each call, so changes made since the last one are seen.
    /// </summary>
    public FinishMessage? FirstFailure() => new HandOverChecks(PC, Player, Order).FirstFailure();

    public void Ask(string type, int count = 0, string name = "") =>
        Order.Requirements.Add(new OrderRequirement { Type = type, Count = count, StringName = name });

    /// <summary>Prices the board so that the whole computer comes to this much.</summary>
    public Deal Worth(int total)
    {
        Board.Cost = 1000;
        // Shifts the board's price by the gap. If the other parts come to 100, the total is 1100
        // and the board ends at 1000 + 250 - 1100 = 150. Starting from a fixed 1000 makes repeated
        // calls agree.
        Board.Cost += total - PC.GetTotalCost(Player.Year);
        return this;
    }

    /// <summary>Applies a change in the middle of an expression.</summary>
    public Deal After(Action<Deal> change)
    {
        // Runs at once and on this same deal, so chained changes pile up.
        change(this);
        return this;
    }
}
