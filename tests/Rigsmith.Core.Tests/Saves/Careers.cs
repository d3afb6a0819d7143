using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Saves;

/// <summary>Games to save.</summary>
internal static class Careers
{
    /// <summary>A game with every field of every class set, and one computer in all six places.</summary>
    public static Player EveryFieldSet()
    {
        var player = (Player)Records.Filled(typeof(Player));
        (player.GameDifficult, player.GameSpeed, player.Level) = (Difficulties.Easy, GameSpeeds.Slow, 7);
        (player.StartYear, player.Year, player.LastYear) = (2005, 2019, 2025);
        player.Computers = [.. Enumerable.Repeat(player.Computers[0], Player.ComputerPlaces)];
        player.OpenedComputerSlots = [true, true, false, true, false, false];
        player.SaveName = "Мастерская 공방 " + new string('x', 200);
        return player;
    }

    /// <summary>A game near its end, with open orders and seven well-filled computers.</summary>
    public static Player Late()
    {
        Chance.Seed(1);
        var player =
            new Player(GameModes.Career, 2010, Difficulties.Medium, GameSpeeds.Normal) { Year = 2024, Level = 10 };
        var boards = Motherboards.MBList.OnSaleIn(2024).OrderByDescending(board => board.ExpansionSlots.Length);
        var computers = boards.Take(7).Select(Furnish).ToArray();
        (player.MainPC, player.Computers) = (computers[0], computers[1..]);
        player.TGInventory.AddRange(Cooling.TGList.All.Take(5).Select(TG.DeepCopy));
        foreach (var type in OrderTypes.All)
            OrderGenerator.CreateNewOrder(player, type);
        return player;
    }

    private static PC Furnish(MB model)
    {
        var board = MB.DeepCopy(model);
        board.Processor[0] = CPU.DeepCopy(Processors.CPUList.All.First());
        board.Cooler[0] = FAN.DeepCopy(Cooling.FANList.All.First());
        board.MEMORY[0] = RAM.DeepCopy(MemoryModules.RAMList.All.First());
        foreach (var slot in board.ExpansionSlots)
            slot.Videocard = GPU.DeepCopy(VideoCards.GPUList.All.First());
        foreach (var (port, drive) in board.SATA.Zip(Drives.DSList.All.Reverse()))
            port.Device = DS.DeepCopy(drive);
        return new PC
        {
            MB = board,
            PSU = PSU.DeepCopy(PowerSupplies.PSUList.All.First()),
            Case = Case.DeepCopy(Cases.CaseList.All.First()),
        };
    }
}
