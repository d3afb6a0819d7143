/*
 * Checks the static DeepCopy methods of the model: which fields a copy loses, which objects it
 * shares with its source, and that later changes to the source do not reach it. The first test
 * compares fields by reflection, so a new field that is not copied fails it until the row of its
 * type names it. The others follow whole computers and boards through nested copies.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Tests.Model.Rigs;

namespace Rigsmith.Core.Tests.Model;

public class DeepCopyTests
{
    [Theory]
    [InlineData(typeof(CPU), "OverclockPercent", "")]
    [InlineData(typeof(GPU), "", "Chip")]
    [InlineData(typeof(RAM), "", "")]
    [InlineData(
        typeof(DS), "RAIDSupport FillingType WriteType", "DiscRead DiscWrite Technologies SystemOS Programs Games")]
    [InlineData(typeof(PSU), "EPS12V CPU4Pin", "")]
    [InlineData(typeof(Case), "PSUSize", "OriginalPSU")]
    [InlineData(typeof(FAN), "FANSize", "Sockets")]
    [InlineData(typeof(Radiator), "Shop Size", "")]
    [InlineData(typeof(Card), "", "RAIDTypes")]
    [InlineData(typeof(USB), "", "")]
    [InlineData(typeof(CardSlot), "", "")]
    [InlineData(typeof(StorageSlot), "", "")]
    [InlineData(typeof(USBSlot), "", "")]
    [InlineData(typeof(FANSlot), "", "InstalledFAN")]
    [InlineData(typeof(MB), "ModType", "MBChipset WIFISlot RAM_VERSION RAM_COUNT IGPU")]
    [InlineData(typeof(PC), "SystemDisk SelectedController OrderType Server StartCPUName", "")]
    [InlineData(typeof(Order), "Icon Count", "Requirements GamesList ProgramsList SystemOS BootType RAIDType")]
    public void ACopyDropsAndSharesOnlyItsOwnFewFields(Type type, string dropped, string shared)
    {
        // Each field needs a value other than its default, or a field that the copy drops would
        // look copied.
        var source = Records.Filled(type);

        var copy = type.GetMethod("DeepCopy")!.Invoke(null, [source]);

        // Strings and value types are compared by value, and the rest by reference. A null field
        // would land in the second group and count as shared, which is another reason to fill the
        // source.
        var fields = Records.FieldsOf(type).ToLookup(field => field.GetValue(source) is string or ValueType);
        var changed = fields[true].Where(field => !Equals(field.GetValue(source), field.GetValue(copy))).ToList();
        var same = fields[false].Where(field => field.GetValue(source) == field.GetValue(copy));
        // The names are joined in the order in which FieldsOf yields them, so the rows must list
        // them in that order.
        Assert.Equal(dropped, string.Join(' ', changed.Select(field => field.Name)));
        Assert.Equal(shared, string.Join(' ', same.Select(field => field.Name)));
        // A dropped field must hold what a new instance has, not some other value.
        Assert.All(
            changed,
            field => Assert.Equal(field.GetValue(Activator.CreateInstance(type)), field.GetValue(copy)));
    }

    [Fact]
    public void AStoredComputerKeepsItsPartsAndItsArrayToItself()
    {
        var source = Working(sockets: 2);
        source.MB.Processor[1] = Processor();
        source.MB.ModType = ModTypes.GoldFinger;
        source.CurrentRAID = new RAID(RaidTypes.Raid1, 2) { DriveType = PortKinds.SATA, DiskList = [0, 1] };
        // The total is taken before the copy and before the prices are cleared, so it is what an
        // independent copy must still add up to.
        var cost = source.GetTotalCost(2010);

        var copy = PC.DeepCopy(source);
        source.CurrentRAID.DiskList.Clear();
        // A part shared with the copy would lose its price there too and lower the copy's total.
        source.MB.Processor[1].Cost = source.MB.Cooler[0].Cost = source.MB.MEMORY[1].Cost = 0;

        Assert.Equal(RaidTypes.Raid1, copy.CurrentRAID.RaidType);
        Assert.Equal([0, 1], copy.CurrentRAID.DiskList);
        Assert.Equal(cost, copy.GetTotalCost(2010));
    }

    [Fact]
    public void EveryCopyOfACombinationBoardHasRoomForEitherMemoryType()
    {
        var board = new MB { RAM_COUNT = [2, 3], RAM_VERSION = ["DDR2", "DDR3"] };

        // The board takes two modules of one type or three of the other, so each way of copying
        // must provide the larger number, 3, and not the first or the sum of 5.
        MB[] copies = [MB.DeepCopy(board), MB.DeepCopyWithIntegrated(board), MB.DeepCopySave(MB.DeepCopy(board))];

        Assert.All(copies, copy => Assert.Equal(3, copy.MEMORY.Count(module => module.IsEmpty)));
    }
}
