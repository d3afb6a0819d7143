/*
 * Checks how heat and overload wear parts out, and what a breakdown leaves behind.
 * UpdateComponentsCondition draws its rolls from the shared Chance, so each test first installs
 * loaded dice or a seed there, then calls it and inspects the report and the computer. Loaded
 * rolls are handed out in the order in which parts are checked, so a change to that order changes
 * which part breaks.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Tests.Model.Rigs;

namespace Rigsmith.Core.Tests.Model;

public sealed class WearTests : IDisposable
{
    /// <summary>
    /// Chance is shared by the whole process, so the loaded dice must not stay in it for later
    /// tests.
    /// </summary>
    public void Dispose() => Chance.Seed(0);

    /// <summary>
    /// The breaking roll shifts: at 95 degrees 13 breaks the card, at 96 it takes 27, and with the
    /// supply's real power down to 169 it is 20.
    /// </summary>
    [Theory]
    [InlineData(95, 500, 13, true)]
    [InlineData(96, 500, 13, false)]
    [InlineData(96, 500, 27, true)]
    [InlineData(95, 169, 20, true)]
    public void HeatAndOverloadMoveTheRollThatBreaksAVideoCard(int heat, int realWatt, int roll, bool breaks)
    {
        var computer = Working();
        computer.MB.ExpansionSlots[0].Videocard.GPUTemp = heat;
        (computer.PSU.RealWatt, computer.Mining) = (realWatt, true);
        Chance.Use(new LoadedDice(roll));

        var report = computer.UpdateComponentsCondition(new Player());

        // A broken card is removed, and mining stops with it.
        Assert.Equal((breaks, !breaks, !breaks), (report.isBreaking, computer.Mining, computer.HasVideo()));
    }

    [Fact]
    public void HotDrivesAndOverloadedSuppliesRollWithFewerSides()
    {
        var computer = Working();
        computer.MB.IDE[0].Device = computer.MB.SATA[0].Device = new DS { Name = "Hot", Temp = 90 };
        computer.PSU = computer.PSU2 = new PSU { Name = "Weak", BreakdownChance = 300 };
        var dice = new LoadedDice();
        Chance.Use(dice);

        computer.UpdateComponentsCondition(new Player());

        // The upper bound of each roll in turn, so this pins the order of the checks as well as
        // the odds. Fewer sides make a given roll likelier.
        Assert.Equal([100, 250, 125, 100, 200, 400], dice.Sides);
    }

    [Fact]
    public void EverythingThatBreaksIsListedInOrderAndOnlyTheBoardStays()
    {
        using var service = new RecordedAchievements();
        var computer = Working().With(Riser(Videocard("On riser")));
        computer.MB.M2[0].Device = Drive(DiskTypes.SSD);
        computer.MB.USBs[0].Device.Name = "Flash";
        computer.MB.USBs[1].Device.Name = "Iomega Zip";
        // The last roll, 49, does not break anything: it comes back as the board's repair price.
        Chance.Use(new LoadedDice(13, 13, 13, 13, 13, 2, 13, 49));

        var report = computer.UpdateComponentsCondition(new Player());

        Assert.Equal(["GPU", "On riser", "SSD", "Iomega Zip", "Supply", "Board"], report.PartsName);
        Assert.Equal((false, false, 0), (computer.HasVideo(), computer.HasPSU(), computer.GetM2Count()));
        Assert.Equal((true, true, 49), (computer.HasMB(), computer.MB.isBreaked, computer.MB.RepairPrice));
        // An SSD and a Zip drive both break, yet the achievement is reported once.
        Assert.Equal([AchievementIds.DriveWornOut], service.Reports);
    }

    [Fact]
    public void APartWithoutABreakChanceNeverBreaks()
    {
        var computer = Working();
        computer.MB.ExpansionSlots[0].Videocard.BreakChance = computer.MB.BreakChance = 0;
        // The supply gets the largest chance figure rather than the zero used for the card and the
        // board.
        computer.PSU.BreakdownChance = int.MaxValue;
        Chance.Seed(1);

        Assert.False(computer.UpdateComponentsCondition(new Player()).isBreaking);
    }

    /// <summary>Gives the rolls it was handed, then harmless ones.</summary>
    private sealed class LoadedDice(params int[] rolls) : Random
    {
        public List<int> Sides { get; } = [];

        public override int Next(int minValue, int maxValue)
        {
            Sides.Add(maxValue);
            // The call has just been added to Sides, so its count is one ahead: the first call
            // reads rolls[0].
            return Sides.Count <= rolls.Length ? rolls[Sides.Count - 1] : 50;
        }
    }
}
