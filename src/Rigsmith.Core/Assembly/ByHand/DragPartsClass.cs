namespace Rigsmith.Core.Assembly;

/// <summary>A part that lies on the table, to be put into the case by hand.</summary>
/// <param name="Type">The stage that asks for it: one of <see cref="AssemblyRun.Stages"/>.</param>
/// <param name="Place">Where the computer has it.</param>
/// <param name="Part">Its record.</param>
public sealed record DragPartsClass(string Type, Place Place, object Part);
