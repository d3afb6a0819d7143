using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>Finds the first reason why a computer is not fit to be switched on, whoever it is built for.</summary>
public static class StartDiagnosis
{
    internal const int HottestGPU = 95;

    private static readonly (string Key, Func<PC, Player, bool> Holds)[] Rules =
    [
        ("cant_create_pc_mb", (pc, _) => pc.HasMB()),
        ("cant_create_pc_cpu", (pc, _) => pc.HasCPU()),
        ("cant_create_pc_psu", (pc, _) => pc.HasPSU()),
        ("cant_create_pc_gpu", (pc, _) => pc.HasVideo()),
        ("cant_create_pc_ram", (pc, _) => pc.HasRAM()),
        ("cant_create_pc_fan", (pc, _) => pc.HasFAN()),
        ("cant_create_pc_case", (pc, _) => !pc.Case.IsEmpty),
        ("cant_create_pc_overheat", (pc, _) => !pc.CheckOverheatCPU()),
        ("cant_create_ssd_overheat", (pc, _) => !pc.CheckOverheatDS()),
        ("cant_create_pc_vrm", (pc, _) => !pc.CheckOverheatVRM()),
        ("cant_create_pc_power", (pc, _) => pc.GetTotalWatt() <= pc.GetWattCount()),
        ("install_no_ds_slots", (pc, _) => !pc.CheckIsDiskSlotsLimit()),
        ("cant_create_pc_pcie", (pc, _) => pc.CheckPCIEConnectors()),
        ("cant_create_pc_sata", (pc, _) => pc.HasSATAConnectors()),
        ("cant_create_pc_molex", (pc, _) => pc.HasMOLEXConnectors()),
        ("cant_create_pc_tg", (pc, _) => !pc.ThermalGrease.IsEmpty),
        ("overclock_not_work", (pc, player) => pc.TestOverclock(player)),
        ("cant_create_gpu_overheat", (pc, _) => VideocardsStayCool(pc)),
        ("cant_create_pc_ds", (pc, _) => !FirstDriveOnBoard(pc.MB).IsEmpty),
    ];

    /// <returns>Null when nothing is wrong.</returns>
    public static FinishMessage? CheckComputerWorking(PC computer, Player player) =>
        Rules.Where(rule => !rule.Holds(computer, player))
            .Select(rule => FinishMessage.CantCreate(rule.Key))
            .FirstOrDefault();

    /// <summary>Drives on cards and on USB don't count. An empty record when there is none.</summary>
    public static DS FirstDriveOnBoard(MB board) =>
        board.M2.Concat(board.SATA).Concat(board.IDE).Select(port => port.Device)
            .FirstOrDefault(drive => !drive.IsEmpty, new DS());

    /// <summary>A slot reports the card on its riser when it has one.</summary>
    private static bool VideocardsStayCool(PC computer) =>
        Enumerable.Range(0, computer.MB.ExpansionSlots.Length)
            .All(slot => computer.GetGPUTemp(GPUPlaces.Videocard, slot) <= HottestGPU);
}
