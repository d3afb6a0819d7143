namespace Rigsmith.Engine;

/// <summary>What a system message box says of itself by its icon.</summary>
public enum BoxKind
{
    Information,
    Warning,
    Error,
}
