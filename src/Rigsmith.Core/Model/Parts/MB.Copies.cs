namespace Rigsmith.Core.Model;

// Every copy shares the chipset, the on-board Wi-Fi and the memory types and counts, which never change.
public sealed partial class MB
{
    /// <summary>The board as it is installed: sockets and memory slots empty, no modification.</summary>
    public static MB DeepCopy(MB board)
    {
        var copy = board.CopyWithoutMemory();
        copy.Processor = Empty<CPU>(board.CPU_COUNT);
        copy.Cooler = Empty<FAN>(board.CPU_COUNT);
        copy.ModType = "";
        return copy;
    }

    /// <summary>A board with a soldered processor as it is installed.</summary>
    public static MB DeepCopyWithIntegrated(MB board)
    {
        var copy = board.CopyWithoutMemory();
        copy.Processor = [CPU.DeepCopy(board.Processor[0])];
        copy.Cooler = [FAN.DeepCopy(board.Cooler[0])];
        return copy;
    }

    /// <summary>An installed board with its own copy of every part on it.</summary>
    public static MB DeepCopySave(MB board)
    {
        var copy = board.CopyWithoutMemory();
        copy.IGPU = GPU.DeepCopy(board.IGPU);
        copy.Processor = CPU.DeepCopy2(board.Processor);
        copy.Cooler = FAN.DeepCopy2(board.Cooler);
        RAM.DeepCopy2([.. board.MEMORY.Take(board.MemorySlotCount)]).CopyTo(copy.MEMORY, 0);
        return copy;
    }

    private static T[] Empty<T>(int count)
        where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];

    private MB CopyWithoutMemory()
    {
        var copy = (MB)MemberwiseClone();
        copy.UnshareSlots();
        copy.NICs = NIC.DeepCopy2(NICs);

        // Room for the larger count, so that switching a combination board's memory type never runs short.
        copy.MEMORY = Empty<RAM>(RAM_COUNT.Max());
        return copy;
    }

    private void UnshareSlots()
    {
        ExpansionSlots = CardSlot.DeepCopy2(ExpansionSlots);
        MiniExpansions = CardSlot.DeepCopy2(MiniExpansions);
        IDE = StorageSlot.DeepCopy2(IDE);
        SATA = StorageSlot.DeepCopy2(SATA);
        M2 = StorageSlot.DeepCopy2(M2);
        USBs = USBSlot.DeepCopy2(USBs);
        RAIDChip = RAIDController.DeepCopy(RAIDChip);
        BlockedSlotsSchemes = BlockedSlots.DeepCopy2(BlockedSlotsSchemes);
    }
}
