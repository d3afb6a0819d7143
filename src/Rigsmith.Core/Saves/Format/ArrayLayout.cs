namespace Rigsmith.Core.Saves.Format;

/// <summary>How the format lays out an array of objects. A save holds plain arrays of one dimension only.</summary>
internal enum ArrayLayout : byte
{
    /// <summary>One dimension, neither jagged nor rectangular.</summary>
    Single = 0,
}
