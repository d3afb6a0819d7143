/*
 * Turns one requirement into a line of text for OrderSheet.Hardware. CreateRequirementsText puts
 * the localized label before the result of Value, which picks the field that holds the answer
 * (Count, Float or StringName) and adds the unit. Value leaves network speeds, drive classes, disc
 * speeds and lighting to helpers of their own. A type without a case there shows its label alone.
 */
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;
using static Rigsmith.Core.Model.RequirementTypes;

namespace Rigsmith.Core.Orders;

/// <summary>Words a requirement for the order card and the checklist: its label, then its value and unit.</summary>
public static class RequirementTexts
{
    /// <summary>
    /// The words carry their own trailing blank, so that an empty one leaves no gap before the
    /// noun.
    /// </summary>
    private static readonly Dictionary<string, (string English, string Russian)> LightColours = new()
    {
        ["Any"] = ("", "любую "),
        ["Blue"] = ("blue ", "синюю "),
        ["Red"] = ("red ", "красную "),
        ["RGB"] = ("RGB ", "RGB "),
    };

    /// <summary>
    /// A named video card skips the label table, so its line reads the same in every language.
    /// </summary>
    public static string CreateRequirementsText(string language, OrderRequirement req) =>
        req.Type == GPUName
            ? $"GPU: {req.StringName} ({req.Count}x)"
            : LocalizationTable.GetReq(language, req.Type) + Value(language, req);

    /// <summary>What follows the label. Some labels bring their own blank; a yes-or-no wish has no value.</summary>
    private static string Value(string language, OrderRequirement req) => req.Type switch
    {
        Silent => $" {req.Count}/10",
        RequirementTypes.PSU => $" {req.Count}W",
        CPUTemp => $" {req.Count}C",
        RAMSlots => $" {req.Count} RAM slots",
        SATA => $" {req.Count}x SATA",
        IDE => $" {req.Count}x IDE",
        PCIE => $" {req.Count} PCI-E",
        RequirementTypes.CPU or RequirementTypes.GPU => $" {req.Count}",
        RAMSize or VRAM => $" {req.Count} MB",
        RAMFreq => $" {req.Count} MHz",
        HDDSize or SSDSize => $" {req.Float.Text()} GB",
        USBFlash or BootSize => $"{req.Float.Text()} GB",
        WIFISpeed => $"{req.Count} Mbit/s",
        WIFIBand => $"{req.StringName} GHz",
        USB3 or USBTypeC or USBThunderbolt or USB4 => req.Count.Text(),
        MaxIDESpeed => $"/{req.Count}",
        Bluetooth => $"{req.Count}.0",
        Plus80 or RequirementTypes.OS or RequirementTypes.Modem or RequirementTypes.RAID or VRHeadset or BootType =>
            req.StringName,
        NICSpeed => $"{NetworkSpeed(req.StringName)} ({req.Count}x)",
        SSD => SSDClass(req.StringName) is { } name ? $"{name} ({req.Float.Text()} GB)" : "",
        ODDRead or ODDWrite => $"\n{req.StringName}{DiscSpeed(req.Count)} (IDE/SATA)",
        Light => " " + Backlight(language, req.StringName),
        _ => "",
    };

    /// <summary>
    /// From 1000 up the speed is shown in gigabits, divided as a float to keep the fraction: "2500"
    /// gives 2.5 GbE, "100" stays 100 Mbps. Text that is no number also keeps Mbps.
    /// </summary>
    private static string NetworkSpeed(string megabits) =>
        Numbers.TryParseInt(megabits, out var speed) && speed >= 1000
            ? $"{(speed / 1000f).Text()} GbE"
            : $"{megabits} Mbps";

    /// <summary>
    /// The match is on exact text: "3" is a SATA drive but "3.0" an NVMe one. Null makes Value drop
    /// the size as well.
    /// </summary>
    private static string? SSDClass(string name) => name switch
    {
        "2" or "3" => $"SATA {name}",
        "3.0" or "4.0" or "5.0" => $"M.2 NVME {name}",
        "Optane" => "M.2 Optane",
        "PCIE" => "PCI-E Card",
        _ => null,
    };

    /// <summary>A factor of 1 or less stands for any speed.</summary>
    private static string DiscSpeed(int factor) => factor > 1 ? $" {factor}x" : "";

    private static string Backlight(string language, string colour)
    {
        // An unlisted colour falls back to the bare noun instead of failing.
        var (english, russian) = LightColours.GetValueOrDefault(colour, ("", ""));
        return language == Languages.Russian ? russian + "подсветку" : english + "backlight";
    }
}
