namespace Rigsmith.Core.Reference;

/// <summary>How seldom a part breaks, compared with others of its kind.</summary>
public enum Reliability
{
    Unknown,
    VeryBad,
    Bad,
    OK,
    Good,
    VeryGood,
}
