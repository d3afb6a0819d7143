namespace Rigsmith;

/// <summary>Keeps this run's log lines in a file beside the saves.</summary>
internal sealed class LogFile : IDisposable
{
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
            var path = Path.Combine(folder, "rigsmith.log");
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
