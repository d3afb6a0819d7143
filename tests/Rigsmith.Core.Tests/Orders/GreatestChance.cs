namespace Rigsmith.Core.Tests.Orders;

/// <summary>A chance that draws the last of every range: the most titles and wishes, the last of every table.</summary>
internal sealed class GreatestChance : Random
{
    public override int Next(int minValue, int maxValue) => maxValue - 1;

    public override double NextDouble() => 0.999;
}
