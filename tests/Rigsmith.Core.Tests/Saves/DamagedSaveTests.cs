using System.Formats.Nrbf;
using System.Text;
using Rigsmith.Core.Model;
using Rigsmith.Core.Saves;
using Rigsmith.Core.Saves.Format;
using static Rigsmith.Core.Tests.Saves.HostileSaves;

namespace Rigsmith.Core.Tests.Saves;

public class DamagedSaveTests
{
    private const int Huge = 2_000_000_000;
    private const byte ManyNulls = 14;

    // The load rules measure the catalogue's parts once, on first use; that is not what a damaged file costs.
    static DamagedSaveTests() => SaveReader.Read(Written(_ => { }));

    private static readonly Dictionary<string, Func<byte[]>> Damaged = new()
    {
        ["empty"] = () => [],
        ["text"] = () => "not a save at all"u8.ToArray(),
        ["foreign root"] = () => FrameworkFormatter.Write(new Version(1, 2)),
        ["player as root"] = () => FrameworkFormatter.Write(new Player()),
        ["no player"] = () => SaveWriter.Write(new Save(null!)),
        ["foreign class"] = () => Edited("\u0007Chipset", "\u0007Exploit"),
        ["renamed field"] = () => Edited("Dogecoin", "Catecoin"),
        ["swapped fields"] = () => Edited("SaveName\u0008Gamemode", "Gamemode\u0008SaveName"),
        ["cycle"] = () => Forged(records => records.WriteReference(RecordWriter.RootId)),
        ["missing record"] = () => Forged(records => records.WriteReference(77)),
        ["huge array"] = () => Forged(records => records.BeginArray(9, Shape.Root.Members[0].Shape, Huge)),
        ["huge list"] = HugeList,
        ["two objects under one id"] = () => AroundMarker((content, text) =>
            [.. content[..(text - 5)], .. BitConverter.GetBytes(RecordWriter.RootId), .. content[(text - 1)..]]),
        ["nulls past the end"] = () => AroundMarker((content, text) =>
        {
            content[text - 10] = 2; // the array's length: the text and one null
            byte[] nulls = [(byte)SerializationRecordType.ObjectNullMultiple256, 5];
            return [.. content[..(text + 6)], .. nulls, .. content[(text + 6)..]];
        }),
        ["undeclared library"] = UndeclaredLibrary,
        ["deep nesting"] = DeepNesting,
        ["dictionary without its pairs"] = () => Edited(WithDrive, "KeyValuePairs", "KeyValuePairz"),
        ["missing part"] = () => Written(player => player.MainPC.PSU = null!),
        ["missing name"] = () => Written(player => player.MainPC.Name = null!),
        ["null in an array"] = () => Written(player => player.Computers[3] = null!),
        ["five computers"] = () => Written(player => player.Computers = player.Computers[1..]),
        ["unknown difficulty"] = () => Written(player => player.GameDifficult = 4),
        ["level 0"] = () => Written(player => player.Level = 0),
        ["year 1999"] = () => Written(player => player.Year = 1999),
        ["progress past the year"] = () => Written(player => player.YearProgress = 150),
        ["bitcoin not a number"] = () => Written(player => player.Bitcoin = float.NaN),
        ["negative ethereum"] = () => Written(player => player.Ethereum = -1),
        ["negative order limit"] = () => Written(player => player.OrdersLimit = -3),
        ["no time between steps"] = () => Written(player => player.TimeModifier = 0),
        ["ticks without pause"] = () => Written(player => player.GameSpeed = GameSpeeds.Custom),
        ["too few sockets"] = () => Written(player => player.MainPC.MB.CPU_COUNT = 2),
        ["unknown memory type"] = () => Written(player => player.MainPC.MB.RamType = 1),
        ["NAS without boot drive"] =
            () => Written(player => player.OrdersList.Add(new Order { Type = OrderTypes.NAS })),
    };

    private static readonly Dictionary<string, Func<byte[]>> Files = Damaged.Concat(Refused).ToDictionary();

    public static TheoryData<string> Names => [.. Files.Keys];

    /// <summary>
    /// The allocation bound catches a reader that grows with what a file claims; a busy machine can make any read
    /// slow, so a read that hangs is left to the run's hang bound, and scripts/bench measures how quickly each of these
    /// files is refused.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void IsRefusedQuicklyWithoutLargeAllocations(string name)
    {
        var content = Files[name]();
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<InvalidDataException>(() => SaveReader.Read(content));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, LargestAllocation(content));
    }

    /// <summary>Looking a record up must not slow down with how its id was chosen.</summary>
    [Fact]
    public void ASoundSaveWithIdsInOneBucketLoadsQuickly()
    {
        var content = SoundSaveInOneBucket();
        var before = GC.GetAllocatedBytesForCurrentThread();

        var player = SaveReader.Read(content).player;

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, LargestAllocation(content));
        Assert.Equal(TubesInOneBucket, player.TGInventory.Count);
    }

    /// <summary>A fixed array longer than any part's places is damage; it would make every copy of a computer dear.</summary>
    [Theory]
    [InlineData(256)]
    [InlineData(257)]
    public void AFixedArrayHoldsAtMost256Elements(int length)
    {
        var content = Written(player => player.MainPC.MB.SATA =
            [new StorageSlot { Device = new DS { Technologies = [.. Enumerable.Repeat("SMART", length)] } }]);

        var read = Record.Exception(() => SaveReader.Read(content).player.MainPC.MB.SATA[0].Device.Technologies);

        Assert.Equal(length > 256, read is InvalidDataException);
    }

    [Fact]
    public void EveryTruncationIsRefused()
    {
        var content = Written(_ => { });
        for (var length = content.Length - 1; length > 0; length -= 101)
            Assert.Throws<InvalidDataException>(() => SaveReader.Read(content[..length]));
    }

    [Fact]
    public void FlippedBytesAreRefusedOrLeaveAGameThatRuns()
    {
        var sound = SaveWriter.Write(new Save(Careers.EveryFieldSet()));
        var random = new Random(7);
        var loaded = 0;
        for (var attempt = 0; attempt < 500; attempt++)
        {
            var content = sound.ToArray();
            content[random.Next(content.Length)] ^= (byte)random.Next(1, 256);
            try
            {
                Play(SaveReader.Read(content).player);
                loaded++;
            }
            catch (InvalidDataException)
            {
                // Refusing the file is the other right answer.
            }
        }

        Assert.InRange(loaded, 50, 450);
    }

    private static void Play(Player player)
    {
        player.AddExperience(player.GetDefaultReward(OrderTypes.Office) + player.GetElectricityPrice());
        var computer = PC.DeepCopy(player.MainPC);
        computer.MB.Processor[0].Watt = computer.MB.SATA[0].Device.Watt = computer.MB.M2[0].Device.Watt = Huge;
        computer.CheckComputerWorking();
        computer.GetTotalCost(player.Year);
        computer.GetHDDSize(OrderTypes.NAS);
        computer.TestOverclock(player);
        computer.CheckGamesCompatibility(player.OrdersList.SelectMany(order => order.GamesList).ToList());
        computer.UpdateComponentsCondition(player);
        SaveWriter.Write(new Save(player));
    }

    /// <summary>What reading a file may cost: a little more than its size, and at most 300 MB.</summary>
    private static long LargestAllocation(byte[] content) => Math.Min(2_000_000 + 100L * content.Length, 300_000_000);

    private static byte[] DeepNesting() => Forged(records =>
    {
        for (var id = 10; id < 100_000; id++)
            records.BeginClass(id, Shape.Root);
        records.WriteNull();
    });

    /// <summary>A sound game whose classes name a library that the file never declares.</summary>
    private static byte[] UndeclaredLibrary()
    {
        var content = Written(_ => { });
        var library = Bytes(records => records.WriteHeader())[17..];
        var at = content.AsSpan().IndexOf(library);
        return [.. content[..at], .. content[(at + library.Length)..]];
    }

    /// <summary>A sound game with one text in a list, its array's only element, changed around the text.</summary>
    private static byte[] AroundMarker(Func<byte[], int, byte[]> change)
    {
        var content = Written(player => player.Benchmarks.Add("Marker"));
        return change(content, content.AsSpan().IndexOf("Marker"u8));
    }

    /// <summary>A sound game in which one list's backing array is two billion nulls long.</summary>
    private static byte[] HugeList()
    {
        var content = Written(player => player.Benchmarks.Add("Marker"));
        var text = content.AsSpan().IndexOf("Marker"u8);
        var lengthAt = text - 1 - 4 - 1 - 4; // back over the text's length, id and record type
        var nulls = Bytes(records =>
        {
            records.Write(ManyNulls);
            records.Write(Huge - 1);
        });
        BitConverter.TryWriteBytes(content.AsSpan(lengthAt), Huge);
        return [.. content[..(text + 6)], .. nulls, .. content[(text + 6)..]];
    }

    private static byte[] Edited(string old, string replacement) => Edited(_ => { }, old, replacement);

    private static byte[] Edited(Action<Player> change, string old, string replacement) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(Written(change)).Replace(old, replacement));
}
