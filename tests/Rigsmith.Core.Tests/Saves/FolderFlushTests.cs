using Rigsmith.Core.Model;
using Rigsmith.Core.Saves;

namespace Rigsmith.Core.Tests.Saves;

/// <summary>A save is safe from a power cut only once its folder holds the new name, so that is flushed too.</summary>
public sealed class FolderFlushTests : IDisposable
{
    /// <summary>The system's number for a missing file or folder.</summary>
    private const int NoSuchEntry = 2;

    private readonly string folder = Directory.CreateTempSubdirectory("rigsmith").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ASaveFlushesItsFolderOnceTheSlotHasItsNewName()
    {
        var saves = new SaveSystem(folder);
        var renamed = new List<bool>();
        void Flushed(string flushed)
        {
            if (flushed == folder)
                renamed.Add(File.Exists(saves.GetPath(3)) && !File.Exists(saves.GetPath(3) + ".tmp"));
        }

        FolderFlush.Flushed += Flushed;
        try
        {
            Assert.Empty(Log.Capture(() => Assert.Equal(SaveOutcome.Saved, saves.SaveGame(new Player(), 3))));
        }
        finally
        {
            FolderFlush.Flushed -= Flushed;
        }

        Assert.Equal(OperatingSystem.IsWindows() ? [] : [true], renamed);
    }

    [Fact]
    public void AFolderThatIsNotThereIsNotFlushedAndSaysWhy()
    {
        var missing = Path.Combine(folder, "missing");

        Assert.Equal((false, NoSuchEntry), (FolderFlush.Flush(missing, out var error), error));
        Assert.Equal((true, 0), (FolderFlush.Flush(folder, out error), error));
    }
}
