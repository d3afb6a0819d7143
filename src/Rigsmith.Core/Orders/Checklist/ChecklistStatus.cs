/*
 * Judges a computer against one order, area by area, for the status icons. IsMet picks the test
 * for an area; most areas combine a measured figure, whose source depends on the order type, with
 * the order's explicit wishes, which Meets filters by type. HardwareRows uses it for the memory
 * row of a NAS and SoftwareRows for the system row, so a change here also alters those marks.
 * Nothing is stored between calls, and order types without a case of their own pass the
 * type-dependent tests.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Model.RequirementTypes;

namespace Rigsmith.Core.Orders;

/// <summary>Tells which areas of a computer already satisfy an order. It only advises; the hand-over decides.</summary>
public sealed class ChecklistStatus(PC computer, Player player, Order order)
{
    /// <summary>The most threads that the processor mark counts, for every order type but games.</summary>
    internal const int CountedThreads = 128;
    private const int HottestProcessor = 89;

    /// <summary>Whether the computer boots the system that the customer asked for.</summary>
    public bool RunsSystem => order.Type switch
    {
        OrderTypes.Office => order.ProgramsList.Count == 0 || computer.CheckBootOS(order.SystemOS),
        OrderTypes.NAS =>
            GraphicsSuffice && ProcessorSuffices && MemorySuffices && computer.CheckBootOS(order.SystemOS),
        _ => true,
    };

    /// <summary>
    /// Games don't use this score: their branch passes each title's own MaxCores instead of the
    /// shared thread cap.
    /// </summary>
    private int ProcessorScore => computer.GetCPUPerfomance("", CountedThreads);

    /// <summary>
    /// Each game is tested by itself, since its core limit changes the score: a title needing 4
    /// cores at 100 each asks for 400, measured with no more than its MaxCores. VR orders are
    /// scored as gaming too, and an empty list of games passes.
    /// </summary>
    private bool ProcessorSuffices => order.Type switch
    {
        OrderTypes.Gaming or OrderTypes.VRGaming => order.GamesList.All(game =>
            computer.GetCPUPerfomance(OrderTypes.Gaming, game.MaxCores) >= game.CPUCores * game.CPUSingleCore),
        OrderTypes.Office => ProcessorScore >= order.GetCPUScoreReq(),
        OrderTypes.Workstation => ProcessorScore >= order.CPUScore,
        OrderTypes.NAS => ProcessorScore >= order.SystemOS.CPUCores * order.SystemOS.SingleCore,
        _ => true,
    };

    /// <summary>
    /// An office program with an empty Technology asks for none. A NAS only needs a graphics score
    /// above zero.
    /// </summary>
    private bool GraphicsSuffice => order.Type switch
    {
        OrderTypes.Gaming or OrderTypes.VRGaming => GraphicsRunEveryTitle,
        OrderTypes.Office => GraphicsRunEveryTitle && order.ProgramsList.All(program =>
            program.Technology == "" || computer.CheckGPUTechnology(program.Technology)),
        OrderTypes.NAS => computer.GetGPUPerfomance() > 0,
        _ => true,
    };

    private bool GraphicsRunEveryTitle =>
        computer.GetGPUPerfomance() >= order.GetGPUReq() && computer.GetTotalVRAM() >= order.GetVRAMReq();

    /// <summary>
    /// Size and clock are compared per game or program, and an empty list passes. The NAS clock of
    /// 0 leaves only the size to decide.
    /// </summary>
    private bool MemorySuffices => order.Type switch
    {
        OrderTypes.Gaming or OrderTypes.VRGaming => order.GamesList.All(game => HasMemory(game.RAMCount, game.RAMFreq)),
        OrderTypes.Office => order.ProgramsList.All(program => HasMemory(program.RAMCount, program.RAMFreq)),
        OrderTypes.Workstation => HasMemory(order.MemoryRAMSize, order.MemoryFreq),
        OrderTypes.NAS => HasMemory(order.MemoryRAMSize, 0),
        _ => true,
    };

    /// <summary>
    /// The HDDSize and SSDSize wishes act as switches: the amount comes from the order's own
    /// fields, so without such a wish the size isn't tested here. An SSD wish carries its own name
    /// and figure.
    /// </summary>
    private bool StorageSuffices => Meets(ODDRead, ODDWrite) && order.Requirements.All(wish => wish.Type switch
    {
        HDDSize => computer.GetHDDSize(order.Type) >= order.MemoryHDDSize,
        SSDSize => computer.GetSSDSize(order.Type) >= order.MemorySSDSize,
        SSD => computer.CheckSSDSize(order.Type, player.Year, wish.StringName, wish.Float),
        _ => true,
    });

    /// <summary>A second socket needs its cooler even while it is empty.</summary>
    private bool SecondSocketIsCooled =>
        computer.MB.CPU_COUNT < 2
        || (!computer.MB.Cooler[1].IsEmpty && (computer.MB.Processor[1].IsEmpty || StaysCool(1)));

    /// <summary>
    /// A supply that delivers exactly what the build draws is enough.
    /// </summary>
    private bool PowerSuffices => computer.HasPSU()
        && Meets(RequirementTypes.PSU, ModulePSU, Plus80)
        && computer.GetWattCount() >= computer.GetTotalWatt();

    /// <summary>
    /// The sequence of the arms matters. Case, processor and storage are judged even without a
    /// motherboard; the guard below them then fails every other area, so that no later arm reads
    /// sockets or coolers of a missing board. The last arm stands for Power, and a new area would
    /// fall into it unless it gets its own arm.
    /// </summary>
    public bool IsMet(ChecklistArea area) => area switch
    {
        ChecklistArea.Case => !computer.Case.IsEmpty && Meets(Window, ITX),
        ChecklistArea.Processor => computer.HasCPU() && ProcessorSuffices,
        ChecklistArea.Storage => StorageSuffices,
        _ when !computer.HasMB() => false,
        ChecklistArea.Motherboard => Meets(SATA, IDE, PCIE, RAMSlots),
        ChecklistArea.Graphics => GraphicsSuffice && Meets(GPUName),
        ChecklistArea.Memory => MemorySuffices,
        ChecklistArea.FirstCooler => computer.HasCPU() && StaysCool(0),
        ChecklistArea.SecondCooler => SecondSocketIsCooled,
        _ => PowerSuffices,
    };

    /// <summary>
    /// RequirementsCheck answers with a message key for a failure, so an empty string means that
    /// the selected wishes are met.
    /// </summary>
    private bool Meets(params string[] types) =>
        computer.RequirementsCheck(order.Requirements.Where(wish => types.Contains(wish.Type)), order.Type) == "";

    private bool HasMemory(int megabytes, int clock) =>
        computer.GetTotalRAM() >= megabytes && computer.GetRAMFreq() >= clock;

    /// <summary>
    /// Both limits apply: with a wish for 70 degrees, 75 fails although it is below the fixed
    /// limit, and with a wish for 95, 90 still fails.
    /// </summary>
    private bool StaysCool(int socket)
    {
        var temperature = computer.GetCPUTemp(socket);
        return temperature <= HottestProcessor
            && order.Requirements.All(wish => wish.Type != CPUTemp || temperature <= wish.Count);
    }
}
