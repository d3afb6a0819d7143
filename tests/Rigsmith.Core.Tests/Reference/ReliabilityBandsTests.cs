using Rigsmith.Core.Model;
using Rigsmith.Core.Reference;

namespace Rigsmith.Core.Tests.Reference;

public class ReliabilityBandsTests
{
    [Theory]
    [InlineData(PartKinds.MB, 120, 200, 300, 450)]
    [InlineData(PartKinds.GPU, 120, 200, 350, 500)]
    [InlineData(PartKinds.SATA, 100, 200, 300, 500)]
    [InlineData(PartKinds.PSU, 100, 200, 320, 450)]
    public void EachGradeBeginsAtItsEdge(string kind, params int[] edges)
    {
        foreach (var (index, edge) in edges.Index())
        {
            Assert.Equal(Reliability.VeryBad + index, ReliabilityBands.Grade(Part(kind, edge - 1), level: 2));
            Assert.Equal(Reliability.Bad + index, ReliabilityBands.Grade(Part(kind, edge), level: 2));
        }
    }

    /// <summary>
    /// A board, card or drive breaks only on a roll of 13, so one of 13 sides or fewer never wears and grades as the
    /// sturdiest; a supply breaks on the lowest rolls, so a figure that small makes it the frailest.
    /// </summary>
    [Theory]
    [InlineData(PartKinds.MB, 13, Reliability.VeryGood)]
    [InlineData(PartKinds.MB, 14, Reliability.VeryBad)]
    [InlineData(PartKinds.GPU, 0, Reliability.VeryGood)]
    [InlineData(PartKinds.SATA, 0, Reliability.VeryGood)]
    [InlineData(PartKinds.SATA, 14, Reliability.VeryBad)]
    [InlineData(PartKinds.PSU, 0, Reliability.VeryBad)]
    public void APartThatNeverWearsGradesAsTheSturdiest(string kind, int sturdiness, Reliability grade) =>
        Assert.Equal(grade, ReliabilityBands.Grade(Part(kind, sturdiness), level: 2));

    [Fact]
    public void NothingIsKnownToABeginnerOrOfPartsThatDoNotWear()
    {
        Assert.Equal(Reliability.Unknown, ReliabilityBands.Grade(new MB(), level: 1));
        Assert.Equal(Reliability.Unknown, ReliabilityBands.Grade(new CPU(), level: 10));
    }

    private static object Part(string kind, int sturdiness) => kind switch
    {
        PartKinds.MB => new MB { BreakChance = sturdiness },
        PartKinds.GPU => new GPU { BreakChance = sturdiness },
        PartKinds.SATA => new DS { BreakChance = sturdiness },
        _ => new PSU { BreakdownChance = sturdiness },
    };
}
