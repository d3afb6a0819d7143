using Rigsmith.Core.Catalogue;

namespace Rigsmith.Screens.Tests.Assembly;

/// <summary>A computer with a part in every place that its board has, whether or not the parts suit it.</summary>
internal static class CrowdedComputer
{
    public static PC On(MB model)
    {
        var computer = new PC { MB = MB.DeepCopy(model), PSU = PowerSupplies.PSUList[0][0] };
        var board = computer.MB;
        Array.Fill(board.Processor, Processors.CPUList[0][0]);
        Array.Fill(board.Cooler, Cooling.FANList.SelectMany(year => year).First(cooler => cooler.Size > 150));
        Array.Fill(board.MEMORY, MemoryModules.RAMList[1][0]);
        Array.ForEach(board.ExpansionSlots, slot => slot.Videocard = VideoCards.GPUList[0][0]);
        Array.ForEach(board.MiniExpansions, slot => slot.Card = Cards.MiniCardList.SelectMany(year => year).First());
        Array.ForEach([.. board.IDE, .. board.SATA], port => port.Device = Drives.DSList[1][0]);
        Array.ForEach(board.M2, port => port.Device = Drives.M2List[1][0]);
        return computer;
    }
}
