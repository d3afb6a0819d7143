/*
 * Builds one repeatable, well-filled game for the save tests. Create seeds the shared random
 * source, fits out computers through Furnish, then has the generator add orders to the finished
 * player. Parts are copied from the catalogue, so callers may damage the result.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;

namespace Rigsmith.Core.Tests.Saves;

/// <summary>A game near its end, with open orders and seven full computers. The benchmark saves it too.</summary>
internal static class LateCareer
{
    public static Player Create()
    {
        Chance.Seed(1);
        var player = new Player(GameModes.Career, 2010, Difficulties.Medium, GameSpeeds.Normal)
        {
            Year = 2024,
            Level = 10,
        };
        var boards = Motherboards.MBList.OnSaleIn(2024).OrderByDescending(board => board.ExpansionSlots.Length);
        // The array fixes the seven computers: the first becomes the main one, the other six go
        // into Computers.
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
        // Zip stops at the shorter side, so ports beyond the number of drives stay as they were;
        // port 0 gets the catalogue's last drive.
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
