/*
 * Tests the computer against the extra wishes of an order and reports the first one that is
 * missed. The wishes are tested lazily in list order, so the first miss ends the run and the order
 * of the list decides which key comes back. One switch pairs a requirement type with a test and a
 * message key, and takes its figures from the scoring, memory, storage and thermal methods of the
 * class. An empty key means success throughout, so a test that can fail needs a non-empty key, or
 * its miss would pass as met. No verdict is stored; a new call measures the computer again.
 */
namespace Rigsmith.Core.Model;

// Testing the computer against a customer's extra wishes.
public sealed partial class PC
{
    /// <summary>The most processor threads that a customer counts when the computer is handed over.</summary>
    internal const int HandOverThreads = 256;

    /// <summary>The message key of the first requirement that is missed; "" when all are met.</summary>
    public string RequirementsCheck(IEnumerable<OrderRequirement> list, string ordertype) =>
        list.Select(req => RequirementCheck(req, ordertype)).FirstOrDefault(key => key != "", "");

    /// <summary>The message key that explains why the requirement is missed; "" when it is met.</summary>
    public string RequirementCheck(OrderRequirement req, string ordertype) =>
        Judge(req, ordertype) is (false, var key) ? key : "";

    /// <summary>
    /// Evaluates just the arm of the given type, with inclusive limits. A type without an arm
    /// counts as met, so a new requirement type has no effect until it gets one. CPUTemp asks
    /// HasCPU first because GetCPUTemp gives 0 without a processor, which would satisfy any limit
    /// from 0 up. PSU weighs the main supply alone, whereas GetWattCount adds the second. The order
    /// type changes what storage counts: an SSDSize above 0 is missed on a NAS order, where
    /// GetSSDSize gives 0. USBFlash drops the fraction, so 7.5 is tested as 7. RAMSlots needs
    /// RAM_COUNT to have a first entry.
    /// </summary>
    private (bool Met, string Key) Judge(OrderRequirement req, string ordertype) => req.Type switch
    {
        RequirementTypes.CPU => (GetCPUPerfomance("", HandOverThreads) >= req.Count, "fail_cpu"),
        RequirementTypes.GPU => (GetGPUPerfomance() >= req.Count, "fail_gpu"),
        RequirementTypes.GPUName => (CheckGPUName(req.StringName, req.Count), "fail_gpu"),
        RequirementTypes.RAMSize => (GetTotalRAM() >= req.Count, "cant_create_pc_lowram"),
        RequirementTypes.RAMFreq => (GetRAMFreq() >= req.Count, "cant_create_pc_lowfreq"),
        RequirementTypes.VRAM => (GetTotalVRAM() >= req.Count, "cant_create_pc_vram"),
        RequirementTypes.RAMSlots => (MB.RAM_COUNT[0] >= req.Count, "fail_ram"),
        RequirementTypes.HDDSize => (GetHDDSize(ordertype) >= req.Float, "cant_create_pc_hdd"),
        RequirementTypes.SSDSize => (GetSSDSize(ordertype) >= req.Float, "fail_ssd"),
        RequirementTypes.SSD => (CheckSSDSize(ordertype, req.Year, req.StringName, req.Float), "fail_ssd"),
        RequirementTypes.SATA => (GetTotalSATAPorts() >= req.Count, "fail_sata"),
        RequirementTypes.IDE => (GetTotalIDEPorts() >= req.Count, "fail_ide"),
        RequirementTypes.M2 => (GetTotalM2Ports() >= req.Count, "fail_m2"),
        RequirementTypes.PCIE => (CheckPCIESlots(req.Count), "fail_pcie"),
        RequirementTypes.MaxIDESpeed => (CheckMaxPortSpeed(PortKinds.IDE, req.Count), "fail_ide_speed"),
        RequirementTypes.PSU => (PSU.Watt >= req.Count, "fail_psu_watt"),
        RequirementTypes.ModulePSU => (PSU.Module, "fail_psu_module"),
        RequirementTypes.Plus80 => (Check80Plus(req.StringName), "fail_psu_80plus"),
        RequirementTypes.Silent => (GetSilentScore() >= req.Count, "fail_silent"),
        RequirementTypes.CPUTemp => (HasCPU() && GetCPUTemp(0) <= req.Count, "fail_cpu_temp"),
        RequirementTypes.Light => (CheckLight(req.StringName), "fail_light"),
        RequirementTypes.Window => (Case.Window, "fail_window"),
        RequirementTypes.ITX => (Case.Factor is "ITX" or "ITX-SFX", "fail_itx"),
        RequirementTypes.ODDRead => (CheckODDReadFunctional(req.StringName, req.Count), "fail_odd"),
        RequirementTypes.ODDWrite => (CheckODDWriteFunctional(req.StringName, req.Count), "fail_odd"),
        RequirementTypes.WIFI => (CheckWIFI(), "fail_wifi"),
        RequirementTypes.WIFIBand => (CheckWIFIBand(req.StringName), "fail_wifi_freq"),
        RequirementTypes.WIFISpeed => (CheckWIFISpeed(req.Count), "fail_wifi_speed"),
        RequirementTypes.WIFIStandart => (CheckWIFIStandart(req.Count), "fail_wifi_ver"),
        RequirementTypes.Bluetooth => (CheckBluetooth(req.Count), "fail_bluetooth"),
        RequirementTypes.NICSpeed => (CheckNICSpeed(req.StringName, req.Count), "fail_nic_speed"),
        RequirementTypes.NICQoS => (CheckNICFunctional(req.Type), "fail_nic_qos"),
        RequirementTypes.NICWOL => (CheckNICFunctional(req.Type), "fail_nic_wol"),
        RequirementTypes.NICJumboFrames => (CheckNICFunctional("NIC Jumbo"), "fail_nic_jumbo"),
        RequirementTypes.USB3 => (CheckUSBPorts(req.Type, req.Count), "fail_usb_3"),
        RequirementTypes.USBTypeC => (CheckUSBPorts(req.Type, req.Count), "fail_usb_type_c"),
        RequirementTypes.USBThunderbolt => (CheckUSBPorts(req.Type, req.Count), "fail_usb_thunderbolt"),
        RequirementTypes.USB4 => (CheckUSBPorts(req.Type, req.Count), "fail_usb_4"),
        RequirementTypes.USBFlash => (CheckUSBDrive((int)req.Float), "fail_usb_flash"),
        RequirementTypes.GamePort => (CheckPeripheralPorts(req.Type, 1), "fail_game_port"),
        RequirementTypes.Modem => (CheckModem(req.StringName), "fail_modem"),
        RequirementTypes.VRHeadset => (CheckVR(req.StringName), "fail_vr_name"),
        RequirementTypes.NoAliexpress => (!PartsFromAli(), "fail_no_aliexpress"),
        _ => (true, ""),
    };
}
