/*
 * Checks which lines Log.Capture collects: those written by its action and by the threads that
 * action starts, until the action returns. Captures running at the same time stay apart, while a
 * nested one also feeds the capture around it.
 */
namespace Rigsmith.Core.Tests.Common;

public class LogTests
{
    [Fact]
    public async Task ACaptureSeesEveryThreadThatItsActionSetsToWorkUntilTheActionReturns()
    {
        // Holds the late task back until the capture has returned, so that its line must be
        // missing from the result.
        using var ended = new ManualResetEventSlim();
        Task? late = null;

        var lines = Log.Capture(() =>
        {
            Log.Write("own");
            Task.Run(() => Log.Write("task")).Wait();
            OwnThread.Run(() => Log.Write("thread")).Wait();
            Parallel.For(0, 8, new ParallelOptions { MaxDegreeOfParallelism = 8 }, index => Log.Write($"loop {index}"));
            late = Task.Run(() =>
            {
                ended.Wait();
                Log.Write("late");
            });
        });
        ended.Set();
        await late!;

        string[] loops = [.. Enumerable.Range(0, 8).Select(index => $"loop {index}")];
        // The first three lines were each waited for, so their order is fixed; the parallel ones
        // come in any order and are sorted first.
        Assert.Equal(["own", "task", "thread", .. loops], [.. lines.Take(3), .. lines.Skip(3).Order()]);
    }

    /// <summary>Tests run side by side, and each sees only the lines of its own work.</summary>
    [Fact]
    public async Task CapturesSideBySideKeepTheirLinesApart()
    {
        // Both captures are open before either writes, and neither closes until both have written;
        // without this overlap the test would prove nothing.
        using var bothOpen = new Barrier(2);
        IReadOnlyList<string> Capture(string line) => Log.Capture(() =>
        {
            bothOpen.SignalAndWait();
            OwnThread.Run(() => Log.Write(line)).Wait();
            bothOpen.SignalAndWait();
        });

        var captures = await Task.WhenAll(Task.Run(() => Capture("a")), Task.Run(() => Capture("b")));

        Assert.Equal([["a"], ["b"]], captures);
    }

    [Fact]
    public void ACaptureInsideAnotherSeesItsOwnLinesAndTheOuterOneSeesThemAll()
    {
        IReadOnlyList<string> inner = [];

        var outer = Log.Capture(() =>
        {
            Log.Write("before");
            inner = Log.Capture(() => OwnThread.Run(() => Log.Write("inside")).Wait());
            Log.Write("after");
        });

        Assert.Equal(["inside"], inner);
        Assert.Equal(["before", "inside", "after"], outer);
    }
}
