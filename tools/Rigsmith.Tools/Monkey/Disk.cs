using Rigsmith.Core.Saves;

namespace Rigsmith.Tools.Monkey;

/// <summary>
/// The troubles that a player's disk can have, drawn from the player's seed: it fills up, so that no save or setting
/// can be written; another program locks a save; a save or the settings file is damaged. Each is lifted again later.
/// </summary>
internal sealed class Disk(RandomPlayer player) : IDisposable
{
    private const int MostFlips = 12;

    private readonly List<DirectoryInfo> blockers = [];
    private FileStream? locked;

    /// <summary>Whether nothing can be written: every save and every settings commit fails.</summary>
    public bool IsFull => blockers.Count > 0;

    /// <summary>
    /// Whether the disk has been in trouble in this run, so that failed files may be logged: a damaged save is only
    /// found when its slot is next read.
    /// </summary>
    public bool Troubled { get; private set; }

    private Main Main => player.Game.Main;

    public string Act()
    {
        Troubled = true;
        return player.Chance.Next(6) switch
        {
            0 => Fill(),
            1 or 2 => Free(),
            3 => Damage(),
            4 => Lock(),
            _ => DamageSettings(),
        };
    }

    /// <summary>Makes the disk writable again and lets go of any locked file.</summary>
    public string Free()
    {
        blockers.ForEach(blocker => blocker.Delete());
        blockers.Clear();
        locked?.Dispose();
        locked = null;
        return "free the disk";
    }

    public void Dispose() => Free();

    /// <summary>Whether the game can't open the slot's file, because this disk holds it locked.</summary>
    public bool HasLocked(int slot) => locked?.Name == Main.Saves.GetPath(slot);

    /// <summary>
    /// Whether a logged error is one that the disk's troubles bring about: a file that failed, or an achievement that
    /// could not be kept with the settings on a full disk.
    /// </summary>
    public bool Explains(string line) => Troubled && (
        line.StartsWith("ERROR: Could not ", StringComparison.Ordinal)
        || line.StartsWith("ERROR: The game ends without saving", StringComparison.Ordinal)
        || (line.StartsWith("ERROR: ", StringComparison.Ordinal) && line.Contains(" is damaged: ", StringComparison.Ordinal))
        || (IsFull && line.StartsWith("ERROR: The achievement was not recorded", StringComparison.Ordinal)));

    /// <summary>Every write goes through a sibling file, so a folder in that file's place makes the write fail.</summary>
    private string Fill()
    {
        if (IsFull)
            return "keep the disk full";

        var drafts = Enumerable.Range(0, SaveSystem.SlotCount).Select(slot => Main.Saves.GetPath(slot) + ".tmp");
        foreach (var draft in drafts.Append(Path.Combine(player.Game.Platform.DataFolder, Main.SettingsFile + ".new")))
            blockers.Add(Directory.CreateDirectory(draft));

        return "fill the disk";
    }

    private string Damage()
    {
        if (Saved().FirstOrDefault(-1) is not (>= 0 and var slot))
            return "find no save to damage";

        var path = Main.Saves.GetPath(slot);
        var content = File.ReadAllBytes(path);
        var chance = player.Chance;
        var how = chance.Next(3);
        if (how == 0)
        {
            for (var flips = chance.Next(1, MostFlips); flips > 0; flips--)
                content[chance.Next(content.Length)] ^= (byte)chance.Next(1, 256);
        }
        else if (how == 1)
        {
            content = content[..chance.Next(content.Length)];
        }
        else
        {
            chance.NextBytes(content);
        }

        File.WriteAllBytes(path, content);
        return $"damage the save of slot {slot + 1} ({(how == 0 ? "flipped bytes" : how == 1 ? "cut short" : "noise")})";
    }

    private string Lock()
    {
        // The running game's own slot is left alone: its next save would take the file's place.
        var others = Saved().Where(slot => !Main.InGame || slot != Main.CurrentSaveID);
        if (locked is not null || others.FirstOrDefault(-1) is not (>= 0 and var slot))
            return "lock nothing";

        locked = new FileStream(Main.Saves.GetPath(slot), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        return $"lock the save of slot {slot + 1}";
    }

    /// <summary>Damages the settings file and starts the game again, since settings are read at the start.</summary>
    private string DamageSettings()
    {
        var path = Path.Combine(player.Game.Platform.DataFolder, Main.SettingsFile);
        var noise = new byte[player.Chance.Next(1, 400)];
        player.Chance.NextBytes(noise);
        File.WriteAllBytes(path, [.. File.Exists(path) ? File.ReadAllBytes(path) : [], .. noise]);
        return $"damage the settings; {player.Restart()}";
    }

    private IEnumerable<int> Saved() => Enumerable.Range(0, SaveSystem.SlotCount)
        .Where(slot => File.Exists(Main.Saves.GetPath(slot)) && !HasLocked(slot))
        .OrderBy(_ => player.Chance.Next());
}
