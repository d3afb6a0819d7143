using Rigsmith.Core.Saves;
using Rigsmith.Core.Saves.Format;
using Rigsmith.Core.Tests.Saves;

namespace Rigsmith.Bench;

/// <summary>Saves and loads a late career in memory, in turns with the framework's formatter.</summary>
internal static class SaveBench
{
    private const int Rounds = 100;

    public static void Run()
    {
        var save = new Save(LateCareer.Create());
        var content = SaveWriter.Write(save);
        Compare("save", () => SaveWriter.Write(save), () => FrameworkFormatter.Write(save));
        Compare("load", () => SaveReader.Read(content), () => FrameworkFormatter.Read(content));
        SaveToSlot(save);
        RefuseHostile();
    }

    /// <summary>
    /// A whole save into a slot on disk, as play makes it: written, read back with the loader's rules, flushed and
    /// swapped in. Less the in-memory writing, what remains is mostly the check and the disk.
    /// </summary>
    private static void SaveToSlot(Save save)
    {
        var folder = Directory.CreateTempSubdirectory("rigsmith-bench");
        try
        {
            var saves = new SaveSystem(folder.FullName);
            var times = Enumerable.Range(0, Rounds / 5).Select(_ => Figures.Milliseconds(() => Saved(saves, save)));
            Figures.Print("slot_save_ms", times.Median());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Saved(SaveSystem saves, Save save)
    {
        if (saves.SaveGame(save.player, 0) != SaveOutcome.Saved)
            throw new InvalidOperationException("A late career could not be saved.");
    }

    /// <summary>How long the costliest of the files made to wear the reader out takes to refuse, and to load.</summary>
    private static void RefuseHostile()
    {
        var refusing = HostileSaves.Refused.Values.Select(make => make()).ToList();
        Figures.Print("refuse_hostile_ms", refusing.Max(content => MedianMilliseconds(() => Refuse(content))));
        var oneBucket = HostileSaves.SoundSaveInOneBucket();
        Figures.Print("load_one_bucket_ms", MedianMilliseconds(() => SaveReader.Read(oneBucket)));
    }

    private static double MedianMilliseconds(Action action)
    {
        const int HostileRounds = 5;
        return Enumerable.Range(0, HostileRounds).Select(_ => Figures.Milliseconds(action)).Median();
    }

    private static void Refuse(byte[] content)
    {
        try
        {
            SaveReader.Read(content);
        }
        catch (InvalidDataException)
        {
            return;
        }

        throw new InvalidOperationException("A hostile file was read as a save.");
    }

    private static void Compare(string name, Action ours, Action theirs)
    {
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Ours: Figures.Milliseconds(ours), Theirs: Figures.Milliseconds(theirs)))
            .ToList();
        var time = rounds.Select(round => round.Ours).Median();
        Figures.Print($"{name}_ms", time);
        Figures.Print($"{name}_ratio", time / rounds.Select(round => round.Theirs).Median());
    }
}
