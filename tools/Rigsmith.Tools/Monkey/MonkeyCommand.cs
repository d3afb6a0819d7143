/*
 * Gives each seed its own player, disposed before the next seed begins, and carries on after a
 * failure so that one bad seed doesn't hide others. The exit code is 0 when no seed failed and 1
 * otherwise; a hung action ends the process from the watchdog with code 3, before any totals are
 * printed.
 */
using System.Diagnostics;

namespace Rigsmith.Tools.Monkey;

/// <summary>Plays seeds one after another and prints each failure in full, and then the totals.</summary>
internal static class MonkeyCommand
{
    public static int Run(int firstSeed, int actions, int runs, bool log)
    {
        var (played, failures, clock) = (0L, new List<Failure>(), Stopwatch.StartNew());
        foreach (var seed in Enumerable.Range(firstSeed, runs))
        {
            using var player = new RandomPlayer(seed)
            {
                Played = log ? Console.WriteLine : null,
                EndsProcessOnHang = true,
            };
            // The count includes the action that failed: a failure at index 4 counts as 5 played.
            var (count, failure) = player.Play(actions);
            played += count;
            var (save, heap) = player.Peaks;
            Console.WriteLine(failure?.Report() ?? $"seed {seed}: {count} actions, no failure "
                + $"(largest save {((int)(save >> 10)).Text()} KB, heap {((int)(heap >> 20)).Text()} MB)");
            if (failure is not null)
                failures.Add(failure);
        }

        var seconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine($"actions: {played}");
        Console.WriteLine($"seconds: {seconds.Text("0.0")}");
        Console.WriteLine($"actions_per_second: {(played / seconds).Text("0")}");
        Console.WriteLine($"failures: {failures.Count}");
        // Groups keep the order in which their kinds first appeared, so the seed shown is the
        // earliest that failed that way.
        foreach (var kind in failures.GroupBy(failure => failure.Kind))
            Console.WriteLine($"  {kind.Count()} x {kind.Key} (first: seed {kind.First().Seed})");
        return failures.Count == 0 ? 0 : 1;
    }
}
