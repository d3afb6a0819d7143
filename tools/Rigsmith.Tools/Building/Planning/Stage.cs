namespace Rigsmith.Tools.Building.Planning;

/// <summary>One planning step: the few sensible ways to take a draft further, and what is lacking if there is none.</summary>
internal sealed record Stage(string Lack, Func<Draft, IEnumerable<Draft>> Options);
