/*
 * Checks the USB device catalogue in its two lists, USBList and USBListAli: how many devices each
 * group holds, whether each device has the part and figures its type calls for, and whether
 * certain goods are on sale in given years. The tests read the static lists directly and share no
 * other state, so they can run in any order.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Catalogue;

public class USBDevicesTests
{
    [Fact]
    public void EachYearHasItsDevices()
    {
        // Position matters as well as number: moving a device to another group changes two counts
        // and fails the test.
        int[] sizes = [0, 0, 4, 7, 7, 3, 1, 1, 2, 3, 3, 3, 6, 1, 2, 6, 1, 2, 3, 4, 4, 1, 0, 0, 1, 2];

        Assert.Equal(sizes, USBDevices.USBList.Select(group => group.Count));
        Assert.Equal([0, 0, 6, 2, 1, 1, 0, 0, 0, 1, 2], USBDevices.USBListAli.Select(group => group.Count));
    }

    [Fact]
    public void EveryDeviceCarriesWhatItsTypePromises() =>
        Assert.All(USBDevices.USBList.All.Concat(USBDevices.USBListAli.All), device =>
        {
            // Each arm looks only at the part its type needs. A type without an arm passes only if
            // it is Destroyer, so a new type needs an arm here.
            Assert.True(device.Type switch
            {
                USBTypes.Flash => device.Drive is { Type: DiskTypes.Flash, Capacity: > 0, WriteSpeed: > 0 },
                USBTypes.ODD => device.Drive.DiscRead.Count > 0,
                USBTypes.WIFI => device.WIFISlot.GetMaxSpeed() > 0,
                USBTypes.Bluetooth => device.WIFISlot is { BluetoothVer: > 0, FreqList: [] },
                USBTypes.NIC => device.NICSlot.Speed > 0,
                USBTypes.VR => device.VRSlot.Length > 0,
                USBTypes.Modem => !device.ModemSlot.IsEmpty,
                var other => other == USBTypes.Destroyer,
            });
            Assert.InRange(device.Cost, 3, 799);
            Assert.InRange(device.Multiplier, 1, 1.45f);
        });

    [Theory]
    [InlineData(2006, 2, 0)]
    [InlineData(2008, 8, 1)]
    [InlineData(2010, 64, 1)]
    [InlineData(2011, 64, 3)]
    [InlineData(2017, 128, 3)]
    [InlineData(2021, 256, 4)]
    [InlineData(2023, 256, 5)]
    public void TheSticksAndAdaptersThatCustomersAskForAreOnSale(int year, int gigabytes, int bluetooth)
    {
        // The two assertions may be met by different devices. A bluetooth value of 0, as for 2006,
        // asks for no particular version.
        Assert.Contains(USBDevices.USBList.OnSaleIn(year), device => device.Drive.Capacity >= gigabytes);
        Assert.Contains(USBDevices.USBList.OnSaleIn(year), device => device.WIFISlot.BluetoothVer >= bluetooth);
    }

    [Fact]
    public void TheZipDriveIsThereFromTheStartAndFragile()
    {
        // Single throws on no match and on a second one, so this also checks that exactly one such
        // drive is sold in 2000.
        var zip = USBDevices.USBList.OnSaleIn(2000).Single(device => device.Drive.DiscRead.ContainsKey("Iomega ZIP"));

        Assert.Equal(120, zip.BreakChance);
    }
}
