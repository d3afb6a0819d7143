using Rigsmith.Core.Model;
using Rigsmith.Core.Saves.Format;

namespace Rigsmith.Core.Saves;

/// <summary>
/// The save slots in one folder. Failures are logged and returned as values, for the screens to report.
/// </summary>
public sealed class SaveSystem(string folder)
{
    public const int SlotCount = 4;

    private const int OldSlotCount = 3;

    private static readonly string[] OldEndings = [".dat", "v2.dat"];

    public string GetPath(int id) => Path.Combine(folder, $"{id.Text()}v3.dat");

    /// <summary>Writes beside the slot and then swaps, so the slot always holds a whole save, old or new.</summary>
    public SaveOutcome SaveGame(Player player, int id)
    {
        var content = SaveWriter.Write(new Save(player));
        var draft = GetPath(id) + ".tmp";
        var saved = Attempt($"save slot {id.Text()}", () =>
        {
            Directory.CreateDirectory(folder);
            WriteToDisk(draft, content);
            File.Move(draft, GetPath(id), overwrite: true);
        });
        if (saved)
        {
            FlushFolder();
            return SaveOutcome.Saved;
        }

        Delete(draft);
        return File.Exists(GetPath(id)) ? SaveOutcome.WriteFailed : SaveOutcome.FirstWriteFailed;
    }

    public LoadResult LoadGame(int id)
    {
        var path = GetPath(id);
        try
        {
            return new LoadResult(SlotState.Loaded, SaveReader.Read(File.ReadAllBytes(path)).player);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return new LoadResult(SlotState.Empty);
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Write($"ERROR: Could not open {path}: {error.Message}");
            return new LoadResult(SlotState.CannotOpen);
        }
        catch (InvalidDataException error)
        {
            Log.Write($"ERROR: {path} is damaged: {error.Message}");
            return SetAside(path);
        }
    }

    public SaveInfo[] GetSavesInformation(int count = SlotCount) =>
        [.. Enumerable.Range(0, count).Select(id => new SaveInfo(LoadGame(id)))];

    /// <summary>Answers whether the slot is empty now.</summary>
    public bool DeleteGameSave(int id) => Delete(GetPath(id));

    /// <summary>Deletes the saves of the two earlier formats and answers whether any was deleted.</summary>
    public bool CheckOldSaves()
    {
        var deleted = false;
        foreach (var ending in OldEndings)
        {
            for (var id = 0; id < OldSlotCount; id++)
            {
                var path = Path.Combine(folder, id.Text() + ending);
                if (!File.Exists(path))
                    continue;

                Log.Write($"delete {id.Text()}");
                deleted |= Delete(path);
            }
        }

        return deleted;
    }

    private static void WriteToDisk(string path, byte[] content)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    /// <summary>A damaged file may still be worth rescuing, so it is kept under the first free name.</summary>
    private static LoadResult SetAside(string path)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number.Text()}";

        return Attempt($"rename {path}", () => File.Move(path, aside))
            ? new LoadResult(SlotState.SetAside, SetAsidePath: aside)
            : new LoadResult(SlotState.DamagedInPlace);
    }

    /// <summary>
    /// Makes the new name of the slot's file durable: on Linux and macOS a rename lives in the folder, which a power
    /// cut can otherwise take back to the old file, or to none. Windows makes a replacing move durable by itself.
    /// </summary>
    private void FlushFolder()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        if (!FolderFlush.Flush(folder, out var error))
            Log.Write($"WARNING: Could not flush the folder of the saves (error {error.Text()}).");
    }

    private static bool Delete(string path) => !Path.Exists(path) || Attempt($"delete {path}", () => File.Delete(path));

    private static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Write($"ERROR: Could not {what}: {error.Message}");
            return false;
        }
    }

    private static bool IsFileFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
