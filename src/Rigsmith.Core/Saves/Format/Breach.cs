namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// A field of a loaded record that breaks its rule, named as Class.Field, and what it holds, as a refusal says it.
/// </summary>
internal sealed record Breach(string Field, string What);
