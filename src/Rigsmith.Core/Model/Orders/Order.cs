namespace Rigsmith.Core.Model;

/// <summary>What a customer wants built, and what they pay for it.</summary>
[Serializable]
public sealed class Order
{
    public string Name = ""; // the customer's
    public string Icon = "";
    public string Text = "";
    // One of the OrderTypes. Every order is of a type, which its card, its rewards and a save all rely on, so no code
    // may make one without.
    public required string Type;
    public bool CanOverclock;
    public int Size = 4;
    public int MemoryRAMSize; // MB
    public int MemoryFreq; // MHz
    public int MemoryGPUSize; // MB
    public int MemoryDSSize; // GB, like the next two
    public float MemoryHDDSize;
    public float MemorySSDSize;
    public int RequireScore;
    public int CPUScore;
    public int GPUScore;
    public int Count;
    public List<OrderRequirement> Requirements = [];
    public int RewardUSD;
    public int RewardExp;
    public float RewardBitcoin;
    public string? GamesSettings;
    public List<Game> GamesList = [];
    public List<Program> ProgramsList = [];
    public OS SystemOS = new();
    public OrderRequirement? BootType; // NAS orders only
    public OrderRequirement? RAIDType; // NAS orders only
    public string Picture = "Empty Object"; // the number of the customer's portrait

    /// <summary>The copy shares the lists, the system and the requirements, which never change once drawn.</summary>
    public static Order DeepCopy(Order order)
    {
        var copy = (Order)order.MemberwiseClone();
        copy.Icon = "";
        copy.Count = 0;
        return copy;
    }

    public int GetCPUScoreReq() =>
        LargestNeed(program => program.CPUSingleCore * program.CPUCores, game => game.CPUSingleCore * game.CPUCores);

    public int GetRAMReq() => Math.Max(
        LargestNeed(program => program.RAMCount, game => game.RAMCount),
        Type == OrderTypes.Office ? SystemOS.RAMCount : 0);

    public int GetFreqReq() => LargestNeed(program => program.RAMFreq, game => game.RAMFreq);

    public int GetVRAMReq() => LargestNeed(program => program.GPUMemory, game => game.GPUMemory);

    /// <summary>The graphics score needed; a mining order states its figure in its first requirement.</summary>
    public int GetGPUReq() => Type == OrderTypes.Mining
        ? Requirements.FirstOrDefault()?.Count ?? 0
        : LargestNeed(program => program.GPUSpeed, game => game.GPUSpeed);

    public int GetSilentReq() => Requirements.FindLast(wish => wish.Type == RequirementTypes.Silent)?.Count ?? 0;

    public int GetTotalRequirementsBonus() => Requirements.Total(wish => wish.Reward);

    /// <summary>What the computer is worth; for mining and workstation orders, a factor on the base reward.</summary>
    public float GetComputerReward() => Type switch
    {
        OrderTypes.Office => OfficeValue(),
        OrderTypes.Gaming or OrderTypes.VRGaming => GamingValue(),
        OrderTypes.NAS => NASValue(),
        OrderTypes.Mining or OrderTypes.Workstation => 1,
        _ => 0,
    };

    private static int Largest<T>(List<T> titles, Func<T, int> figure) => titles.Select(figure).Append(0).Max();

    private int LargestNeed(Func<Program, int> ofProgram, Func<Game, int> ofGame) => Type switch
    {
        OrderTypes.Office => Largest(ProgramsList, ofProgram),
        OrderTypes.Gaming or OrderTypes.VRGaming => Largest(GamesList, ofGame),
        _ => 0,
    };

    private int OfficeValue()
    {
        if (ProgramsList.Count == 0)
            return 0;

        var cpu = Math.Max(Largest(ProgramsList, program => program.CPU_COST), SystemOS.CPU_COST);
        var ram = Math.Max(Largest(ProgramsList, program => program.RAM_COST), SystemOS.RAM_COST);
        var gpu = Largest(ProgramsList, program => program.GPU_COST);
        return 100 + ProgramsList.Count * SystemOS.Cost + cpu + ram + gpu;
    }

    private int GamingValue() =>
        Largest(GamesList, game => game.CPU_COST) + Largest(GamesList, game => game.GPU_COST)
        + Largest(GamesList, game => game.RAM_COST) + Largest(GamesList, game => game.CASE_COST);

    /// <summary>Only the storage is multiplied by the array level, since redundancy takes more disks.</summary>
    private float NASValue()
    {
        var storage = Requirements.FindLast(wish => wish.Type == RequirementTypes.HDDSize)?.Reward ?? 0;
        var extras = Requirements.Where(wish => wish.Type != RequirementTypes.HDDSize).Total(wish => wish.Reward);
        var rest = SystemOS.CPU_COST + SystemOS.RAM_COST + extras;
        return (RAIDType?.ModifierReward ?? 1) * storage + rest + SystemOS.Cost;
    }
}
