/*
 * Checks whether a build can run: its power draw against the supplies, the plugs for video cards,
 * the drive bays and the case openings. Tests start from Working(), which runs as it is, and alter
 * as little as the case needs. The builds in Builds are looked up by name, and their changes act
 * on the computer in place. Watts are worth knowing by heart here: the plain build draws 95 for
 * the processor and 75 for the video card.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Tests.Model.Rigs;

namespace Rigsmith.Core.Tests.Model;

public class PowerTests
{
    /// <summary>
    /// The supply cases sit on the edge of the plain build's load, 95 + 75 = 170: 170 watts work
    /// and 169 don't. RealWatt stays at 500 in them, so it is Watt that decides. Two supplies are
    /// added up, 100 + 100. A video card on a card that is no riser gives no picture, but asks for
    /// no plug either.
    /// </summary>
    private static readonly Dictionary<string, (Action<PC> Change, bool Works)> Builds = new()
    {
        ["complete"] = (_ => { }, true),
        ["no graphics"] = (pc => pc.WithoutVideocard(), false),
        ["graphics on a riser"] = (pc => pc.WithoutVideocard().With(Riser(Videocard())), true),
        ["graphics carried by a card that is no riser"] =
            (pc => pc.WithoutVideocard().With(Carrier(Videocard())), false),
        ["plugs asked by a card that is no riser"] =
            (pc => pc.With(Carrier(new GPU { Name = "x", Watt = 76, PCIE_8 = 1 })), true),
        ["chipset graphics"] = (pc => pc.WithoutVideocard().MB.MBChipset.IGPU = Videocard(), true),
        ["memory beyond the usable slots"] = (pc => pc.MB.RAM_COUNT = [0, 2], false),
        ["supply just enough"] = (pc => pc.PSU.Watt = 170, true),
        ["supply too weak"] = (pc => pc.PSU.Watt = 169, false),
        ["watts of a second supply"] = (pc => (pc.PSU.Watt, pc.PSU2.Watt) = (100, 100), true),
        ["optical drive without a bay"] = (pc => pc.MB.IDE[0].Device.FormFactor = "5.25", false),
    };

    public static TheoryData<string> BuildNames => [.. Builds.Keys];

    [Theory]
    [MemberData(nameof(BuildNames))]
    public void WhetherABuildWorks(string name)
    {
        var computer = Working();
        Builds[name].Change(computer);

        Assert.Equal(Builds[name].Works, computer.CheckComputerWorking());
    }

    /// <summary>
    /// Up to 75 watts plugs don't matter, even nine of them. Above that, an eight-pin plug can feed
    /// a six-pin socket and a twelve-pin socket takes two, so one twelve and one eight need three
    /// plugs.
    /// </summary>
    [Theory]
    [InlineData(75, 0, 9, 0, true)]
    [InlineData(76, 1, 1, 0, true)]
    [InlineData(76, 0, 0, 1, true)]
    [InlineData(76, 0, 1, 1, false)]
    [InlineData(76, 2, 1, 0, false)]
    public void TwoEightPinPlugsFeed(int watt, int six, int eight, int twelve, bool fed)
    {
        var computer =
            Working().With(Riser(new GPU { Name = "x", Watt = watt, PCIE_6 = six, PCIE_8 = eight, PCIE_12 = twelve }));
        // One plug comes from each supply, so the two have to be counted together.
        computer.PSU.PCIE8 = computer.PSU2.PCIE8 = 1;

        Assert.Equal(fed, computer.CheckPCIEConnectors());
    }

    /// <summary>
    /// Small drives go into the large bays when the case has no small ones. With one small bay, two
    /// small drives overflow although both large bays are free.
    /// </summary>
    [Theory]
    [InlineData(0, "3.5 2.5", false)]
    [InlineData(0, "3.5 3.5 2.5", true)]
    [InlineData(1, "3.5 3.5 2.5", false)]
    [InlineData(1, "2.5 2.5", true)]
    public void TwoLargeBaysOverflow(int smallBays, string sizes, bool overflow)
    {
        var computer =
            Working().With(Controller([.. sizes.Split(' ').Select(size => Port(drive: new DS { FormFactor = size }))]));
        (computer.Case.HDDCount, computer.Case.SSDCount) = (2, smallBays);

        Assert.Equal(overflow, computer.CheckIsDiskSlotsLimit());
    }

    [Fact]
    public void OnlyTheFirstProcessorDrawsMoreWhenOverclocked()
    {
        var computer = Working(sockets: 2).With(Controller(Port(drive: new DS { Watt = 7 })));
        computer.MB.Processor[1] = Processor();
        computer.Case.RightFAN = [new(120, new FAN { Watt = 2 })];
        computer.MB.Cooler[0].Watt = 150;
        computer.OverclockCPU = 1.25f;

        // The first processor draws 95 × 1.25 = 118.75, counted as 118, and the second its plain
        // 95. The cooler's Watt of 150 is not part of the sum.
        Assert.Equal(118 + 95 + 75 + 7 + 2, computer.GetTotalWatt());
        Assert.False(computer.HasFAN());
    }

    [Fact]
    public void ARiserTakesTheOpeningsOfItsVideoCard()
    {
        Assert.Equal(3, Working().With(Riser(new GPU())).GetExpansionSlotsUsed());
        // Of the 7 openings three are still free and a fourth is not, so four are taken, one more
        // than with an empty riser.
        Assert.True(Working().With(Riser(Videocard())).CanInstallVideocard(3));
        Assert.False(Working().With(Riser(Videocard())).CanInstallVideocard(4));
    }
}
