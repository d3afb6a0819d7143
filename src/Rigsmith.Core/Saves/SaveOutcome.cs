namespace Rigsmith.Core.Saves;

/// <summary>How writing a save ended.</summary>
public enum SaveOutcome
{
    Saved,

    /// <summary>The slot still holds the save it held before.</summary>
    WriteFailed,

    /// <summary>The slot held no save before, and still holds none.</summary>
    FirstWriteFailed,

    /// <summary>
    /// The game has grown past the longest save, so trying again can't help; the slot keeps what it held.
    /// </summary>
    TooLarge,

    /// <summary>
    /// The game holds something that loading would refuse, so trying again can't help; the slot keeps the save that
    /// it held before.
    /// </summary>
    Refused,

    /// <summary>As <see cref="Refused"/>, for a slot that held no save before.</summary>
    FirstRefused,
}
