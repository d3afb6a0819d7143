namespace Rigsmith.Core.Model;

// Memory size, and the effective clock that the channels in use give.
public sealed partial class PC
{
    /// <summary>In MB, up to what the board can address; none on a board whose first memory type has no slot.</summary>
    public int GetTotalRAM()
    {
        if (MB.RAM_COUNT is not [> 0, ..])
            return 0;

        var installed = UsableMemory.Total(module => module.Megabytes);
        return MB.RAM_MAX_SIZE == 0 ? installed : Math.Min(installed, MB.RAM_MAX_SIZE);
    }

    public int GetTotalRAMModules() => UsableMemory.Count(module => module.Freq > 0);

    /// <summary>In MHz. A module's rated clock holds for two channels; fewer or more scale it.</summary>
    public int GetRAMFreq()
    {
        if (!HasMB())
            return 0;

        var slowest = LowestOfModules(module => module.Freq);
        if (MB.RAM_VERSION is ["SDRAM", ..])
            return slowest == 0 ? MB.RAM_MAX_CLOCK : Math.Min(slowest, MB.RAM_MAX_CLOCK);
        if (MB.RAM_CHANNELS == 1)
            return MB.MEMORY.All(module => module.IsEmpty) ? 0 : slowest / 2;

        var clock = slowest * ChannelsInUse() / 2;
        if (MB.MBChipset.OverclockRAM && OverclockRAM > 0)
            clock = (int)(clock + OverclockRAM);
        return Math.Min(clock, GetMaxRAMClock());
    }

    public int GetMaxRAMClock() => MB.RAM_MAX_CLOCK * Math.Max(ChannelsInUse(), 2) / 2;

    public int GetCurrentRAMChannelsMode() => MB.RAM_CHANNELS is 2 or 3 or 4 or 6 or 8 ? ChannelsInUse() : 1;

    /// <summary>The smallest headroom among the modules that have any.</summary>
    public int GetMaxRAMOverclockMHZ() => LowestOfModules(module => module.MaxOverclock);

    private int LowestOfModules(Func<RAM, int> figure) =>
        UsableMemory.Select(figure).Where(value => value != 0).DefaultIfEmpty().Min();

    private int ChannelsInUse() => (MB.RAM_CHANNELS, GetTotalRAMModules()) switch
    {
        (3, 3 or 6 or 9 or 12) or (6, 3 or 9) => 3,
        (4, 4 or 8 or 12 or 16) or (8, 4 or 12) => 4,
        (6, 6 or 12) => 6,
        (8, 8 or 16) => 8,
        (_, var modules) => modules % 2 == 0 ? 2 : 1,
    };
}
