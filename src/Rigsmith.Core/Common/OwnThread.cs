namespace Rigsmith.Core.Common;

/// <summary>
/// Runs work at start on a thread of its own. The thread pool takes milliseconds to start, and the first frame would
/// wait for that; a new thread starts at once.
/// </summary>
public static class OwnThread
{
    public static Task<T> Run<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception fault)
            {
                done.SetException(fault);
            }
        });
        thread.IsBackground = true;
        thread.Start();
        return done.Task;
    }

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });
}
