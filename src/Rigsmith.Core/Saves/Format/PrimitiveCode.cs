namespace Rigsmith.Core.Saves.Format;

/// <summary>The format's codes for the primitive types that a save holds.</summary>
internal enum PrimitiveCode : byte
{
    Boolean = 1,
    Int32 = 8,
    Single = 11,
}
