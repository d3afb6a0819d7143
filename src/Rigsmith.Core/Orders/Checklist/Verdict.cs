namespace Rigsmith.Core.Orders;

/// <summary>How a figure of the build stands against its limit.</summary>
public enum Verdict
{
    Fine,
    LittleHeadroom,
    NearLimit,
    OverLimit,
}
