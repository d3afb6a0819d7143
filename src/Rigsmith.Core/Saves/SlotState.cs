namespace Rigsmith.Core.Saves;

/// <summary>What reading a save slot found.</summary>
public enum SlotState
{
    Empty,

    Loaded,

    /// <summary>The file was damaged and has just been renamed; from now on the slot is empty.</summary>
    SetAside,

    /// <summary>A file is there but out of reach. It may be a good save, so the slot must not be reused.</summary>
    CannotOpen,

    /// <summary>The file is damaged but could not be renamed. As long as it is there, the slot must not be reused.</summary>
    DamagedInPlace,
}
