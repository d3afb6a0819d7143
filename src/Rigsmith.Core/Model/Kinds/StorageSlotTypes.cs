/*
 * Port names as text, which a card matches exactly to count its SATA and IDE ports.
 */
namespace Rigsmith.Core.Model;

/// <summary>The values of <see cref="StorageSlot.SlotType"/>.</summary>
public static class StorageSlotTypes
{
    public const string IDE = "IDE";
    /// <summary>
    /// Also a prefix: a drive's "SATA3" passes as SATA, "mSATA" does not.
    /// </summary>
    public const string SATA = "SATA";
    public const string MSATA = "mSATA";
    public const string M2SATA = "M.2 SATA";
    public const string M2NVME = "M.2 NVME";
    public const string M2Either = "NVME/SATA";
}
