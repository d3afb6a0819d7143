using Rigsmith.Core.Model;
using Rigsmith.Core.Saves;
using Rigsmith.Core.Saves.Format;

namespace Rigsmith.Core.Tests.Saves;

public sealed class DamagedSlotTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("rigsmith").FullName;

    public static TheoryData<string> Failures => [.. FailureOf.Keys];

    private static Dictionary<string, Func<Exception>> FailureOf { get; } = new()
    {
        ["out of memory"] = () => new OutOfMemoryException(),
        ["out of stack"] = () => new InsufficientExecutionStackException(),
        ["a bad cast"] = () => new InvalidCastException(),
        ["damage"] = () => new InvalidDataException(),
    };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Whatever reading one file throws, that file is set aside and the other slots stay playable.</summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailureOfAnyKindSetsOneSlotAside(string failure)
    {
        var sound = new SaveSystem(folder);
        foreach (var id in new[] { 0, 1, 2 })
            sound.SaveGame(new Player { Money = 10 + id }, id);
        var failing = File.ReadAllBytes(sound.GetPath(1));
        var saves = new SaveSystem(folder)
        {
            Reader = content => content.SequenceEqual(failing) ? throw FailureOf[failure]() : SaveReader.Read(content),
        };

        var slots = saves.GetSavesInformation();

        Assert.Equal([SlotState.Loaded, SlotState.SetAside, SlotState.Loaded, SlotState.Empty], slots.Select(Of));
        Assert.Equal([10, 0, 12, 0], slots.Select(slot => slot.Money));
        Assert.Equal(failing, File.ReadAllBytes(slots[1].SetAsidePath!));
        Assert.Equal(12, saves.LoadGame(2).Player!.Money);
    }

    [Fact]
    public void AFileLongerThanAnySaveIsSetAsideUnread()
    {
        var saves = new SaveSystem(folder);
        using (var file = File.Create(saves.GetPath(3)))
            file.SetLength(100 << 20);
        var before = GC.GetAllocatedBytesForCurrentThread();

        var slot = saves.LoadGame(3);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        Assert.Equal(SlotState.SetAside, slot.State);
    }

    private static SlotState Of(SaveInfo slot) => slot.State;
}
