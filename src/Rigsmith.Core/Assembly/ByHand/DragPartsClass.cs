namespace Rigsmith.Core.Assembly;

/// <summary>A part that lies on the table, to be put into the case by hand.</summary>
/// <param name="Type">Its stage. Every card counts as "GPU", and every drive but the board's M.2 ones as "SATA".</param>
/// <param name="Place">Where the computer has it.</param>
/// <param name="Part">Its record.</param>
public sealed record DragPartsClass(string Type, Place Place, object Part);
