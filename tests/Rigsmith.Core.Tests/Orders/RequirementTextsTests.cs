/*
 * Pins the wording that customers' wishes get. RequirementTexts turns one requirement into a label
 * and a value, and OrderSheet gives the lines and headings for a whole order.
 */
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;

namespace Rigsmith.Core.Tests.Orders;

public class RequirementTextsTests
{
    /// <summary>
    /// The type decides which field supplies the value: Silent reads Count, HDDSize reads Float,
    /// and GPU Name reads StringName together with Count. Some values also choose the form: NIC
    /// Speed 100 stays in Mbps while 2500 becomes 2.5 GbE, an SSD named 3 is SATA but 3.0 is M.2
    /// NVME, and a disc speed of 0 or 1 is left out.
    /// </summary>
    [Theory]
    [InlineData("Silent", "", 7, 0, "Silence Score not lower 7/10")]
    [InlineData("WIFI Speed", "", 300, 0, "Requires WIFI module with speed >300 Mbit/s")]
    [InlineData("HDDSize", "", 0, 6.4f, "HDD capacity not less than 6.4 GB")]
    [InlineData("USB Flash", "", 0, 64, "USB drive with a capacity 64 GB")]
    [InlineData("Max IDE Speed", "", 133, 0, "Required Port: IDE/133")]
    [InlineData("Bluetooth", "", 5, 0, "Required Bluetooth Version: 5.0")]
    [InlineData("GPU Name", "Titan XP", 4, 0, "GPU: Titan XP (4x)")]
    [InlineData("NIC Speed", "100", 1, 0, "Network card speed: 100 Mbps (1x)")]
    [InlineData("NIC Speed", "1000", 2, 0, "Network card speed: 1 GbE (2x)")]
    [InlineData("NIC Speed", "2500", 1, 0, "Network card speed: 2.5 GbE (1x)")]
    [InlineData("SSD", "3", 0, 480, "SSD: SATA 3 (480 GB)")]
    [InlineData("SSD", "3.0", 0, 960, "SSD: M.2 NVME 3.0 (960 GB)")]
    [InlineData("SSD", "1", 0, 960, "SSD: ")]
    [InlineData("ODD (Read)", "DVD-ROM", 16, 0, "Requires a disk drive with read \nDVD-ROM 16x (IDE/SATA)")]
    [InlineData("ODD (Read)", "DVD-ROM", 1, 0, "Requires a disk drive with read \nDVD-ROM (IDE/SATA)")]
    [InlineData("ODD (Write)", "DVD-RW", 0, 0, "Requires a disk drive with write \nDVD-RW (IDE/SATA)")]
    [InlineData("Light", "Any", 0, 0, "Computer must have backlight")]
    [InlineData("Light", "RGB", 0, 0, "Computer must have RGB backlight")]
    [InlineData("Window", "", 1, 0, "PC case must have a window")]
    public void ARequirementReadsAsItsLabelAndValue(string type, string name, int count, float size, string text)
    {
        var requirement = new OrderRequirement { Type = type, StringName = name, Count = count, Float = size };

        Assert.Equal(text, RequirementTexts.CreateRequirementsText(Languages.English, requirement));
    }

    [Fact]
    public void ANASCardLeadsWithItsArrayAndBootDriveAndListsNoGames()
    {
        var order = OrderSamples.Of(OrderTypes.NAS, 2025).First(each => each.SystemOS.Name == "Windows 11");

        // The RAID type is taken from the order itself; the boot drive can be written out because
        // this system gets only the 120 GB SSD in 2025.
        Assert.Equal(
            [$"RAID type: {order.RAIDType!.StringName}", "Boot drive type: SSD", "Boot drive size: 120 GB"],
            OrderSheet.Hardware(Languages.English, order).Take(3));
        Assert.Equal("games_list", OrderSheet.SoftwareHeadingKey(order));
        Assert.Equal("programs_list", OrderSheet.SoftwareHeadingKey(new Order { Type = OrderTypes.Office }));
    }

    [Fact]
    public void LightingHasRussianWordsOfItsOwn()
    {
        // The label comes from the table, so only the words for the value are fixed here.
        var text = RequirementTexts.CreateRequirementsText("ru", new() { Type = "Light", StringName = "Any" });

        Assert.Equal(LocalizationTable.GetReq("ru", "Light") + " любую подсветку", text);
    }
}
