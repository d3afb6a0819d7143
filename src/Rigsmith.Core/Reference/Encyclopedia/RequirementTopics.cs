/*
 * Maps the type of an order's requirement to the id of an encyclopedia page by a plain lookup.
 * Several types may share a page: PSU, ModulePSU and Plus80 all lead to "psu". The ids have to
 * exist in EncyclopediaPages, because IndexOf answers -1 for one that does not.
 */
using static Rigsmith.Core.Model.RequirementTypes;

namespace Rigsmith.Core.Reference;

/// <summary>The encyclopedia's page that tells more about what a checklist row's hint speaks of.</summary>
public static class RequirementTopics
{
    /// <summary>
    /// Keys have to equal the requirement's type to the letter; the three written as literals get
    /// no help from the compiler when a type is renamed. A key entered twice raises no error here:
    /// the later entry silently replaces the earlier one.
    /// </summary>
    private static readonly Dictionary<string, string> Pages = new()
    {
        [Silent] = "silent_score",
        [PSU] = "psu",
        [ModulePSU] = "psu",
        [Plus80] = "psu",
        [CPUTemp] = "cooling_systems",
        [SATA] = "storage",
        [SSD] = "storage",
        [SSDSize] = "storage",
        [HDDSize] = "storage",
        [M2] = "storage",
        [PCIE] = "expansion_slots",
        [RAMSlots] = "memory",
        [RAMSize] = "memory",
        [RAMFreq] = "memory",
        ["RAM Workstation"] = "memory",
        [Light] = "computer_case",
        [Window] = "computer_case",
        [ITX] = "sfx_itx",
        [ODDRead] = "disc_drive",
        [ODDWrite] = "disc_drive",
        [WIFI] = "wifi_cards",
        [WIFIBand] = "wifi_cards",
        [WIFISpeed] = "wifi_cards",
        [WIFIStandart] = "wifi_cards",
        [Bluetooth] = "wifi_cards",
        [IDE] = "expansion_cards",
        [MaxIDESpeed] = "expansion_cards",
        [GamePort] = "expansion_cards",
        [VRAM] = "videocard",
        [GPU] = "videocard",
        [CPU] = "processor",
        ["NIC Ports"] = "nic",
        [NICSpeed] = "nic",
        [NICWOL] = "nic",
        [NICQoS] = "nic",
        [NICJumboFrames] = "nic",
        [VRHeadset] = "orders_gaming_vr",
        [USBFlash] = "usb_ports",
        [USB3] = "usb_ports",
        [USBTypeC] = "usb_ports",
        [USBThunderbolt] = "tb_usb4",
        [USB4] = "tb_usb4",
        ["HDDSize RAID"] = "raid",
        [BootType] = "os",
        [Modem] = "modem",
    };

    /// <returns>Null when no page is about it.</returns>
    public static string? Of(string requirementType) => Pages.GetValueOrDefault(requirementType);
}
