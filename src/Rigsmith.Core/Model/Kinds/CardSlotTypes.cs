/*
 * Names slot types as strings and groups the AGP variants, which differ by voltage, under one
 * test.
 */
namespace Rigsmith.Core.Model;

/// <summary>The values of <see cref="CardSlot.SlotType"/> that rules tell apart.</summary>
public static class CardSlotTypes
{
    public const string PCIE = "PCI-E";
    public const string PCI = "PCI";
    public const string PCIX = "PCI-X";
    public const string AGP15 = "AGP 1.5V";
    public const string AGP33 = "AGP 3.3V";
    public const string AGPUniversal = "AGP Universal";
    public const string MiniPCIE = "mPCI-E";
    public const string M2KeyE = "M.2 Key E";
    public const string Spacer = "Empty";

    /// <summary>
    /// A case-sensitive substring test: "AGP 1.5V" and "AGP Universal" pass, "PCI-E" does not.
    /// </summary>
    public static bool IsAGP(string slotType) => slotType.Contains("AGP");
}
