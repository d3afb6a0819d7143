namespace Rigsmith;

/// <summary>
/// Keeps this run's log lines in a file beside the saves, and the previous run's beside it, so that the lines of a run
/// that failed or crashed are still there after the game has been started again.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "rigsmith.log";
    public const string PreviousFileName = "rigsmith.old.log";

    private readonly FileStream file;

    private LogFile(FileStream file)
    {
        this.file = file;
        Log.Written += Write;
    }

    /// <returns>Null when the file can't be written; the game runs without a log then.</returns>
    public static LogFile? Open(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);

            return new LogFile(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"No log file: {fault.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    private void Write(string line)
    {
        try
        {
            file.Write(System.Text.Encoding.UTF8.GetBytes(line + Environment.NewLine));
        }
        catch (IOException)
        {
            // A full disk must not turn a log line into a second failure.
            Console.Error.WriteLine(line);
        }
    }
}
