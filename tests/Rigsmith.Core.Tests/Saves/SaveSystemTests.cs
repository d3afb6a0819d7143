using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Saves;
using Rigsmith.Core.Saves.Format;
using Rigsmith.Core.Software;

namespace Rigsmith.Core.Tests.Saves;

public sealed class SaveSystemTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("rigsmith").FullName;

    private SaveSystem Saves => new(folder);

    private IEnumerable<string?> FileNames => Directory.GetFiles(folder).Select(Path.GetFileName).Order();

    /// <summary>
    /// Ways in which a slip of play could break a rule of loading, by the field that is named, with the field of the
    /// player that holds it, where the player may mend it: none for a rule of the player's own values.
    /// </summary>
    private static readonly Dictionary<string, (string? Place, Action<Player> Break)> Breaks = new()
    {
        ["Player.Benchmarks"] =
            ("Player.Benchmarks", player => player.Benchmarks.AddRange([.. BenchmarkPrograms.All, "CPU"])),
        ["Order.Type"] = ("Player.OrdersList", player => player.OrdersList[0].Type = ""),
        ["Order.BootType"] = ("Player.OrdersList",
            player => player.OrdersList.Single(order => order.Type == OrderTypes.NAS).BootType = null),
        ["Order.Name"] = ("Player.OrdersList", player => player.OrdersList[0].Name = new string('n', 1000)),
        ["Player.Level"] = (null, player => player.Level = 0),
        ["MB.CPU_COUNT"] = ("Player.MainPC", player => player.MainPC.MB.CPU_COUNT = 0),
        ["PSU.SATA"] = ("Player.Computers", player => player.Computers[2].PSU.SATA = -1),
        ["DS.Technologies"] =
            ("Player.MainPC", player => player.MainPC.MB.SATA[0].Device.Technologies = new string[300]),
    };

    public static TheoryData<string> BrokenFields => [.. Breaks.Keys];

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Chance.Seed(0);
    }

    [Fact]
    public void ASlotIsSavedListedReplacedAndDeleted()
    {
        Directory.Delete(folder);
        Assert.Equal(SlotState.Empty, Saves.LoadGame(2).State);
        Assert.True(Saves.DeleteGameSave(2));

        Saves.SaveGame(new Player(), 2);
        var outcome = Saves.SaveGame(new Player(GameModes.Creative, 2016, 2, 3) { Level = 4, Money = -7 }, 2);

        var slots = Saves.GetSavesInformation();
        Assert.Equal(SaveOutcome.Saved, outcome);
        Assert.Equal([0, 0, 2016, 0], slots.Select(slot => slot.Year));
        Assert.Equal((GameModes.Creative, 4, -7), (slots[2].Gamemode, slots[2].Level, slots[2].Money));
        Assert.Equal(["2v3.dat"], FileNames);
        Assert.True(Saves.DeleteGameSave(2));
        Assert.Empty(FileNames);
    }

    [Fact]
    public void ADamagedFileIsSetAsideOnceAndOverwritesNoEarlierOne()
    {
        foreach (var content in new[] { "first", "" })
        {
            File.WriteAllText(Saves.GetPath(1), content);

            var slot = Saves.GetSavesInformation()[1];

            Assert.Equal((SlotState.SetAside, 0), (slot.State, slot.Year));
            Assert.Equal(content, File.ReadAllText(slot.SetAsidePath!));
            Assert.Equal(SlotState.Empty, Saves.GetSavesInformation()[1].State);
        }

        Assert.Equal("first", File.ReadAllText(Saves.GetPath(1) + ".damaged"));
    }

    [Fact]
    public void AFileThatCannotBeOpenedStaysAndDoesNotHideTheOthers()
    {
        Saves.SaveGame(new Player(), 0);
        Saves.SaveGame(new Player(), 1);

        using (File.Open(Saves.GetPath(0), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            var states = Saves.GetSavesInformation(3).Select(slot => slot.State);
            Assert.Equal([SlotState.CannotOpen, SlotState.Loaded, SlotState.Empty], states);
        }

        Assert.Equal(SlotState.Loaded, Saves.LoadGame(0).State);
    }

    /// <summary>
    /// The writer stops where the reader does: a game that would outgrow what is read back is not saved, and says
    /// why, so that the slot keeps a save that loads.
    /// </summary>
    [Fact]
    public void NoSaveIsWrittenPastWhatTheReaderTakes()
    {
        var longest = SavedToLength(SaveSystem.LongestSave);
        Assert.Equal(SaveOutcome.Saved, Saves.SaveGame(longest, 0));
        Assert.Equal(SaveSystem.LongestSave, new FileInfo(Saves.GetPath(0)).Length);

        var grown = SavedToLength(SaveSystem.LongestSave + 1);
        Assert.Equal(SaveOutcome.TooLarge, Saves.SaveGame(grown, 0));
        Assert.Equal(SaveOutcome.TooLarge, Saves.SaveGame(grown, 1));

        Assert.Equal(["0v3.dat"], FileNames);
        Assert.Equal(longest.TGInventory.Count, Saves.LoadGame(0).Player!.TGInventory.Count);
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheOldSaveWhole()
    {
        Saves.SaveGame(new Player { Money = 1 }, 0);
        Directory.CreateDirectory(Saves.GetPath(0) + ".tmp");
        Directory.CreateDirectory(Saves.GetPath(1) + ".tmp");

        Assert.Equal(SaveOutcome.WriteFailed, Saves.SaveGame(new Player { Money = 2 }, 0));
        Assert.Equal(SaveOutcome.FirstWriteFailed, Saves.SaveGame(new Player { Money = 2 }, 1));
        Assert.Equal([SlotState.Loaded, SlotState.Empty], Saves.GetSavesInformation(2).Select(slot => slot.State));
        Assert.Equal(1, Saves.LoadGame(0).Player!.Money);
    }

    /// <summary>
    /// A save that loading would refuse never takes the slot: the save before it stays, and the failure is told as a
    /// refusal, with the field of the player that holds it, since no second try can mend it. The log names the field,
    /// as a load of such a file names it.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenFields))]
    public void ASaveThatLoadingWouldRefuseKeepsTheOldOneAndNamesTheField(string field)
    {
        var player = LateCareer.Create();
        Assert.Equal(SaveOutcome.Saved, Saves.SaveGame(player, 0));
        var earlier = File.ReadAllBytes(Saves.GetPath(0));
        var (place, spoil) = Breaks[field];
        spoil(player);

        var lines = Log.Capture(() =>
        {
            Assert.Equal(new SaveResult(SaveOutcome.Refused, place), Saves.BeginSave(player, 0).Result);
            Assert.Equal(SaveOutcome.FirstRefused, Saves.SaveGame(player, 1));
        });
        File.WriteAllBytes(Saves.GetPath(2), SaveWriter.Write(new Save(player)));
        var loading = Log.Capture(() => Assert.Equal(SlotState.SetAside, Saves.LoadGame(2).State));

        Assert.Equal(earlier, File.ReadAllBytes(Saves.GetPath(0)));
        Assert.Equal(["0v3.dat", "2v3.dat.damaged"], FileNames);
        Assert.All(lines, line => Assert.Contains("save slot ", line, StringComparison.Ordinal));
        Assert.All(lines.Concat(loading), line => Assert.Contains(field, line, StringComparison.Ordinal));
    }

    /// <summary>
    /// A save in the background keeps the slot's old save until its check has passed, and takes the slot after every
    /// save begun before it: a load meanwhile waits, and then sees the newest, and a refused save leaves the one before.
    /// </summary>
    [Fact]
    public async Task ASaveInTheBackgroundKeepsTheOldSaveUntilItsCheckPassesAndALoadWaitsForIt()
    {
        Saves.SaveGame(new Player { Money = 1 }, 0);
        using var gate = new ManualResetEventSlim();
        var saves = new SaveSystem(folder)
        {
            InBackground = true,
            Reader = content =>
            {
                gate.Wait();
                return SaveReader.Read(content);
            },
        };

        var saving = new[] { new Player { Money = 2 }, new Player { Money = 3 }, new Player { Level = 0 } }
            .Select(player => saves.BeginSave(player, 0)).ToList();
        var loading = Task.Run(() => saves.LoadGame(0));

        Assert.Equal(1, Saves.LoadGame(0).Player!.Money);
        Assert.False(saving[0].IsCompleted || loading.IsCompleted);
        gate.Set();
        Assert.Equal(3, (await loading).Player!.Money);
        var outcomes = (await Task.WhenAll(saving)).Select(result => result.Outcome);
        Assert.Equal([SaveOutcome.Saved, SaveOutcome.Saved, SaveOutcome.Refused], outcomes);
        Assert.Equal(["0v3.dat"], FileNames);
    }

    /// <summary>A save is only safe from a power cut once the folder holds the new name, so it is flushed too.</summary>
    [Fact]
    public void ASaveFlushesItsFolderWithoutComplaint()
    {
        var lines = Log.Capture(() => Assert.Equal(SaveOutcome.Saved, Saves.SaveGame(new Player(), 3)));

        Assert.DoesNotContain(lines, line => line.Contains("flush", StringComparison.Ordinal));
    }

    [Fact]
    public void OnlySavesOfTheEarlierFormatsAreCleanedUp()
    {
        foreach (var name in new[] { "2v2.dat", "0.dat", "1v3.dat", "3.dat" })
            File.WriteAllText(Path.Combine(folder, name), "");

        Assert.Equal(["delete 0", "delete 2"], Log.Capture(() => Assert.True(Saves.CheckOldSaves())));
        Assert.Equal(["1v3.dat", "3.dat"], FileNames);
        Assert.False(Saves.CheckOldSaves());
    }

    /// <summary>A game whose drawer of paste and name make its save exactly this long.</summary>
    private static Player SavedToLength(int length)
    {
        const int probe = 500; // a name of 128 to 16,383 characters takes two bytes for its length
        var player = new Player();
        var tube = Cooling.TGList.All.First();
        while (true)
        {
            player.SaveName = new string('x', probe);
            var missing = length - SaveWriter.Write(new Save(player)).Length;
            if (Math.Abs(missing) < 300)
            {
                player.SaveName = new string('x', probe + missing);
                return player;
            }

            var tubes = missing / 40;
            for (var count = 0; count < tubes; count++)
                player.TGInventory.Add(TG.DeepCopy(tube));
            if (tubes < 0)
                player.TGInventory.RemoveRange(player.TGInventory.Count + tubes, -tubes);
        }
    }
}
