namespace Rigsmith.Core.Orders;

/// <summary>The figures of a paid order, before any penalty.</summary>
/// <param name="Bonus">The power supply's factor on the experience.</param>
public sealed record Receipt(int Budget, int Price, int Experience, float Bonus)
{
    public int Profit => Budget - Price;

    public int TotalExperience => (int)(Bonus * Experience);
}
