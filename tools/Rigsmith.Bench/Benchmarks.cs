/*
 * Picks a benchmark by the command line. With "all", the window benchmark runs in this process,
 * then each cold run starts as a child process that comes back through Main with its name as the
 * only argument. Arguments that match no case print the usage and return 2.
 */
namespace Rigsmith.Bench;

/// <summary>Prints each benchmark as "name: value". What must start cold runs in a process of its own.</summary>
internal static class Benchmarks
{
    private static readonly Dictionary<string, Action> ColdRuns = new()
    {
        ["tables"] = TablesBench.Run,
        ["shop"] = FrameBench.RunShop,
        ["clicks"] = FrameBench.RunClicks,
        ["drawer"] = DrawerBench.Run,
        ["saves"] = SaveBench.Run,
        ["memory"] = MemoryBench.Run,
    };

    private static int Main(string[] args)
    {
        switch (args)
        {
            case [BareWindow.Command]:
                BareWindow.Show();
                return 0;
            case ["all", var game]:
                WindowBench.Run(game);
                // Max pulls the runs one at a time, and each waits for its child to exit, so they
                // don't disturb each other's times; the highest exit code is returned.
                return ColdRuns.Keys.Select(RunApart).Max();
            case ["start", var game]:
                WindowBench.Run(game);
                return 0;
            case [var name] when ColdRuns.TryGetValue(name, out var run):
                run();
                return 0;
            default:
                Console.Error.WriteLine($"usage: all GAME_EXECUTABLE | start GAME_EXECUTABLE | {string.Join(" | ", ColdRuns.Keys)}");
                return 2;
        }
    }

    private static int RunApart(string name)
    {
        using var process = System.Diagnostics.Process.Start(Environment.ProcessPath!, name);
        process.WaitForExit();
        return process.ExitCode;
    }
}
