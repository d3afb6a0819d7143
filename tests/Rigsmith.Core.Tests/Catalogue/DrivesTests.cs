/*
 * Verifies the drive catalogue: list sizes, plausible figures, trait counts, stock heatsinks and
 * the discs that optical drives handle. Cabled and Modules pool the lists for checks on single
 * drives, while tests about years or series go back to the grouped lists. InterfaceSpeed gives the
 * ceiling for read speeds. Several checks compare two sources, such as the drive's name with its
 * capacity, or the Radiators table with the modules that carry a heatsink, so a change in one must
 * be matched in the other.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Tests.Catalogue;

public class DrivesTests
{
    private static readonly DS[] Cabled = [.. Drives.IDEList.All, .. Drives.DSList.All, .. Drives.DSListAli.All];
    private static readonly DS[] Modules = [.. Drives.M2List.All, .. Drives.M2ListAli.All];

    [Fact]
    public void EachYearHasItsDrives()
    {
        // The 19 zeros cover 2025 back to 2007, so the first IDE group with drives is index 19,
        // which is 2006.
        Assert.Equal([.. new int[19], 4, 1, 6, 7, 7, 11, 11], Sizes(Drives.IDEList));
        Assert.Equal(
            [0, 1, 0, 3, 6, 5, 6, 10, 11, 9, 5, 9, 11, 16, 3, 12, 6, 8, 4, 5, 3, 5, 2, 0, 0, 0], Sizes(Drives.DSList));
        Assert.Equal([0, 0, 0, 3, 0, 3, 8, 5, 0, 3, 0], Sizes(Drives.DSListAli));
        // Here the zeros come last: 12 groups with drives reach 2014, and 11 empty ones continue
        // to 2003.
        Assert.Equal([7, 3, 8, 7, 13, 7, 10, 10, 3, 4, 2, 7, .. new int[11]], Sizes(Drives.M2List));
        Assert.Equal([0, 0, 5, 9, 4, 0, 0, 0, 6, 0, 0], Sizes(Drives.M2ListAli));
    }

    [Fact]
    public void AYearThatAShortListDoesNotReachIsEmpty()
    {
        // Reading past the end gives an empty group, not an exception: the list has 23 groups, and
        // index 25 stands for 2000. Tests that index by 2025 - year rely on this for short lists.
        Assert.Empty(Drives.M2List[25]);
        Assert.Empty(Drives.DSListAli.OnSaleIn(2010));
        Assert.Empty(Drives.IDEListAli[0]);
    }

    [Fact]
    public void EveryDriveIsPlausible() => Assert.All(Cabled.Concat(Modules), drive =>
    {
        Assert.InRange(drive.BreakChance, 0, 800);
        Assert.InRange(drive.Temp, 28, 95);
        Assert.InRange(drive.Watt, 0, 24);
        Assert.InRange(drive.Cost, 12, 1299);
        Assert.InRange(drive.Multiplier, 1, 1.52f);
        // The faster of the two speeds is checked, so a quick cache can't exceed the interface
        // either.
        Assert.InRange(Math.Max(drive.ReadSpeed, drive.SLCSpeed), 0, InterfaceSpeed(drive));
        Assert.InRange(drive.TLCSpeed, 0, drive.SLCSpeed);
        Assert.InRange(drive.SLC, 0, 100);
        // These comparisons work both ways: an optical drive must list discs and have no capacity,
        // and any other drive must do the opposite. Likewise, a Speed of 5400 or more belongs to
        // HDD and SSHD types and to no other.
        Assert.Equal(drive.Type == DiskTypes.ODD, drive.DiscRead.Count > 0);
        Assert.Equal(drive.Type != DiskTypes.ODD, drive.Capacity > 0);
        Assert.Equal(drive.Type is DiskTypes.HDD or DiskTypes.SSHD, drive.Speed >= 5400);
        Assert.Equal(drive.FormFactor == "DOM", drive.PowerType.Length > 0);
    });

    [Theory]
    [InlineData("SATA", "no DRAM", 23)]
    [InlineData("SATA", "an unknown DRAM", 12)]
    [InlineData("SATA", "MLC", 44)]
    [InlineData("SATA", "3D TLC", 29)]
    [InlineData("SATA", "TLC", 8)]
    [InlineData("SATA", "SLC", 2)]
    [InlineData("M.2", "no DRAM", 18)]
    [InlineData("M.2", "an unknown DRAM", 1)]
    [InlineData("M.2", "all written fast", 19)]
    [InlineData("M.2", "nothing written fast", 5)]
    [InlineData("M.2", "no power figure", 11)]
    [InlineData("M.2", "a temperature above the critical one", 39)]
    [InlineData("M.2", "3D TLC", 56)]
    [InlineData("M.2", "MLC", 18)]
    [InlineData("M.2", "QLC", 4)]
    [InlineData("M.2", "3D XPoint", 3)]
    public void MainShopSSDsWithATraitHaveTheirStatedCount(string list, string trait, int drives)
    {
        // The "SATA" rows also count the SSDs in the IDE list, so adding one there changes their
        // numbers.
        IEnumerable<DS> ssds = list == "M.2"
            ? Drives.M2List.All
            : Drives.DSList.All.Concat(Drives.IDEList.All).Where(drive => drive.Type == DiskTypes.SSD);
        // A trait without its own arm is taken as a memory type and compared with MemoryType, so a
        // misspelled trait counts nothing instead of failing as unknown.
        Func<DS, bool> has = trait switch
        {
            "no DRAM" => drive => drive.DRAMCache == "No",
            "an unknown DRAM" => drive => drive.DRAMCache == "???",
            "all written fast" => drive => drive.SLC == 100,
            "nothing written fast" => drive => drive.SLC == 0,
            "no power figure" => drive => drive.Watt == 0,
            "a temperature above the critical one" => drive => drive.Temp > drive.CriticalTemp,
            _ => drive => drive.MemoryType == trait,
        };

        Assert.Equal(drives, ssds.Count(has));
    }

    [Fact]
    public void StockHeatsinksComeWithTheirDrives()
    {
        var cooled = Modules.Where(drive => !drive.CoolingSystem.IsEmpty).ToList();

        // Sorted names are compared, so a table entry without a cooled module fails just as a
        // cooled module without an entry does.
        Assert.Equal(Radiators.Table.Keys.Order(), cooled.Select(drive => drive.Name).Order());
        Assert.All(cooled, drive =>
        {
            Assert.InRange(drive.DefaultCoolingSystem.TempBonus, 0.78f, 0.94f);
            // The fitted heatsink and the default must be separate objects, or altering the first
            // would alter the second.
            Assert.NotSame(drive.CoolingSystem, drive.DefaultCoolingSystem);
        });
    }

    /// <summary>
    /// "No" is the answer for a disc that the drive doesn't handle: the BDU-X10S can't write CD-RW,
    /// and the ZIP drive can't read CD-ROM.
    /// </summary>
    [Theory]
    [InlineData("Pioneer BDC-202BK", "BD-ROM DL", "2x", "DVD-RW", "12x")]
    [InlineData("Sony BDU-X10S", "BD-ROM", "2x", "CD-RW", "No")]
    [InlineData("Iomega ZIP IDE", "CD-ROM", "No", "Iomega ZIP", "1x")]
    public void OpticalDrivesKnowTheirDiscs(string name, string read, string readSpeed, string write, string writeSpeed)
    {
        var drive = Cabled.Single(drive => drive.Name == name);

        Assert.Equal((readSpeed, writeSpeed), (drive.GetReadTech(read), drive.GetWriteTech(write)));
    }

    // A writer reads what it writes, each recordable disc as the pressed kind that it copies, and never writes a disc
    // faster than it reads that kind; every format it reads stands on the older one it grew from.
    [Fact]
    public void OpticalDrivesReadWhatTheyWrite() =>
        Assert.All(Cabled.Concat(USBTable.Drives.Values).Where(drive => drive.DiscRead.Count > 0), drive =>
        {
            Assert.All(drive.DiscWrite, written =>
            {
                // A DVD-RW writer is looked up as a DVD-ROM reader, for example. Formats without
                // an arm, such as Iomega ZIP, are looked up under their own name.
                var copied = written.Key switch
                {
                    "CD-RW" => "CD-ROM",
                    "DVD-RW" => "DVD-ROM",
                    "DVD-R DL" or "DVD+R DL" => "DVD-ROM DL",
                    var same => same,
                };

                Assert.True(drive.DiscRead.TryGetValue(copied, out var readSpeed), $"{drive.Name} writes {written.Key}");
                Assert.InRange(written.Value, 1, readSpeed);
            });
            // Each format is checked for its direct predecessor, and the links add up: BD-ROM DL
            // needs BD-ROM, which needs DVD-ROM, which needs CD-ROM.
            Assert.All(drive.DiscRead.Keys, format => Assert.True(
                format switch
                {
                    "DVD-ROM" => drive.DiscRead.ContainsKey("CD-ROM"),
                    "DVD-ROM DL" or "DVD-RAM" or "BD-ROM" or "HD-DVD" => drive.DiscRead.ContainsKey("DVD-ROM"),
                    "BD-ROM DL" => drive.DiscRead.ContainsKey("BD-ROM"),
                    _ => true,
                },
                $"{drive.Name} reads {format}"));
        });

    // A main-shop drive holds what its name says, a terabyte counted as 1000 or 1024 GB; only the second shop's
    // imitations claim more than they hold.
    [Fact]
    public void MainShopDrivesHoldWhatTheirNamesSay() =>
        Assert.All(Drives.IDEList.All.Concat(Drives.DSList.All).Concat(Drives.M2List.All), drive =>
        {
            // The first size in the name is used, with or without a space or decimals. A drive
            // whose name holds no size is passed over.
            var named = Regex.Match(drive.Name, @"\b(\d+(?:\.\d+)?) ?(GB|TB)\b", RegexOptions.IgnoreCase);

            if (named.Success)
            {
                // The name uses a point for decimals, so parsing must not follow the machine's
                // culture. A 2TB drive becomes 2000 and may hold 1940 to 2100, which admits 2048.
                var gigabytes = float.Parse(named.Groups[1].Value, CultureInfo.InvariantCulture)
                    * (named.Groups[2].Value.ToUpperInvariant() == "TB" ? 1000 : 1);
                Assert.InRange(drive.Capacity, gigabytes * 0.97f, gigabytes * 1.05f);
            }
        });

    // The sizes of one series (one year, one picture) rise in launch price and in rated endurance with capacity.
    [Fact]
    public void LargerDrivesOfASeriesCostAndEndureMore() => Assert.All(
        new[] { Drives.IDEList, Drives.DSList, Drives.DSListAli, Drives.M2List, Drives.M2ListAli }
            .SelectMany(list => list.SelectMany(year => year.GroupBy(drive => drive.Picture)))
            .Select(series => series.OrderBy(drive => drive.Capacity).ToList()),
        series => Assert.All(series.Zip(series.Skip(1)), pair =>
        {
            // Neighbours in order of capacity are compared, which is enough to order the whole
            // series. Equal figures pass, and a series of one drive has no pairs to check.
            Assert.True(pair.Second.Cost >= pair.First.Cost, $"{pair.Second.Name} costs less than {pair.First.Name}");
            Assert.True(pair.Second.TBW >= pair.First.TBW, $"{pair.Second.Name} endures less than {pair.First.Name}");
        }));

    private static int[] Sizes(YearGroups<DS> list) => [.. list.Select(group => group.Count)];

    /// <summary>
    /// The order of the arms matters: NVMe comes before the bare generations, or generation 3 would
    /// be capped at 600. Each NVMe generation doubles the speed per line, starting from 500 at
    /// generation 2, so four lines of generation 3 give 4 * 1000 = 4000 and of generation 4 give
    /// 8000.
    /// </summary>
    private static int InterfaceSpeed(DS drive) => (drive.Interface, drive.InterfaceGen) switch
    {
        (StorageSlotTypes.IDE, _) => 133,
        (StorageSlotTypes.M2NVME, var generation) => drive.InterfaceLines * (500 << (generation[0] - '2')),
        (_, "3") => 600,
        (_, "2") => 300,
        _ => 150,
    };
}
