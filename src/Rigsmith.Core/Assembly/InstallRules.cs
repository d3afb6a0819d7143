/*
 * Checks one part against one place of a computer and answers with the text key of the first rule
 * it breaks. CanSetComponentPC turns away places that the computer lacks, then FirstBroken picks a
 * check by the part's type and the place's kind. When several rules are broken, the order of the
 * links in a check decides which message is shown. Parts that limit each other are tested from
 * both sides, a processor against the board and a board against the processor, so the shared
 * helpers take the candidate as a parameter and the rest is read from the computer.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>
/// Tells whether a catalogue part fits a place. The rules only warn: the installer has limits of its own.
/// </summary>
public sealed class InstallRules(PC computer, Player player)
{
    public const string Fits = "";
    public const string NotReleased = "not_released";
    public const string BadSocket = "install_cpu_bad_socket";
    public const string WrongSlot = "install_wrong_slot";
    /// <summary>
    /// Installer.InstallCooler refuses with this same key, so the warning and the refusal read
    /// alike.
    /// </summary>
    public const string NoRoomForRadiator = "cant_create_pc_liquid_2";
    public const string BadDOMPort = "install_ds_bad_dom";

    /// <summary>
    /// These five keys are each used by more than one check, since the same misfit can be met from
    /// either part, such as a board too large for the case or a case too small for the board.
    /// </summary>
    private const string CaseTooSmall = "install_casefactor_mb";
    private const string CardTooLong = "install_gpu_bad_size";
    private const string SlotTooSmall = "install_gpu_small_slot";
    private const string CoolerTooTall = "install_fan_bad_size";
    private const string SupplyTooLarge = "install_psu_bad_size";

    /// <summary>
    /// Read through the computer at each use, so the rules follow a change of board.
    /// </summary>
    private MB Board => computer.MB;

    private Case Case => computer.Case;

    /// <summary>Returns <see cref="Fits"/>, or the text key of the first rule that the part breaks.</summary>
    public string CanSetComponentPC(Place place, object part) =>
        place.ExistsIn(computer) ? FirstBroken(place, part) ?? Fits : WrongSlot;

    // Every rule answers null when it holds, so that a chain of ?? stops at the first that does not.
    private static string? When(bool broken, string key) => broken ? key : null;

    /// <summary>
    /// The arms with a place kind must stand before the plain arm of the same type, which would
    /// otherwise take riser cards, mini cards and case fans. Indexing by slot and the "!" lookups
    /// rely on the ExistsIn test made before the call. Whatever matches no arm, such as a case
    /// while there is no board, breaks no rule.
    /// </summary>
    private string? FirstBroken(Place place, object part) => part switch
    {
        CPU cpu => CheckProcessor(cpu, place.Slot),
        MB board => CheckBoard(board),
        GPU gpu when place.Kind == PartKinds.RiserGPU => CheckRiserVideocard(gpu),
        GPU gpu => CheckVideocard(gpu, Board.ExpansionSlots[place.Slot]),
        Card card when place.Kind == PartKinds.MiniCard => CheckMiniCard(card, Board.MiniExpansions[place.Slot]),
        Card card => CheckCard(card, Board.ExpansionSlots[place.Slot]),
        RAM module => When((module.ECC && !Board.ECC) || module.Type != Board.MemoryType, "install_ram_bad_type"),
        DS drive when place.Kind is PartKinds.SATA or PartKinds.SATAPort =>
            CheckSATADrive(drive, place.DrivePortIn(computer)!),
        DS drive when place.Kind is PartKinds.M2 or PartKinds.M2Port => CheckM2Drive(drive, place.DrivePortIn(computer)!),
        Case housing when computer.HasMB() => CheckCase(housing),
        FAN fan when place.Kind == PartKinds.CaseFAN =>
            When(!Case.CanInstallFAN(place.Side, place.Slot, fan.Size), "install_casefan_bad_size"),
        FAN cooler => CheckCooler(cooler),
        PSU supply => CheckSupply(supply),
        USB device => CheckUSBDevice(device, place.USBPortIn(computer)!),
        _ => null,
    };

    /// <summary>
    /// Quarters count only within the player's current year: a part of quarter 3 is refused in
    /// quarter 2 of that year and passes from quarter 3 on. Parts of earlier years pass at once.
    /// </summary>
    private string? CheckRelease(int year, int quarter) =>
        When(year == player.Year && player.GetQR() < quarter, NotReleased);

    private string? CheckStock(int endYear) => When(IsOutOfStock(endYear), "install_bad_out_of_stock");

    /// <summary>
    /// The last year of sale still counts as in stock: an end year of 2012 passes in 2012 and fails
    /// in 2013, and then only if the player has OutOfStock on.
    /// </summary>
    private bool IsOutOfStock(int endYear) => player.OutOfStock && endYear < player.Year;

    /// <summary>
    /// Without a board the socket, chipset and power rules are skipped. The pair rule covers
    /// sockets 0 and 1, where 1 - socket gives the opposite one.
    /// </summary>
    private string? CheckProcessor(CPU cpu, int socket) =>
        CheckRelease(cpu.ReleaseYear, cpu.ReleaseQR)
        ?? CheckStock(cpu.EndYear)
        ?? (computer.HasMB() ? CheckAgainstBoard(cpu) : null)
        ?? (Board.CPU_COUNT >= 2 && socket < 2 ? CheckPair(cpu, Board.Processor[1 - socket]) : null);

    /// <summary>
    /// The chipset is asked before the power here, but after it in CheckAgainstProcessor. A pair
    /// that breaks both rules therefore gives a different message depending on which part is being
    /// chosen.
    /// </summary>
    private string? CheckAgainstBoard(CPU cpu) =>
        CheckSocket(Board, cpu) ?? CheckChipset(Board, cpu) ?? CheckPower(Board, cpu) ?? CheckQuirks(Board, cpu);

    /// <summary>
    /// An empty neighbour sets no limit. By the second test both names are equal, so the MaxCPU of
    /// the seated processor stands for the pair.
    /// </summary>
    private static string? CheckPair(CPU cpu, CPU other) =>
        other.IsEmpty
            ? null
            : When(other.Name != cpu.Name, "install_cpu_bad_dualcpu") ?? When(other.MaxCPU < 2, "install_cpu_bad_nodual");

    /// <summary>
    /// The parameter is the new board, while Board is still the old one, asked only for the
    /// processor it holds. A processor that can't be taken off the old board is not compared.
    /// </summary>
    private string? CheckBoard(MB board) =>
        CheckRelease(board.ReleaseYear, board.ReleaseQR)
        ?? CheckStock(board.EndYear)
        ?? When(!Case.IsEmpty && !Holds(Case, board), CaseTooSmall)
        ?? (computer.HasCPU() && Board.CanChangeCPU() ? CheckAgainstProcessor(board, Board.Processor[0]) : null);

    private static string? CheckAgainstProcessor(MB board, CPU cpu) =>
        CheckSocket(board, cpu) ?? CheckPower(board, cpu) ?? CheckChipset(board, cpu) ?? CheckQuirks(board, cpu);

    private static string? CheckSocket(MB board, CPU cpu) => When(!board.CanInstallCPU(cpu.Socket), BadSocket);

    /// <summary>
    /// A processor that draws exactly TDPMax passes.
    /// </summary>
    private static string? CheckPower(MB board, CPU cpu) => When(cpu.Watt > board.TDPMax, "install_cpu_bad_tdp");

    private static string? CheckChipset(MB board, CPU cpu) =>
        When(!board.CheckChipsetSupport(cpu.CPUGen, cpu.HyperThreading), "install_cpu_bad_gen");

    /// <summary>
    /// Laptop chips rebuilt for desktop sockets fail on some boards, one of them for no known reason.
    /// </summary>
    private static string? CheckQuirks(MB board, CPU cpu) =>
        When(cpu.CPUGen == "Crystal Well" && board.Name.Contains("Gigabyte"), "install_cpu_bad_gigabyte")
        ?? When(cpu.Name.Contains("0HX ES") && board.RAM_VERSION is ["DDR5", ..] && board.RAM_COUNT[0] > 2, "???");

    /// <summary>
    /// A slot with 8 physical lines refuses a card that needs 16; AGP cards are exempt from that
    /// comparison. Length is compared only when there is a case.
    /// </summary>
    private string? CheckVideocard(GPU gpu, CardSlot slot) =>
        When(!Case.IsEmpty && gpu.Size > Case.GPUSize, CardTooLong)
        ?? CheckRelease(gpu.ReleaseYear, gpu.ReleaseQR)
        ?? CheckStock(gpu.EndYear)
        ?? When(slot.RiserOnly || !gpu.CanInstallGPU(slot.SlotType), WrongSlot)
        ?? When(slot.PhysicalLines < gpu.SlotPhysical && !CardSlotTypes.IsAGP(gpu.Slot), SlotTooSmall);

    /// <summary>
    /// The card sits on a riser, not on the board, so no board slot is consulted and only the PCIE
    /// slot type is accepted.
    /// </summary>
    private string? CheckRiserVideocard(GPU gpu) =>
        When(!Case.IsEmpty && gpu.Size > Case.GPUSize, CardTooLong)
        ?? CheckStock(gpu.EndYear)
        ?? CheckRelease(gpu.ReleaseYear, gpu.ReleaseQR)
        ?? When(gpu.Slot != CardSlotTypes.PCIE, WrongSlot);

    /// <summary>
    /// A riser-only slot takes nothing but risers, and even those must match its type.
    /// </summary>
    private static string? CheckCard(Card card, CardSlot slot) =>
        When((slot.RiserOnly && !card.IsRiser) || slot.SlotType != card.SlotType, WrongSlot)
        ?? When(slot.PhysicalLines < card.SlotLines, SlotTooSmall);

    /// <summary>
    /// The switch binds tighter than ??, so it runs only once the slot type matches. A CNVi or
    /// CNVio2 card needs both the slot's support and its own variant among the chipset's
    /// technologies.
    /// </summary>
    private string? CheckMiniCard(Card card, CardSlot slot) =>
        When(slot.SlotType != card.SlotType, WrongSlot) ?? card.WIFISlot.CNVI switch
        {
            "CNVi" or "CNVio2" => When(
                !slot.SupportCNVi || !Board.MBChipset.Technologies.Contains(card.WIFISlot.CNVI),
                "install_wifi_no_cnvi_support"),
            "No" => When(!slot.SupportPCIe, "install_wifi_cnvi_only"),
            _ => null,
        };

    /// <summary>A module that draws its power through its port wants a port that gives it, which no card has.</summary>
    private static string? CheckSATADrive(DS drive, StorageSlot port) => When(
        drive.PowerType == DrivePowerTypes.FromPort && drive.Interface.Contains(StorageSlotTypes.SATA) && !port.DOM,
        BadDOMPort);

    private static string? CheckM2Drive(DS drive, StorageSlot port)
    {
        // A port for either kind takes NVMe and SATA drives alike; any other port wants exactly
        // its own interface.
        var takesEither = port.SlotType == StorageSlotTypes.M2Either
            && drive.Interface is StorageSlotTypes.M2NVME or StorageSlotTypes.M2SATA;
        return When(!takesEither && port.SlotType != drive.Interface, WrongSlot)
            ?? When(port.DriveSize < drive.M2Length, "install_m2_long");
    }

    /// <summary>
    /// Measures what is already in the computer against the new case. FirstBroken calls it only
    /// when there is a board.
    /// </summary>
    private string? CheckCase(Case housing) =>
        When(!Holds(housing, Board), CaseTooSmall)
        ?? When(computer.GetExpansionSlotsUsed() > housing.GPUSlots, "install_gpu_bad_no_slots")
        ?? When(Board.ExpansionSlots.Any(slot => LongestCard(slot) > housing.GPUSize), CardTooLong)
        ?? When(computer.HasPSU() && !housing.CanInstallPSU(computer.PSU.Type), SupplyTooLarge)
        ?? When(Board.Cooler[0].Type == FanTypes.Water && !housing.WaterblockSlot, NoRoomForRadiator)
        ?? When(Board.Cooler.Any(cooler => !cooler.IsEmpty && cooler.Size > housing.CPUCoolerSize), CoolerTooTall);

    /// <summary>
    /// A card on a riser hangs off slot.Card, so both places are looked at and the longer card
    /// counts.
    /// </summary>
    private static int LongestCard(CardSlot slot) => Math.Max(slot.Videocard.Size, slot.Card.Videocard.Size);

    /// <summary>
    /// Relies on form factor IDs that rise with size; an equal ID fits.
    /// </summary>
    private static bool Holds(Case housing, MB board) =>
        FormFactors.GetFormFactorID(housing.Factor) >= FormFactors.GetFormFactorID(board.Factor);

    private string? CheckCooler(FAN cooler)
    {
        // With the adapter on, the cooler has to fit socket 370 instead of the board's own.
        var socket = Board.HasSocket370Adapter ? "370" : Board.Socket;
        return When(!cooler.CanInstall(socket), "install_fan_bad_socket")
            ?? When(!Case.IsEmpty && cooler.Size > Case.CPUCoolerSize, CoolerTooTall)
            ?? When(cooler.Type == FanTypes.Water && !Case.WaterblockSlot, NoRoomForRadiator);
    }

    /// <summary>
    /// When the board refuses the supply, the supply's own type picks the message: an external one
    /// is reported as the wrong size, any other gets the key about external supplies.
    /// </summary>
    private string? CheckSupply(PSU supply) =>
        When(!supply.CanInstall(Board.Factor), supply.Type == PSU.External ? SupplyTooLarge : "install_psu_external")
        ?? When(!Case.CanInstallPSU(supply.Type), SupplyTooLarge)
        ?? CheckStock(supply.EndYear);

    private static string? CheckUSBDevice(USB device, USBSlot port)
    {
        // The demand goes one way: a Thunderbolt device needs a Thunderbolt port, but such a port
        // doesn't demand a Thunderbolt device.
        var lacksThunderbolt = device.Version.Contains(USBKinds.Thunderbolt) && !port.IsOfKind(USBKinds.Thunderbolt);
        return When(!device.Interface.Contains(port.SlotInterface) || lacksThunderbolt, "install_usb_wrong_interface");
    }
}
