namespace Rigsmith.Tools.Saving;

/// <summary>Prints what became of the slot after each kill of a saving process.</summary>
internal static class KilledSavesCommand
{
    public static int Run(int kills, int seed)
    {
        var outcome = InterruptedSaves.Run(kills, seed);
        outcome.Broken.ToList().ForEach(Console.WriteLine);
        Console.WriteLine($"kills: {outcome.Kills}");
        Console.WriteLine($"kills_during_a_write: {outcome.DuringWrites}");
        Console.WriteLine($"slots_whole: {outcome.Kills - outcome.Broken.Count}");
        return outcome.Broken.Count == 0 ? 0 : 1;
    }
}
