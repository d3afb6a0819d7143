/*
 * Builds the checklist rows for an order's hardware, each with a label, a mark and usually a hint
 * with its encyclopedia topic. All chooses the layout by order type: Row handles a wish in the
 * general way, while workstation, NAS and mining orders swap in rows that print measured figures
 * beside the demanded ones. Those special rows take the demand from the order's own fields rather
 * than from the wish. OrderNeeds supplies the mining and NAS tests, so that they agree with the
 * hand-over.
 */
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;
using Rigsmith.Core.Reference;
using static Rigsmith.Core.Model.RequirementTypes;

namespace Rigsmith.Core.Orders;

/// <summary>The checklist's hardware rows. Some order types show their figures as "have | need".</summary>
public sealed class HardwareRows(PC computer, Player player, Order order, string language)
{
    /// <summary>The most threads that the processor row of a workstation counts; the hand-over counts fewer.</summary>
    internal const int WorkstationThreads = 512;

    /// <summary>
    /// Looked up by the player's current year, so the figure in the hint moves with the calendar.
    /// </summary>
    private int LeastIops => GameDifficultTable.RequirementsWorkstationIopsSATA[player.Year];

    /// <summary>
    /// Created anew on each use, which is harmless because it only wraps the same computer, player
    /// and order.
    /// </summary>
    private ChecklistStatus Status => new(computer, player, order);

    /// <summary>
    /// Workstation orders lose their VRAM and RAMFreq wishes because the GPU and RAM rows already
    /// show those figures. A mining order's GPU wish is a hash rate, so it is left out of the
    /// general rows and shown once, at the top.
    /// </summary>
    public List<ChecklistRow> All() => order.Type switch
    {
        OrderTypes.Workstation =>
            [.. order.Requirements.Where(wish => wish.Type is not (VRAM or RAMFreq)).Select(WorkstationRow)],
        OrderTypes.Mining =>
            [HashRateRow(), .. OrderNeeds.WithoutHashRate(order).Select(wish => Row(wish) with { Hint = null })],
        OrderTypes.NAS => [BootRow(), .. order.Requirements.Select(NASRow)],
        _ => order.Requirements.ConvertAll(Row),
    };

    /// <summary>
    /// Without a motherboard the row is unmet and the requirement isn't tested, unless the wish
    /// counts without one. An empty result from RequirementCheck means met.
    /// </summary>
    private ChecklistRow Row(OrderRequirement wish) => new(
        RequirementTexts.CreateRequirementsText(language, wish),
        (computer.HasMB() || CountsWithoutBoard(wish)) && computer.RequirementCheck(wish, order.Type) == "",
        Hint(wish.Type), Topic(wish.Type));

    /// <summary>Most wishes mean nothing until there is a board; those about the looks of the case do.</summary>
    private bool CountsWithoutBoard(OrderRequirement wish) => (order.Type, wish.Type) is
        (OrderTypes.Gaming, Window or Light)
        or (OrderTypes.VRGaming or OrderTypes.Mining, Window)
        or (OrderTypes.Workstation, SSD or NICSpeed)
        or (OrderTypes.NAS, NICSpeed);

    /// <summary>
    /// The wish decides which row appears and where, but the processor, graphics, memory and disk
    /// figures come from the order. GPUName borrows the GPU hint, and SSD the SSDSize hint with the
    /// year's IOPS minimum added.
    /// </summary>
    private ChecklistRow WorkstationRow(OrderRequirement wish) => wish.Type switch
    {
        RequirementTypes.CPU => ProcessorRow(),
        RequirementTypes.GPU => GraphicsRow(),
        GPUName => new(
            RequirementTexts.CreateRequirementsText(language, wish),
            computer.CheckGPUName(wish.StringName, wish.Count),
            Hint(RequirementTypes.GPU), Topic(RequirementTypes.GPU)),
        RAMSize => new(
            $"{MemoryLabel()},\nRAM Frequency: {computer.GetRAMFreq()} | {order.MemoryFreq} MHz",
            computer.GetTotalRAM() >= order.MemoryRAMSize && computer.GetRAMFreq() >= order.MemoryFreq,
            Hint("RAM Workstation"), Topic("RAM Workstation")),
        HDDSize => DiskRow(),
        SSD => Row(wish) with { Hint = $"{Hint(SSDSize)}\n\nMin. SATA IOPS: {LeastIops}" },
        NoAliexpress => new(LocalizationTable.GetReq(language, NoAliexpress), !computer.PartsFromAli(), null),
        _ => Row(wish),
    };

    /// <summary>
    /// The memory mark comes from ChecklistStatus, so it also needs a motherboard and ignores the
    /// clock.
    /// </summary>
    private ChecklistRow NASRow(OrderRequirement wish) => wish.Type switch
    {
        HDDSize => ArrayRow(),
        RAMSize => new(MemoryLabel(), Status.IsMet(ChecklistArea.Memory), Hint(RAMSize), Topic(RAMSize)),
        _ => Row(wish),
    };

    private ChecklistRow ProcessorRow()
    {
        // ChecklistStatus caps the count at 128 threads, so with a larger processor this row can
        // be met while the processor icon is not.
        var score = computer.GetCPUPerfomance("", WorkstationThreads);
        var label = $"Processor: {score} | {order.CPUScore}";
        return new(label, score >= order.CPUScore, Hint(RequirementTypes.CPU), Topic(RequirementTypes.CPU));
    }

    /// <summary>
    /// One mark covers both figures: enough speed with too little video memory leaves the row
    /// unmet.
    /// </summary>
    private ChecklistRow GraphicsRow()
    {
        var (score, memory) = (computer.GetGPUPerfomance(), computer.GetTotalVRAM());
        return new(
            $"GPU: {score} | {order.GPUScore},\nVRAM: {memory} | {order.MemoryGPUSize} MB",
            score >= order.GPUScore && memory >= order.MemoryGPUSize,
            Hint(RequirementTypes.GPU), Topic(RequirementTypes.GPU));
    }

    private ChecklistRow DiskRow()
    {
        var size = computer.GetHDDSize(order.Type);
        var label = $"HDD: {size.Text()} | {order.MemoryHDDSize.Text()} GB";
        return new(label, size >= order.MemoryHDDSize, Hint(HDDSize), Topic(HDDSize));
    }

    /// <summary>
    /// Extends the plain disk row, so the size rule stays in one place. RAIDType must be set on the
    /// order. When it is None the label omits it, but the computer's array type must still equal
    /// None.
    /// </summary>
    private ChecklistRow ArrayRow()
    {
        var disks = DiskRow();
        var array = order.RAIDType!.StringName;
        return new(
            array == RaidTypes.None ? disks.Label : $"{disks.Label} ({array})",
            disks.Met && OrderNeeds.HasArrayAsAsked(computer, order),
            Hint("HDDSize RAID"), Topic("HDDSize RAID"));
    }

    /// <summary>
    /// Comes from the order's BootType rather than from its list of wishes, so BootType must not be
    /// null for a NAS order.
    /// </summary>
    private ChecklistRow BootRow() => new(
        $"{RequirementTexts.CreateRequirementsText(language, order.BootType!)} ({order.BootType!.Float.Text()} GB)",
        OrderNeeds.BootsAsAsked(computer, order),
        Hint(BootType), Topic(BootType));

    /// <summary>
    /// For mining orders GPUScore holds the demanded hash rate. The coin follows the year: 2015 is
    /// labelled Bitcoin and 2016 Ethereum.
    /// </summary>
    private ChecklistRow HashRateRow()
    {
        var rate = OrderNeeds.HashRate(computer, player);
        var figures = $"MH/s: {rate.Text()} | {order.GPUScore}";
        var label = OrderNeeds.CoinOf(player.Year) == Coins.BTC ? $"Bitcoin {figures}" : $"Ethereum {figures} MH/s";
        return new(label, rate >= order.GPUScore, null);
    }

    private string MemoryLabel() => $"RAM: {computer.GetTotalRAM()} | {order.MemoryRAMSize} MB";

    private string Hint(string key) => RequirementHints.GetRequirementsTips(language, key);

    private static string? Topic(string key) => RequirementTopics.Of(key);
}
