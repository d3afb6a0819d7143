/*
 * Decides whether a finished computer can be handed over, by running a list of rules in sequence
 * and returning the message of the first that fails. Require and RequireOf wrap a condition into
 * such a rule, the latter for one order type only. Unlike ChecklistStatus, which only advises, a
 * failure here turns the computer down.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>What a customer tests before taking a computer. The first failure ends the inspection.</summary>
public sealed class HandOverChecks(PC computer, Player player, Order order)
{
    /// <summary>
    /// Rules run lazily, so each may rely on those before it: the motherboard comes first because
    /// later ones read its parts. The general MissedRequirement comes last, letting the more
    /// specific messages win. Money counts together with the reward: a cost of 1200 passes with 300
    /// in hand and a reward of 1000.
    /// </summary>
    private Func<FinishMessage?>[] Rules =>
    [
        () => computer.HasMB() ? null : FinishMessage.NoMotherboard,
        () => StartDiagnosis.CheckComputerWorking(computer, player),
        Require("cant_create_pc_money", () => computer.GetTotalCost(player.Year) <= player.Money + order.RewardUSD),
        Require("cant_create_pc_lowram", () => computer.GetTotalRAM() >= order.MemoryRAMSize),
        SlowMemory,
        Require("cant_create_pc_vram", () => computer.GetTotalVRAM() >= order.MemoryGPUSize),
        Require("cant_create_pc_hdd", () => IsMining || computer.GetHDDSize(order.Type) >= order.MemoryHDDSize),
        RequireOf(OrderTypes.Mining, "cant_create_pc_ds", () => computer.GetTotalDataStorage() >= order.MemoryHDDSize),
        Require("cant_create_pc_gpuperf", () => IsMining || computer.GetGPUPerfomance() >= order.GPUScore),
        RequireOf(OrderTypes.Office, "cant_create_pc_progs", RunsPrograms),
        RequireOf(OrderTypes.Gaming, "cant_create_pc_games", () => computer.CheckGamesCompatibility(order.GamesList)),
        RequireOf(OrderTypes.Mining, "cant_create_pc_gpuperf", MinesFastEnough),
        RequireOf(OrderTypes.NAS, "cant_create_pc_badboot", () => OrderNeeds.BootsAsAsked(computer, order)),
        RequireOf(OrderTypes.Office, "cant_create_pc_badboot", () => computer.CheckBootOS(order.SystemOS)),
        RequireOf(OrderTypes.NAS, "cant_create_pc_ds", () => OrderNeeds.HasArrayAsAsked(computer, order)),
        MissedRequirement,
    ];

    /// <summary>
    /// Mining orders skip the usual disk and graphics rules: their storage is measured as total
    /// data storage, and their GPUScore is a hash rate.
    /// </summary>
    private bool IsMining => order.Type == OrderTypes.Mining;

    /// <returns>Null when the computer may be switched on and handed over.</returns>
    public FinishMessage? FirstFailure() => Rules.Select(rule => rule()).FirstOrDefault(failure => failure is not null);

    private static Func<FinishMessage?> Require(string key, Func<bool> holds) =>
        () => holds() ? null : FinishMessage.CantCreate(key);

    /// <summary>
    /// For other order types the condition passes without being evaluated, which keeps the NAS
    /// rules from reading BootType or RAIDType where an order has none.
    /// </summary>
    private Func<FinishMessage?> RequireOf(string type, string key, Func<bool> holds) =>
        Require(key, () => order.Type != type || holds());

    /// <summary>
    /// The message shows the board's limit beside both clocks, so the player can tell whether the
    /// board is what holds the memory back.
    /// </summary>
    private FinishMessage? SlowMemory() => computer.GetRAMFreq() >= order.MemoryFreq
        ? null
        : FinishMessage.CantCreate(
            "cant_create_pc_lowfreq",
            $"\n\nCurrent Frequency: {computer.GetRAMFreq()} MHz"
            + $"\nMotherboard Limit: {computer.MB.RAM_MAX_CLOCK} MHz"
            + $"\nRequired Frequency: {order.MemoryFreq} MHz");

    private bool RunsPrograms() => computer.CheckProgramsCompatibility(order.ProgramsList);

    /// <summary>Between the two mining booms there is no coin to measure a rig by.</summary>
    private bool MinesFastEnough() =>
        player.Year is 2014 or 2015 || OrderNeeds.HashRate(computer, player) >= order.GPUScore;

    /// <summary>
    /// The key returned for the failed wish becomes the text of the message. The hash rate wish is
    /// left out because MinesFastEnough has already judged it.
    /// </summary>
    private FinishMessage? MissedRequirement() =>
        computer.RequirementsCheck(OrderNeeds.WithoutHashRate(order), order.Type) is { Length: > 0 } key
            ? new FinishMessage("cant_create_pc_req", key)
            : null;
}
