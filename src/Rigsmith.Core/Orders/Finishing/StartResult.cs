namespace Rigsmith.Core.Orders;

/// <summary>What came of pressing the power button.</summary>
public enum StartResult
{
    Started,

    /// <summary>Nothing happened, and nothing was harmed.</summary>
    StayedOff,

    /// <summary>The processor burned in a customer's computer, and the order is gone.</summary>
    BurnedOrder,

    /// <summary>The processor of one of the player's stored computers burned.</summary>
    BurnedOwnProcessor,

    /// <summary>A processor just chosen burned, has been paid for and has left the build.</summary>
    BurnedNewProcessor,
}
