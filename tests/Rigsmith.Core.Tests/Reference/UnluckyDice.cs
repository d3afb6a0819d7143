namespace Rigsmith.Core.Tests.Reference;

/// <summary>Rolls the wear roll's unlucky number wherever a roll can reach it, and the top of a shorter roll.</summary>
internal sealed class UnluckyDice : Random
{
    public const int Unlucky = 13;

    public override int Next(int minValue, int maxValue) => maxValue > Unlucky ? Unlucky : maxValue - 1;
}
