using Rigsmith.Core.Saves;
using Rigsmith.Screens.Shell;
using static Rigsmith.Core.Tests.Saves.HostileSaves;

namespace Rigsmith.Screens.Tests.Shell;

/// <summary>Files made to wear a reader out, each in slot 2 between two careers, met by pressing Play.</summary>
public sealed class HostileSlotTests : IDisposable
{
    private const long MostBytes = 600L << 20;

    private readonly GameDriver game = new();

    public static TheoryData<string> Names => [.. Files.Keys];

    private static Dictionary<string, Func<byte[]>> Files { get; } = new(Refused)
    {
        ["half a save"] = () => Written(_ => { })[..12_000],
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void TheFileIsSetAsideAndTheOtherCareersStayPlayable(string name)
    {
        PressPlayWith(Files[name]());

        Assert.StartsWith("Slot 2 is damaged.", game.DismissMessage());
        Assert.Matches("^Year: 2011.*\nEmpty.*\nYear: 2013", string.Join('\n', Rows.Select(row => row.Details.Text)));
        Assert.True(File.Exists(game.Main.Saves.GetPath(1) + ".damaged"));

        game.Click(Rows[2]);
        Assert.Equal((true, 2013), (game.Main.InGame, game.Player.Year));
    }

    [Fact]
    public void ASoundSaveWithIdsInOneBucketIsPlayable()
    {
        PressPlayWith(SoundSaveInOneBucket());

        Assert.Null(game.Message);
        game.Click(Rows[1]);
        game.Wait(60);
        Assert.Equal((true, TubesInOneBucket), (game.Main.InGame, game.Player.TGInventory.Count));
    }

    /// <summary>
    /// The costliest file that the reader opens, at its limit, and a longer one, which it leaves unread, in every
    /// slot: what one slot may cost is bounded, so four still list at once.
    /// </summary>
    [Theory]
    [InlineData(SaveSystem.LongestSave)]
    [InlineData(16 << 20)]
    public void MemberFilesInEverySlotAreAllSetAsideAtOnce(int length)
    {
        var content = DistinctMembers(length);
        for (var slot = 0; slot < SaveSystem.SlotCount; slot++)
            File.WriteAllBytes(game.Main.Saves.GetPath(slot), content);

        PressPlay();

        Assert.StartsWith("Slot 1 is damaged.", game.DismissMessage());
        Assert.All(Rows, row => Assert.StartsWith("Empty", row.Details.Text));
        Assert.All(Enumerable.Range(0, SaveSystem.SlotCount),
            slot => Assert.True(File.Exists(game.Main.Saves.GetPath(slot) + ".damaged")));
    }

    private SaveSlotRow[] Rows => [.. game.Main.SaveSlots.View.SaveInformationList];

    /// <summary>Puts the file between two careers and presses Play, which must list the slots at once.</summary>
    private void PressPlayWith(byte[] content)
    {
        var saves = game.Main.Saves;
        saves.SaveGame(new Player(GameModes.Career, 2011, Difficulties.Medium, GameSpeeds.Normal), 0);
        saves.SaveGame(new Player(GameModes.Career, 2013, Difficulties.Medium, GameSpeeds.Normal), 2);
        File.WriteAllBytes(saves.GetPath(1), content);
        PressPlay();
    }

    /// <summary>
    /// Presses Play, which must list the slots at once, and within what the game may hold: the allocation bound
    /// catches a reader that reads what it should not, and a listing that hangs is left to the run's hang bound.
    /// </summary>
    private void PressPlay()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();

        game.Click(game.Main.MainMenu.View.Play);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytes);
        Assert.True(game.Main.SaveSlots.View.IsOpen);
    }
}
