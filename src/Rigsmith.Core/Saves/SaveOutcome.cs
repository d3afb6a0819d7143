namespace Rigsmith.Core.Saves;

/// <summary>How writing a save ended.</summary>
public enum SaveOutcome
{
    Saved,

    /// <summary>The slot still holds what it held before.</summary>
    WriteFailed,
}
