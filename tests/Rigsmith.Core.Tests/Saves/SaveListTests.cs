using System.Collections;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Saves;
using Rigsmith.Core.Saves.Format;
using Rigsmith.Core.Software;
using Rigsmith.Core.Tests.Orders;

namespace Rigsmith.Core.Tests.Saves;

/// <summary>
/// Every list of a save holds no more than play fills it with, and every key is one of its names, or the file is
/// damaged; the drawer of paste alone holds what the file holds.
/// </summary>
public sealed class SaveListTests : IDisposable
{
    private const int OrderYear = 2020;

    private static readonly Dictionary<string, OrderList> Lists = new()
    {
        ["programs"] = new(order => order.ProgramsList, bound => bound.Programs, (_, year) => Program(year)),
        ["games"] = new(order => order.GamesList, bound => bound.Games, (_, year) => GamesTable.List[year][0]),
        ["requirements"] =
            new(order => order.Requirements, bound => bound.Requirements, (order, _) => order.Requirements[0]),
    };

    public static TheoryData<string, string> OrderLists()
    {
        var lists = new TheoryData<string, string>();
        foreach (var type in OrderTypes.All)
        {
            foreach (var list in Lists.Keys)
                lists.Add(type, list);
        }

        return lists;
    }

    public static TheoryData<string> Damages => [.. Damaged.Keys];

    /// <summary>Each damage, with the field that the refusal names.</summary>
    private static Dictionary<string, (string Field, Action<Player> Damage)> Damaged { get; } = new()
    {
        ["a fifth benchmark"] =
            ("Player.Benchmarks", player => player.Benchmarks.AddRange([.. BenchmarkPrograms.All, "CPU"])),
        ["thirteen mods learned"] = ("Player.LearnedModifyList",
            player => player.LearnedModifyList.AddRange(Enumerable.Repeat(ModTypes.Pencil, 13))),
        ["an array of five drives"] = ("RAID.DiskList", player => player.MainPC.CurrentRAID.DiskList = [0, 1, 2, 3, 4]),
        ["a stored computer"] = ("Player.ComputersStorage", player => player.ComputersStorage.Add(new PC())),
        ["a quest"] = ("Player.OrdersQuestList", player => player.OrdersQuestList.Add(player.OrdersList[0])),
        ["a page read"] = ("Player.TutorialPagesRead", player => player.TutorialPagesRead.Add("Hub")),
        ["a program on a drive"] = ("DS.Programs", player => Drive(player).Programs = [Program(player.YearIndex)]),
        ["a game on a drive"] = ("DS.Games", player => Drive(player).Games = [GamesTable.List[0][0]]),
        ["an order's type of 1,024 characters"] =
            ("Order.Type", player => player.OrdersList[0].Type = new string('t', SaveTexts.Longest)),
        ["an order of no type the game makes"] = ("Order.Type", player => player.OrdersList[0].Type = "Server"),
        ["an order whose type was never set"] = ("Order.Type", player => player.OrdersList[0].Type = ""),
        ["a requirement of no type"] =
            ("OrderRequirement.Type", player => player.OrdersList[0].Requirements[0].Type = "Wish"),
        ["a requirement of no kind of value"] = ("OrderRequirement.RequirementType",
            player => player.OrdersList[0].Requirements[0].RequirementType = "INT + FLOAT"),
        ["an unknown game mode"] = ("Player.Gamemode", player => player.Gamemode = "Sandbox"),
        ["an unknown coin in the wallet"] = ("Player.CurrentCoin", player => player.CurrentCoin = "DOGE"),
        ["an unknown coin mined"] = ("PC.MiningCoin", player => player.Computers[0].MiningCoin = "DOGE"),
        ["an unknown array level"] = ("RAID.RaidType", player => player.MainPC.CurrentRAID.RaidType = "RAID 6"),
        ["an array on an unknown bus"] = ("RAID.DriveType", player => player.MainPC.CurrentRAID.DriveType = "SAS"),
        ["a computer built for an unknown type"] = ("PC.OrderType", player => player.MainPC.OrderType = "Server"),
        ["a drive that reads 257 kinds of disc"] = ("DS.DiscRead", player => Drive(player).DiscRead =
            Enumerable.Range(0, 257).ToDictionary(kind => kind.Text(), _ => 1)),
    };

    public void Dispose() => Chance.Seed(0);

    [Theory]
    [MemberData(nameof(Damages))]
    public void AListPastWhatPlayFillsOrAKeyOfNoNameMakesTheFileDamaged(string damage)
    {
        var player = LateCareer.Create();
        var (field, spoil) = Damaged[damage];
        spoil(player);

        var error = Assert.Throws<InvalidDataException>(() => SaveReader.Read(SaveWriter.Write(new Save(player))));
        Assert.Equal(field, SaveRefusal.FieldOf(error));
        Assert.Contains(field, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each list of an order of each type loads at the most that its customers name, and is damage at twice that:
    /// or, where they name none, at one.
    /// </summary>
    [Theory]
    [MemberData(nameof(OrderLists))]
    public void AnOrdersListLoadsAtItsBoundAndNotAtTwiceIt(string type, string list)
    {
        var most = Lists[list].Most(OrderBounds.Of(type)!);

        var loaded = Load(WithOrder(type, list, most)).OrdersList[0];
        var twice = Record.Exception(() => Load(WithOrder(type, list, Math.Max(1, 2 * most))));

        Assert.Equal(most, Lists[list].Of(loaded).Count);
        Assert.IsType<InvalidDataException>(twice);
    }

    /// <summary>
    /// Play filled the drawer without end before it had its size, so a drawer as long as the file takes still loads,
    /// however its tubes are named.
    /// </summary>
    [Fact]
    public void TheDrawerHoldsAsManyTubesAsTheFileTakes()
    {
        const int tubes = 190_000;
        var tube = new TG { Name = new string('t', SaveTexts.LongestName), Cost = 5 };
        var player = new Player { TGInventory = [.. Enumerable.Repeat(tube, tubes)] };
        var content = SaveWriter.Write(new Save(player));

        Assert.InRange(content.Length, SaveSystem.LongestSave * 9 / 10, SaveSystem.LongestSave);
        Assert.Equal(tubes, SaveReader.Read(content).player.TGInventory.Count);
    }

    /// <summary>Each order of each type, drawn in every year with the most of everything or at random, loads.</summary>
    [Fact]
    public void EveryOrderThatPlayMakesLoads()
    {
        foreach (var chance in new[] { new GreatestChance(), new Random(11) })
        {
            Chance.Use(chance);
            foreach (var year in OrderSamples.Years)
            {
                var player = new Player { Year = year, Level = SkillsTable.MaxLevel };
                foreach (var type in OrderTypes.All)
                    OrderGenerator.CreateNewOrder(player, type);

                Assert.Equal(player.OrdersList.Count, Load(player).OrdersList.Count);
            }
        }
    }

    private static Player Load(Player player) => SaveReader.Read(SaveWriter.Write(new Save(player))).player;

    /// <summary>A game with one order of the type, made by play, whose list holds this many items.</summary>
    private static Player WithOrder(string type, string list, int count)
    {
        Chance.Seed(1);
        var player = new Player { Year = OrderYear, Level = SkillsTable.MaxLevel };
        var order = OrderGenerator.CreateNewOrder(player, type).Order!;
        var items = Lists[list].Of(order);
        var item = Lists[list].Item(order, player.YearIndex);
        items.Clear();
        for (var index = 0; index < count; index++)
            items.Add(item);
        return player;
    }

    /// <summary>A drive of the home computer. It shares its lists with the catalogue, so they are replaced.</summary>
    private static DS Drive(Player player) => player.MainPC.MB.SATA[0].Device;

    private static Program Program(int yearIndex) => ProgramsTable.Office[yearIndex][0];

    /// <summary>One list of an order, its bound, and an item that it may hold.</summary>
    private sealed record OrderList(
        Func<Order, IList> Of,
        Func<OrderBounds.Bound, int> Most,
        Func<Order, int, object> Item);
}
