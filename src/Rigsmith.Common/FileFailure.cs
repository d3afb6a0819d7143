namespace Rigsmith;

/// <summary>Tells a failure of the file system from a fault of the game, for every project that meets files.</summary>
public static class FileFailure
{
    /// <summary>
    /// Whether a file couldn't be read or written for reasons outside the game: a full or read-only disk, a missing
    /// folder, a file that another program holds or that the user may not touch.
    /// </summary>
    public static bool IsFileFailure(this Exception fault) => fault is IOException or UnauthorizedAccessException;
}
