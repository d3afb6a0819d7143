using Rigsmith.Core.Catalogue;

namespace Rigsmith.Tools.Building.Planning;

/// <summary>An order's demands taken apart, so that each can be tested on a computer that is not finished yet.</summary>
internal sealed class Needs(Order order)
{
    private const int AllThreads = 999;

    // The box in the shop and the customer may ask different things of the same system.
    private readonly OS[] systems =
        [order.SystemOS, .. OperatingSystems.OSList.All.Where(system => system.Name == order.SystemOS.Name)];

    public Order Order => order;

    public int Memory => systems.Select(system => system.RAMCount)
        .Append(Wish(RequirementTypes.RAMSize)?.Count ?? 0).Append(order.MemoryRAMSize).Max();

    /// <summary>The room for all the games or programs, in GB.</summary>
    public float Room =>
        Math.Max(order.GamesList.Sum(game => game.DS) + order.ProgramsList.Sum(program => program.DS), order.MemoryDSSize);

    public OrderRequirement? Wish(string type) => order.Requirements.Find(wish => wish.Type == type);

    public bool Has(string type) => Wish(type) is not null;

    public bool IsMet(PC computer, OrderRequirement wish) => computer.RequirementCheck(wish, order.Type) == "";

    /// <summary>Whether the wishes of these types are met, as far as the order has any.</summary>
    public bool AreMet(PC computer, params string[] types) =>
        order.Requirements.All(wish => !types.Contains(wish.Type) || IsMet(computer, wish));

    public bool HasMemory(PC computer) => computer.GetTotalRAM() >= Memory && computer.GetRAMFreq() >= order.MemoryFreq;

    public bool HasProcessor(PC computer)
    {
        var cpu = computer.MB.Processor[0];
        return AreMet(computer, RequirementTypes.CPU)
            && order.GamesList.All(game =>
                computer.GetCPUPerfomance(OrderTypes.Gaming, game.MaxCores) >= game.CPUCores * game.CPUSingleCore)
            && order.ProgramsList.All(program =>
                computer.GetCPUPerfomance("", cpu.Threads) >= program.CPUCores * program.CPUSingleCore)
            && systems.All(system => system.IsEmpty || (cpu.Bit >= system.Bit
                && computer.GetCPUPerfomance("", AllThreads) >= system.CPUCores * system.SingleCore));
    }

    /// <summary>Not for mining orders, whose score is a hash rate.</summary>
    public bool HasGraphics(PC computer) =>
        computer.HasVideo()
        && computer.GetGPUPerfomance() >= order.GPUScore
        && computer.GetTotalVRAM() >= order.MemoryGPUSize
        && order.GamesList.All(game => computer.CheckGPUTechnology(PC.ShaderModel, game.Shaders)
            && computer.CheckAPISupport(game.DirectX, game.OpenGL, game.Vulkan, game.Glide, game.ReqRT))
        && order.ProgramsList.All(program => program.Technology == "" || computer.CheckGPUTechnology(program.Technology));
}
