using Rigsmith.Core.Common;

namespace Rigsmith.Core.Model;

// Temperatures in degrees Celsius, noise and the overclock test.
public sealed partial class PC
{
    private const float CoolestCPU = 30;
    private const float CoolestDrive = 25;
    private const float EfficiencyWithoutPaste = 0.2f;
    private const string UnknownReading = "???";

    /// <summary>The temperature of the processor in a socket; 0 while the first socket is empty.</summary>
    public float GetCPUTemp(int slot)
    {
        if (!HasCPU())
            return 0;

        var limit = FirstCPU.MaxTemp;
        var cooling = MB.Cooler[slot].GetTempBonus(limit) + Case.GetTotalTempBonus(CoolingKinds.CPU, limit);
        var contact = ThermalGrease.IsEmpty ? EfficiencyWithoutPaste : ThermalGrease.Efficiency;
        var temp = MB.Processor[slot].Temp - cooling * contact;
        if (OverclockCPU > 1)
            temp = (int)(temp * (float)Math.Pow(OverclockCPU, 1.5));
        return Math.Max(temp, CoolestCPU);
    }

    /// <summary>
    /// The processor's temperature as the board's sensor reports it, with one decimal, put into <paramref name="shape"/>
    /// where it reads {0}. A board with a broken sensor reports nothing, so every panel shows "???" in place of the
    /// whole reading; the processor heats up all the same, and the start check still refuses it when it overheats.
    /// </summary>
    public string ShowCPUTemp(int slot, string shape) =>
        MB.BrokenTempDisplay ? UnknownReading : string.Format(shape, GetCPUTemp(slot).Text("0.0"));

    /// <summary>
    /// The temperature of one of the <see cref="GPUPlaces"/> of an expansion slot; 0 when it is empty.
    /// </summary>
    public float GetGPUTemp(string type, int slot)
    {
        var place = MB.ExpansionSlots[slot];
        var onRiser = place.Card.Videocard;
        return type switch
        {
            GPUPlaces.Videocard => Cooled(onRiser.IsEmpty ? place.Videocard : onRiser),
            GPUPlaces.Riser => Cooled(onRiser),
            GPUPlaces.Card when !place.Card.IsEmpty => 33,
            _ => 0,
        };
    }

    /// <summary>The temperature of a drive; "SATA Port" and "IDE Port" drives always read 30.</summary>
    public float GetDSTemp(string type, int slot, int controller = -1) => type switch
    {
        PortKinds.SATA => Cooled(MB.SATA[slot].Device, 1, CoolingKinds.HDD),
        PortKinds.IDE => Cooled(MB.IDE[slot].Device, 1, CoolingKinds.HDD),
        PortKinds.M2 => Cooled(MB.M2[slot].Device, MB.M2[slot].Device.CoolingSystem.TempBonus, CoolingKinds.M2),
        PortKinds.Controller or PartKinds.M2Port => CooledOn(MB.ExpansionSlots[controller].Card, slot),
        _ => 30,
    };

    public bool CheckOverheatCPU() =>
        MB.Processor.Where((cpu, socket) => !cpu.IsEmpty && GetCPUTemp(socket) > FirstCPU.MaxTemp).Any();

    public bool CheckOverheatVRM() =>
        MB.Processor.Where((cpu, socket) => OverclockCPU * cpu.Watt > MB.TDPMax + MB.Cooler[socket].VRMBonus).Any();

    /// <summary>Drives on the board's IDE ports are not tested.</summary>
    public bool CheckOverheatDS() =>
        AnyOverheats(MB.SATA, port => GetDSTemp(PortKinds.SATA, port))
        || AnyOverheats(MB.M2, port => GetDSTemp(PortKinds.M2, port))
        || CardsOfType(CardTypes.PortController)
            .Any(card => AnyOverheats(card.DiskSlots, port => CooledOn(card, port)));

    /// <summary>
    /// From 0 to 10, which is silent: the mean of power supply, case with fans, and cooler, rounded up.
    /// </summary>
    public int GetSilentScore()
    {
        var fans = CaseFans.Where(fan => !fan.IsEmpty).ToList();
        var enclosure = (Case.Silent + fans.Total(fan => fan.Silent)) / (fans.Count + 1);
        return (int)MathF.Ceiling((SupplySilence() + enclosure + MB.Cooler[0].Silent) / 3f);
    }

    /// <summary>
    /// Whether the overclock is within the parts' limits; a daring one that holds earns an achievement.
    /// </summary>
    public bool TestOverclock(Player player)
    {
        var cpuTooFast = OverclockCPU > 1 && OverclockCPU > FirstCPU.MaxOC;
        var memoryTooFast = OverclockRAM > 1 && OverclockRAM > GetMaxRAMOverclockMHZ();
        if (cpuTooFast || memoryTooFast || CheckOverheatVRM() || CheckOverheatCPU())
            return false;

        if (OverclockCPU >= 1.5f)
            player.AddAchievement(AchievementIds.HighOverclock);
        return true;
    }

    private static bool AnyOverheats(StorageSlot[] ports, Func<int, float> tempAt) =>
        ports.Where((port, index) => port.Device.CriticalTemp != 0 && tempAt(index) >= port.Device.CriticalTemp).Any();

    private float Cooled(GPU gpu) => gpu.IsEmpty ? 0 : gpu.GPUTemp - Case.GetTotalTempBonus(CoolingKinds.GPU, 0);

    private float Cooled(DS drive, float heatsink, string airflow) =>
        drive.IsEmpty
            ? CoolestDrive
            : Math.Max(drive.Temp * heatsink - Case.GetTotalTempBonus(airflow, 0), CoolestDrive);

    private float CooledOn(Card controller, int port) =>
        Cooled(controller.DiskSlots[port].Device, controller.DiskCooling, CoolingKinds.M2);

    /// <summary>Under a light load the supply's fan slows down, or stops if it has a silent mode.</summary>
    private int SupplySilence()
    {
        if (GetTotalWatt() >= PSU.SilentModeLimit)
            return PSU.Silent;

        return PSU.SilentMode ? 10 : Math.Min(PSU.Silent + 1, 10);
    }
}
