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

    /// <summary>
    /// The longest save that is written or read: a longer file is set aside unread, and a game that would need more
    /// is not saved, and the player is told so. The fullest career the game can write, its eight computers holding the biggest parts in every
    /// place, takes about 330 KB, and a late career about 190 KB. The decoder takes some 15 times the length of a
    /// sound save, but up to some 90 times for one class with many members of distinct names, each typed by a
    /// long nested type name: so one slot costs at most about 90 MB and a tenth of a second, and four slots stay
    /// well within what the menu may take.
    /// </summary>
    public const int LongestSave = 1 << 20;

    private static readonly string[] OldEndings = [".dat", "v2.dat"];

    // Saves take their slots one after another, in the order in which they were begun.
    private readonly Lock queue = new();
    private Task last = Task.CompletedTask;

    /// <summary>Turns a file's bytes into a save; replaceable, to see what a failure of any kind leads to.</summary>
    internal Func<byte[], Save> Reader { get; set; } = SaveReader.Read;

    /// <summary>
    /// Whether a save is read back and written on a worker, so that the frame that saves holds only the making of its
    /// bytes. Loading, deleting and every later save wait for the saves begun before them.
    /// </summary>
    public bool InBackground { get; init; }

    public string GetPath(int id) => Path.Combine(folder, $"{id.Text()}v3.dat");

    /// <summary>Saves the game and waits until the save has taken the slot, or failed.</summary>
    public SaveOutcome SaveGame(Player player, int id) => BeginSave(player, id).GetAwaiter().GetResult().Outcome;

    /// <summary>
    /// Makes the save's bytes from the game as it stands now, and then writes them beside the slot and swaps, so the
    /// slot always holds a whole save, old or new. A save that loading would refuse is not written, so that the slot
    /// keeps one that loads. Only the bytes are made before this returns, when saves run in the background.
    /// </summary>
    public Task<SaveResult> BeginSave(Player player, int id)
    {
        var content = SaveWriter.Write(new Save(player));
        if (content.Length > LongestSave)
        {
            Log.Write($"ERROR: Could not save slot {id.Text()}: it would take {content.Length.Text()} bytes, "
                + $"more than the {LongestSave.Text()} that a save may take.");
            return Task.FromResult(new SaveResult(SaveOutcome.TooLarge));
        }

        lock (queue)
        {
            if (!InBackground)
            {
                Task.WaitAny(last);
                return Task.FromResult(Store(content, id));
            }

            var stored = last.ContinueWith(_ => Store(content, id), TaskScheduler.Default);
            last = stored;
            return stored;
        }
    }

    /// <summary>Waits until every save begun so far has taken its slot, or failed.</summary>
    public void WaitForSaves()
    {
        Task waited;
        lock (queue)
            waited = last;
        Task.WaitAny(waited);
    }

    /// <summary>Reads the slot, once every save begun before has taken it, or failed.</summary>
    public LoadResult LoadGame(int id)
    {
        WaitForSaves();
        var path = GetPath(id);
        byte[]? content;
        try
        {
            content = ReadUpTo(path, LongestSave);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return new LoadResult(SlotState.Empty);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Write($"ERROR: Could not open {path}: {error.Message}");
            return new LoadResult(SlotState.CannotOpen);
        }

        return content is null ? Damaged(path, "It is longer than any save.") : Read(path, content);
    }

    public SaveInfo[] GetSavesInformation(int count = SlotCount) =>
        [.. Enumerable.Range(0, count).Select(id => new SaveInfo(LoadGame(id)))];

    /// <summary>Answers whether the slot is empty now.</summary>
    public bool DeleteGameSave(int id)
    {
        WaitForSaves();
        return Delete(GetPath(id));
    }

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

    /// <summary>
    /// Deletes the drafts that a save cut short left beside the slots, each as long as a save. Only files of the
    /// drafts' own names go, never anything else in the folder.
    /// </summary>
    public void ClearDrafts()
    {
        WaitForSaves();
        foreach (var id in Enumerable.Range(0, SlotCount))
        {
            if (File.Exists(DraftOf(id)))
                Delete(DraftOf(id));
        }
    }

    /// <summary>
    /// A file that cannot be read as a save is damaged, whatever reading it throws, even for want of memory: no file
    /// in one slot may keep the player from the others.
    /// </summary>
    private LoadResult Read(string path, byte[] content)
    {
        try
        {
            return new LoadResult(SlotState.Loaded, Reader(content).player);
        }
        catch (Exception error)
        {
            return Damaged(path, error.Message);
        }
    }

    /// <summary>Reads the save back, and writes it to its draft, which then takes the slot's name.</summary>
    private SaveResult Store(byte[] content, int id)
    {
        if (Refusal(content) is { } refusal)
        {
            Log.Write($"ERROR: Could not save slot {id.Text()}: the save would not load again. {refusal.Message}");
            var outcome = File.Exists(GetPath(id)) ? SaveOutcome.Refused : SaveOutcome.FirstRefused;
            return new SaveResult(outcome, SaveRefusal.PlaceOf(refusal));
        }

        var draft = DraftOf(id);
        var saved = Attempt($"save slot {id.Text()}", () =>
        {
            Directory.CreateDirectory(folder);
            WriteToDisk(draft, content);
            File.Move(draft, GetPath(id), overwrite: true);
        });
        if (saved)
        {
            FlushFolder();
            return new SaveResult(SaveOutcome.Saved);
        }

        Delete(draft);
        return new SaveResult(File.Exists(GetPath(id)) ? SaveOutcome.WriteFailed : SaveOutcome.FirstWriteFailed);
    }

    /// <summary>
    /// Reads a new save back as a load would, with the same reader, before it takes the slot: a rule of loading that
    /// play broke would otherwise set the whole career aside at the next start, while this save said it was saved.
    /// </summary>
    /// <returns>Why loading would refuse the save; null when it loads.</returns>
    private Exception? Refusal(byte[] content)
    {
        try
        {
            Reader(content);
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    /// <returns>The whole file, or null when it is longer than the limit.</returns>
    private static byte[]? ReadUpTo(string path, long limit)
    {
        using var file = File.OpenRead(path);
        if (file.Length > limit)
            return null;

        var content = new byte[file.Length];
        file.ReadExactly(content);
        return content;
    }

    /// <summary>A save is written to its draft first, and the draft then takes the slot's name.</summary>
    private string DraftOf(int id) => GetPath(id) + ".tmp";

    private static LoadResult Damaged(string path, string reason)
    {
        Log.Write($"ERROR: {path} is damaged: {reason}");
        return SetAside(path);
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
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Write($"ERROR: Could not {what}: {error.Message}");
            return false;
        }
    }
}
