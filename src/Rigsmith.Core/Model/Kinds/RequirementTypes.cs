/*
 * Names what an order can require, as strings that identify the kind of requirement and not its
 * amount. Several constants differ from their text, so code and data must agree on the text, not
 * on the constant's name.
 */
namespace Rigsmith.Core.Model;

/// <summary>The values of <see cref="OrderRequirement.Type"/>.</summary>
public static class RequirementTypes
{
    public const string CPU = "CPU";
    public const string GPU = "GPU";
    public const string GPUName = "GPU Name";
    public const string RAMSize = "RAMSize";
    public const string RAMFreq = "RAMFreq";
    public const string VRAM = "VRAM";
    /// <summary>
    /// The text is plain "RAM", the same as PartKinds.RAM, though here it stands beside separate
    /// requirements for size and frequency.
    /// </summary>
    public const string RAMSlots = "RAM";
    public const string HDDSize = "HDDSize";
    public const string SSDSize = "SSDSize";
    public const string SSD = "SSD";
    public const string SATA = "SATA";
    public const string IDE = "IDE";
    public const string M2 = "M2";
    /// <summary>
    /// Written without a hyphen, so it does not equal CardSlotTypes.PCIE, which is "PCI-E".
    /// </summary>
    public const string PCIE = "PCIE";
    public const string MaxIDESpeed = "Max IDE Speed";
    public const string PSU = "PSU";
    public const string ModulePSU = "Module PSU";
    public const string Plus80 = "80 Plus";
    public const string Silent = "Silent";
    /// <summary>
    /// The text is "FAN", equal to PartKinds.FAN, so the string alone does not show that a
    /// temperature is meant.
    /// </summary>
    public const string CPUTemp = "FAN";
    public const string Light = "Light";
    public const string Window = "Window";
    public const string ITX = "ITX";
    public const string ODDRead = "ODD (Read)";
    public const string ODDWrite = "ODD (Write)";
    public const string WIFI = "WIFI";
    public const string WIFIBand = "WIFI Band";
    public const string WIFISpeed = "WIFI Speed";
    /// <summary>
    /// The spelling matches the Standart field of the Wi-Fi record; changing the text would break
    /// matches with stored values.
    /// </summary>
    public const string WIFIStandart = "WIFI Standart";
    public const string Bluetooth = "Bluetooth";
    public const string NICSpeed = "NIC Speed";
    public const string NICQoS = "NIC QoS";
    public const string NICWOL = "NIC WOL";
    public const string NICJumboFrames = "NIC Jumbo Frames";
    public const string USB3 = "USB 3.0";
    public const string USBTypeC = "USB Type C";
    public const string USBThunderbolt = "USB Thunderbolt";
    public const string USB4 = "USB 4";
    public const string USBFlash = "USB Flash";
    public const string GamePort = "Game Port";
    public const string Modem = "Modem";
    public const string VRHeadset = "VR Headset";
    public const string NoAliexpress = "No Aliexpress";
    public const string OS = "OS";
    public const string BootType = "Boot Type";
    public const string BootSize = "Boot Size";
    public const string RAID = "RAID";
}
