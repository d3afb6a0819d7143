using System.Diagnostics;
using Rigsmith.Core.Saves;
using Rigsmith.Core.Tests.Model;
using Rigsmith.Core.Tests.Saves;

namespace Rigsmith.Tools.Saving;

/// <summary>
/// Kills a process that saves a late career over and over, and checks after each kill that the slot holds a whole
/// save, the old or the new one. Every other kill comes at a random moment; the rest come as soon as a new save
/// has appeared beside the slot, since most of a save's time goes into making it in memory.
/// </summary>
public static class InterruptedSaves
{
    /// <summary>How long after its first save a process may live; several saves fit in that time.</summary>
    private const int LongestLifeMs = 60;

    /// <summary>How long a kill may wait once a new save has appeared beside the slot.</summary>
    private const int LongestWaitInWriteMs = 3;

    public static KillOutcome Run(int kills, int seed = 1)
    {
        var folder = Directory.CreateTempSubdirectory("rigsmith-saves-").FullName;
        try
        {
            var chance = new Random(seed);
            var saves = new SaveSystem(folder);
            var player = LateCareer.Create();
            player.SaveName = SaveLoop.Names[0];
            saves.SaveGame(player, SaveLoop.Slot);
            var (duringWrites, broken) = (0, new List<string>());
            var draft = saves.GetPath(SaveLoop.Slot) + ".tmp";
            for (var kill = 1; kill <= kills; kill++)
            {
                var (life, wait) = (chance.Next(LongestLifeMs), chance.Next(LongestWaitInWriteMs));
                File.Delete(draft);
                KillWhileSaving(folder, kill % 2 == 0 ? () => Deadline(life) : () => Appeared(draft, wait));
                duringWrites += File.Exists(draft) ? 1 : 0;
                if (Whole(saves, player) is not { } trouble)
                    continue;

                broken.Add($"kill {kill}: {trouble}");
                saves.SaveGame(player, SaveLoop.Slot);
            }

            return new KillOutcome(kills, duringWrites, broken);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Func<bool> Deadline(int milliseconds)
    {
        var clock = Stopwatch.StartNew();
        return () => clock.ElapsedMilliseconds >= milliseconds;
    }

    private static Func<bool> Appeared(string draft, int milliseconds)
    {
        Func<bool>? then = null;
        return () => (then ??= File.Exists(draft) ? Deadline(milliseconds) : null)?.Invoke() == true;
    }

    /// <param name="due">Made once the process has saved for the first time; says when to kill it.</param>
    private static void KillWhileSaving(string folder, Func<Func<bool>> due)
    {
        var name = OperatingSystem.IsWindows() ? "Rigsmith.Tools.exe" : "Rigsmith.Tools";
        var program = Path.Combine(AppContext.BaseDirectory, name);
        var info = new ProcessStartInfo(program, ["save-loop", folder]) { RedirectStandardOutput = true };

        // A .NET program that is killed leaves its diagnostic pipes in the temporary folder: this one needs none.
        info.Environment["DOTNET_EnableDiagnostics"] = "0";
        using var process = Process.Start(info)!;
        const string What = "The saving process";
        if (process.StandardOutput.ReadLine() is null)
            throw new InvalidOperationException(What + " ended before its first save.");

        var isDue = due();
        while (!isDue() && !process.HasExited)
            Thread.SpinWait(1);

        process.Kill();
        process.WaitForExit();
    }

    /// <summary>What is wrong with the slot; null when it holds one of the two saves whole.</summary>
    private static string? Whole(SaveSystem saves, Player expected)
    {
        var slot = saves.LoadGame(SaveLoop.Slot);
        if (slot.Player is not { } loaded)
            return $"the slot is {slot.State}";
        if (!SaveLoop.Names.Contains(loaded.SaveName))
            return $"the save is called \"{loaded.SaveName}\"";

        expected.SaveName = loaded.SaveName;
        return GraphComparison.FirstDifference(expected, loaded);
    }
}
