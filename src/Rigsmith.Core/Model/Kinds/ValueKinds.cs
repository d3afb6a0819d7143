namespace Rigsmith.Core.Model;

/// <summary>
/// The values of <see cref="OrderRequirement.RequirementType"/>: which tables a requirement draws from.
/// </summary>
public static class ValueKinds
{
    public const string Int = "INT";
    public const string IntCount = "INT + COUNT";
    public const string Float = "FLOAT";
    public const string Bool = "BOOL";
    public const string String = "STRING";
    public const string StringCount = "STRING + COUNT";
    public const string StringFloat = "STRING + FLOAT";
    public const string StringModifier = "STRING + MODIFIER";
}
