namespace Rigsmith;

/// <summary>
/// Tells a failure of the file system from a fault of the game. Each project compiles its own copy of this file, so
/// that the rule is written once although the projects that meet files don't reference each other.
/// </summary>
internal static class FileFailure
{
    /// <summary>
    /// Whether a file couldn't be read or written for reasons outside the game: a full or read-only disk, a missing
    /// folder, a file that another program holds or that the user may not touch.
    /// </summary>
    public static bool IsFileFailure(this Exception fault) => fault is IOException or UnauthorizedAccessException;
}
