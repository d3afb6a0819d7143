using Rigsmith.Core.Model;

namespace Rigsmith.Core.Reference.Sheets;

/// <summary>The short sheets of what is built into a board, a processor or a case.</summary>
internal static class ChipSheets
{
    public static ChipSheet Graphics(GPU graphics)
    {
        var chip = graphics.Chip;
        return new(graphics, graphics.Name,
        [
            $"Frequency: {graphics.Frequency}MHz;    Shaders: {graphics.ShaderUnits}",
            $"DirectX: {chip.DirectX.Text()};    OpenGL: {chip.OpenGL.Text()};    Vulkan: {chip.Vulkan.Text()}",
            $"MPEG2 Decoder: {chip.MPEG2_DEC}p",
            $"H.264 Decoder: {chip.H264_DEC}p",
            $"HEVC Decoder: {chip.HEVC_DEC}p",
            $"VP9 Decoder: {chip.VP9_DEC}p",
            $"AV1 Decoder: {chip.AV1_DEC}",
        ]);
    }

    public static ChipSheet Processor(CPU cpu) => new(cpu, cpu.Name,
    [
        $"Clock: {ProcessorSheet.Clock(cpu)}",
        $"Cores: {ProcessorSheet.Cores(cpu, separator: " / ")}",
        $"Video: {cpu.IGPU.Name}",
        $"Overclock: {cpu.Overclock};   Watt: {cpu.Watt}W",
    ]);

    /// <summary>One sheet for all the network chips of a board, with a line for each.</summary>
    public static ChipSheet Network(NIC[] chips) =>
        new(chips[0], string.Join('\n', chips.Select(chip => chip.Name)), Array.ConvertAll(chips, Describe));

    public static ChipSheet Wireless(WIFI chip) => new(chip, chip.Name,
    [
        $"Standart: {NetworkSections.Standard(chip)}; Bluetooth: {chip.BluetoothVer.Text("0.0")}",
        $"2.4 GHz: {chip.Speed2GHz} MB/s",
        $"5 GHz: {chip.Speed5GHz} MB/s",
        $"6 GHz: {chip.Speed6GHz} MB/s",
        $"Antennas: {chip.AntennaTypes}; Multithread: {chip.MultiThread}",
        $"Security: {MiniLib.GetStringToArray(chip.Security ?? [])}",
    ]);

    public static ChipSheet Raid(RAIDController chip) => new(chip, chip.Name,
    [
        $"RAID Types: {MiniLib.GetStringToArray(chip.RAIDTypes)}",
        $"IDE Ports: {MiniLib.GetIntFromArray(chip.ATAID)}",
        $"SATA Ports: {MiniLib.GetIntFromArray(chip.SATAID)}",
    ]);

    public static ChipSheet Supply(PSU supply) => new(supply, supply.Name,
    [
        $"{supply.Watt} w (Certificate: {supply.Certificate})",
        $"Modular PSU: {supply.Module};   Light: {supply.Light}",
        $"SATA: {supply.SATA}x, MOLEX: {supply.MOLEX}x",
        $"PCI-E 6pin: {supply.PCIE6}x, PCI-E 8pin: {supply.PCIE8}x, PCI-E 12pin: {supply.PCIE12}x",
        $"Silent: {supply.Silent}, Silent Mode: {supply.SilentMode}",
    ], Lead: "Watt");

    private static string Describe(NIC chip) =>
        $"{chip.Name}: {chip.Speed} Mbit/s, WOL: {chip.WakeOnLAN}, VLAN: {chip.VLAN}, QoS: {chip.QOS}, "
        + $"Jumbo Frames: {chip.JumboFrame} bytes";
}
