namespace Rigsmith;

/// <summary>
/// Keeps this run's log lines in a file beside the saves, and the previous run's beside it, so that the lines of a run
/// that failed or crashed are still there after the game has been started again.
/// </summary>
/// <remarks>
/// Lines are held back until the window is open: a start that finds no display would otherwise turn the last real
/// run's log over, and two such starts would leave nothing of it. Where no file can be written, or no window opens,
/// the lines go to standard error, so that even a failed save on a read-only disk leaves a trace.
/// </remarks>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "rigsmith.log";
    public const string PreviousFileName = "rigsmith.old.log";

    /// <summary>Lines come from any thread, and one line must not cut into another.</summary>
    private readonly Lock writing = new();

    private readonly List<string> heldBack = [];
    private bool begun;
    private FileStream? file;

    /// <summary>Listens to the log from now on, holding its lines until <see cref="Begin"/>.</summary>
    public LogFile() => Log.Written += Write;

    /// <summary>Turns the previous run's log over and writes the lines held back so far, then each as it comes.</summary>
    public void Begin(string folder)
    {
        var opened = Open(folder);
        lock (writing)
        {
            file = opened;
            WriteHeldBack();
        }
    }

    /// <summary>Lines still held back, as when no window opened, go to standard error rather than be lost.</summary>
    public void Dispose()
    {
        Log.Written -= Write;
        lock (writing)
        {
            WriteHeldBack();
            file?.Dispose();
            file = null;
        }
    }

    private static FileStream? Open(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);

            return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            Console.Error.WriteLine($"No log file, so the log goes here: {fault.Message}");
            return null;
        }
    }

    private void WriteHeldBack()
    {
        begun = true;
        heldBack.ForEach(WriteNow);
        heldBack.Clear();
    }

    private void Write(string line)
    {
        lock (writing)
        {
            if (begun)
                WriteNow(line);
            else
                heldBack.Add(line);
        }
    }

    private void WriteNow(string line)
    {
        try
        {
            if (file is not null)
            {
                file.Write(System.Text.Encoding.UTF8.GetBytes(line + Environment.NewLine));
                return;
            }
        }
        catch (IOException)
        {
            // A full disk must not turn a log line into a second failure.
        }

        Console.Error.WriteLine(line);
    }
}
