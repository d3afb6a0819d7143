/*
 * Checks the table of motherboard layouts against itself: positions must point at slots that
 * exist, and each list may hold only its own kinds of slot. Two boards are compared with exact
 * values, to show that RAID and lane-sharing data reach the right board. ReadPorts runs the cell
 * parser on a small table made in memory, for the notation of slot lists.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Slots;

namespace Rigsmith.Core.Tests.Slots;

/// <summary>The slot kinds and the board layouts made of them.</summary>
public class SlotsListTests
{
    [Fact]
    public void EveryPositionThatALayoutNamesExists() => Assert.All(SlotsList.Motherboards, entry =>
    {
        var layout = entry.Value;
        // A layout without card slots must have 0 here; Math.Max keeps the upper bound from
        // becoming -1.
        Assert.InRange(layout.FirstGPU, 0, Math.Max(0, layout.Cards.Length - 1));
        AssertWithin(layout.RAID.ATAID, layout.IDE);
        AssertWithin(layout.RAID.SATAID, layout.SATA);
        foreach (var scheme in layout.BlockedSlotsSchemes)
        {
            AssertWithin(scheme.BlockedCards, layout.Cards);
            AssertWithin(scheme.BlockedSATA, layout.SATA);
            AssertWithin(scheme.BlockedM2, layout.M2);
        }
    });

    // Multi-card scores count from the main graphics slot, so on a board with a full-size slot it must be one.
    [Fact]
    public void TheMainGraphicsSlotIsAFullSizeOne() => Assert.Empty(SlotsList.Motherboards
        .Where(entry => entry.Value.Cards.Any(IsFullSize) && !IsFullSize(entry.Value.Cards[entry.Value.FirstGPU]))
        .Select(entry => entry.Key));

    [Fact]
    public void EachListHoldsOnlyItsOwnKinds() => Assert.All(SlotsList.Motherboards, entry =>
    {
        var layout = entry.Value;
        Assert.DoesNotContain(layout.Cards, IsMini);
        Assert.All(layout.MiniCards, slot => Assert.True(IsMini(slot)));
        Assert.All(layout.IDE, port => Assert.Equal(StorageSlotTypes.IDE, port.SlotType));
        // An mSATA port may stand either here or among the M.2 slots below.
        Assert.All(layout.SATA, port => Assert.True(port.SlotType is StorageSlotTypes.SATA or StorageSlotTypes.MSATA));
        Assert.All(layout.M2, port => Assert.True(port.IsM2 || port.SlotType == StorageSlotTypes.MSATA));
    });

    [Fact]
    public void RAIDChipsAndLaneSharingReachTheirBoards()
    {
        var chip = SlotsList.Motherboards["DFI AD77 Infinity"].RAID;
        var schemes = SlotsList.Motherboards["ASRock B450 Pro4"].BlockedSlotsSchemes;

        Assert.Equal([0, 1], chip.ATAID);
        Assert.Equal([0], chip.SATAID);
        // Four schemes in order; an empty one blocks no SATA port but still holds its position.
        Assert.Equal([[2, 3], [], [2, 3], []], schemes.Select(scheme => scheme.BlockedSATA));
    }

    /// <summary>
    /// A bar separates entries and "*2" repeats one, so this cell gives four ports. An empty cell
    /// gives none.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("SATA3*2|IDE_133|SATA3", "SATA3 SATA3 IDE SATA3")]
    public void ACellListsItsSlotsInOrder(string cell, string expected) =>
        Assert.Equal(expected, string.Join(' ', ReadPorts(cell).Select(port => port.ShortName)));

    /// <summary>
    /// An unknown kind, a missing count and a count of zero are errors, not empty lists.
    /// </summary>
    [Theory]
    [InlineData("SATA4")]
    [InlineData("SATA3*")]
    [InlineData("SATA3*0")]
    public void AWrongCellIsRefused(string cell) => Assert.Throws<InvalidDataException>(() => ReadPorts(cell));

    /// <summary>
    /// Builds a table of a header and one row, with tabs between the columns.
    /// </summary>
    private static StorageSlot[] ReadPorts(string cell) =>
        DataTable.Parse("test.tsv", $"Name\tPorts\nCard\t{cell}")[0].Slots("Ports", SlotsList.DrivePorts);

    /// <summary>
    /// A PCIe slot is judged by its physical length, while AGP slots count whatever their lines.
    /// </summary>
    private static bool IsFullSize(CardSlot slot) =>
        CardSlotTypes.IsAGP(slot.SlotType) || (slot.SlotType == CardSlotTypes.PCIE && slot.PhysicalLines >= 16);

    private static bool IsMini(CardSlot slot) => slot.SlotType is CardSlotTypes.MiniPCIE or CardSlotTypes.M2KeyE;

    /// <summary>
    /// An empty list of positions passes; any position into an empty slot list fails, since the
    /// upper bound is then -1.
    /// </summary>
    private static void AssertWithin(int[] positions, Array slots) =>
        Assert.All(positions, position => Assert.InRange(position, 0, slots.Length - 1));
}
