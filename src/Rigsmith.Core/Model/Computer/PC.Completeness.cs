namespace Rigsmith.Core.Model;

// Whether everything needed is there and fits, and how much of each thing there is.
public sealed partial class PC
{
    public bool HasMB() => !MB.IsEmpty;

    public bool HasCPU() => !FirstCPU.IsEmpty;

    public bool HasPSU() => !PSU.IsEmpty;

    /// <summary>Whether anything is on the bench: every other part needs one of these to go into.</summary>
    public bool HoldsAnyPart() => HasMB() || HasCPU() || HasPSU() || !Case.IsEmpty;

    public bool HasVideo() =>
        !FirstCPU.IGPU.IsEmpty || !MB.IGPU.IsEmpty || !MB.MBChipset.IGPU.IsEmpty || SlotAndRiserVideocards.Any();

    public bool HasRAM() => GetMemoryCount() > 0;

    public bool HasFAN() => MB.Cooler is [{ IsEmpty: false }, ..] && (MB.CPU_COUNT < 2 || !MB.Cooler[1].IsEmpty);

    /// <summary>Whether nothing is missing.</summary>
    public bool CheckComputerWorking() =>
        HasMB() && HasCPU() && HasPSU() && HasVideo() && HasRAM() && HasFAN()
        && HasMOLEXConnectors()
        && HasSATAConnectors()
        && CheckPCIEConnectors()
        && GetWattCount() >= GetTotalWatt()
        && !CheckIsDiskSlotsLimit();

    /// <summary>Whether the computer is complete and its board has not worn out.</summary>
    public bool CanRun() => CheckComputerWorking() && !MB.isBreaked;

    /// <summary>
    /// One of the <see cref="CPUVerdicts"/>, which turns on the modifications of board and processor.
    /// </summary>
    public string isCPUWorking()
    {
        if (!HasCPU())
            return CPUVerdicts.NoCPU;
        if (IsUnmodifiedOrAdapted())
            return CPUVerdicts.Working;
        if (MB.Socket != "LGA1151")
            return CPUVerdicts.NotWorking;
        if (HasFirmwareForCPU())
            return CPUVerdicts.Working;

        return MB.ModType.Contains("WRONG") ? CPUVerdicts.Boom : CPUVerdicts.NotWorking;
    }

    public int Get_5_25_SlotsCount() => CountDrivesOfSize("5.25");

    public int Get_3_5_SlotsCount() => CountDrivesOfSize("3.5");

    public int Get_2_5_SlotsCount() => CountDrivesOfSize("2.5");

    /// <summary>True when the drives do not fit into the case's bays.</summary>
    public bool CheckIsDiskSlotsLimit()
    {
        if (Get_5_25_SlotsCount() > Case.DriveCount)
            return true;

        return Case.HasSmallBays
            ? Get_3_5_SlotsCount() > Case.HDDCount || Get_2_5_SlotsCount() > Case.SSDCount
            : Get_3_5_SlotsCount() + Get_2_5_SlotsCount() > Case.HDDCount;
    }

    public bool CheckPCIESlots(int req) => MB.GetPCIESlotsCount() >= req;

    /// <summary>How many of the case's card openings are taken.</summary>
    public int GetExpansionSlotsUsed() =>
        AllVideocards.Total(gpu => gpu.SizeWidth) + Cards.Count(card => !card.IsEmpty && card.Videocard.IsEmpty);

    public int GetExpansionSlotsCount() => Math.Max(Case.GPUSlots, 0);

    public bool CanInstallVideocard(int slotsUsed) => GetExpansionSlotsCount() >= slotsUsed + GetExpansionSlotsUsed();

    public int GetExpansionCardsCount() =>
        MB.ExpansionSlots.Count(slot => !slot.Videocard.IsEmpty || !slot.Card.IsEmpty)
        + MiniCards.Count(card => !card.IsEmpty);

    /// <summary>Only the board's sockets count, whatever lies beyond them.</summary>
    public int GetCPUInstalledCount() => MB.Processor.Take(MB.CPU_COUNT).Count(cpu => !cpu.IsEmpty);

    public int GetFANInstalledCount() => MB.Cooler.Take(MB.CPU_COUNT).Count(cooler => !cooler.IsEmpty);

    public int GetMemoryCount() => UsableMemory.Count(module => !module.IsEmpty);

    /// <summary>The hard disks on the board's SATA ports.</summary>
    public int GetHDDCount() => MB.SATA.Count(port => port.Device.Type == DiskTypes.HDD);

    /// <summary>The SSDs on the board's SATA ports.</summary>
    public int GetSSDCount() => MB.SATA.Count(port => port.Device.Type == DiskTypes.SSD);

    public int GetM2Count() => MB.M2.Count(port => !port.Device.IsEmpty);

    public int GetTotalSATAPorts() =>
        MB.SATA.Length + CardsOfType(CardTypes.PortController).Total(card => card.GetSATAPorts());

    public int GetTotalIDEPorts() =>
        MB.IDE.Length + CardsOfType(CardTypes.PortController).Total(card => card.GetIDEPorts());

    public int GetTotalM2Ports() => MB.M2.Length + ControllerPorts.Count(port => port.IsM2);

    /// <summary>Whether the radiator of a liquid cooler can be mounted on the "Front" or "Top" of the case.</summary>
    public bool CheckWaterblockSlots(string side, FAN water) => Case.WaterblockSlot && side switch
    {
        "Front" => TakesRadiator(Case.FrontalFAN, water),
        "Top" => TakesRadiator(Case.TopFAN, water),
        _ => true,
    };

    private bool TakesRadiator(FANSlot[] mounts, FAN water) =>
        mounts.Length >= water.WaterBlockSlots
        && mounts.Take(water.WaterBlockSlots).All(mount => mount.Size >= water.FANSize && !HoldsRadiator(mount));

    private bool HoldsRadiator(FANSlot mount) =>
        MB.Cooler.Any(cooler => !cooler.IsEmpty && cooler.Name == mount.InstalledFAN.Name);

    private bool IsUnmodifiedOrAdapted() =>
        (MB.ModType == "" && FirstCPU.ModType == "")
        || MB.ModType is ModTypes.LGA771 or ModTypes.Slot1Adapter or ModTypes.TualatinAdapter or ModTypes.GoldFinger;

    /// <summary>A Coffee Lake mod works only on boards of the maker it was made for.</summary>
    private bool HasFirmwareForCPU() => MB.ModType switch
    {
        "" => FirstCPU.Socket == "LGA1151",
        "COFFEEMOD ASUS" => IsBoardBy("ASUS") || IsBoardBy("ASROCK"),
        "COFFEEMOD MSI" => IsBoardBy("MSI"),
        "COFFEEMOD GIGABYTE" => IsBoardBy("GIGABYTE"),
        "COFFEEMOD BIOSTAR" => IsBoardBy("BIOSTAR"),
        _ => false,
    };

    private bool IsBoardBy(string maker) => MB.Name.Contains(maker, StringComparison.OrdinalIgnoreCase);

    private int CountDrivesOfSize(string formFactor) =>
        DrivesOn(MB.IDE, MB.SATA, ControllerPorts).Count(drive => drive.FormFactor == formFactor);
}
