using Rigsmith.Core.Model;

namespace Rigsmith.Core.Software;

/// <summary>One run of the drive benchmark, with the speeds in MB/s at which its bars are full.</summary>
public sealed record DriveReport(DS Drive, DiamondDiskStruct Readings, int MaxSpeed, int MaxRead4K, int MaxWrite4K)
{
    public string TransferMode => $"{Readings.SlotTransferMode} | {Readings.DiskTransferMode}";

    public bool IsTooHot => Readings.Temperature >= Readings.MaxTemp;

    /// <summary>Null when there is no drive at the address.</summary>
    public static DriveReport? Measure(PC computer, DriveAddress address)
    {
        if (address.PortIn(computer) is not { } port)
            return null;

        var (read4K, write4K) = (address.Type, port.SlotType) switch
        {
            (PortKinds.IDE, _) or (PortKinds.Controller, StorageSlotTypes.IDE) => (40, 60),
            (PortKinds.SATA, _) or (PortKinds.Controller, StorageSlotTypes.SATA) => (50, 130),
            _ => (150, 350),
        };
        var readings = computer.GetDSInfoStruct(address.Type, address.Disk, address.Controller);
        return new DriveReport(port.Device, readings, port.MaxSpeed, read4K, write4K);
    }
}
