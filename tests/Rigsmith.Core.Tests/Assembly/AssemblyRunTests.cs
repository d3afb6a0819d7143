/*
 * Fills computers by hand, plays an AssemblyRun over them to its end and compares the types of the
 * fitted parts, in order, with an expected string. Both tests run through Play. It offers parts in
 * reverse, so the order in the result comes from what the run accepts, not from the order of the
 * offers.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Assembly;

public class AssemblyRunTests
{
    [Fact]
    public void StagesCountWhatIsLaidOutWhateverPowersIt()
    {
        var computer = Bench.WithBoard().PC;
        var (board, controller) = (computer.MB, Bench.Controller());
        (controller.PowerType, controller.DiskSlots[1].Device) = ("Molex", Bench.Disk());
        (board.Processor[0], board.Cooler[0]) = (Bench.Processor(), Bench.Liquid());
        (board.MEMORY[0], board.MEMORY[1]) = (new RAM { Name = "Module" }, new RAM { Name = "Module" });
        (board.ExpansionSlots[0].Videocard, board.ExpansionSlots[3].Card) = (Bench.Videocard(), controller);
        board.MiniExpansions[0].Card = new Card { Name = "Wireless" };
        (board.SATA[2].Device, board.M2[0].Device) = (new DS { Name = "Module", PowerType = "DOM" }, Bench.Disk());
        computer.PSU = new PSU { Name = "Supply" };

        // Twelve parts went in and twelve come out: the controller and the wireless card count as
        // GPU beside the video card.
        Assert.Equal("MB CPU FAN RAM RAM GPU GPU GPU SATA SATA M2 PSU", Play(computer));
    }

    [Theory]
    [InlineData("AM4", "MB CPU M2")]
    [InlineData("FCBGA1170", "MB M2")]
    public void EmptyStagesAndASolderedProcessorArePassedOver(string socket, string stages)
    {
        // The processor goes in while the socket is still AM4, because With fails on a refused
        // part; the socket changes afterwards.
        var computer = Bench.WithBoard().With(PartKinds.CPU, Bench.Processor()).PC;
        (computer.MB.Socket, computer.MB.M2[1].Device) = (socket, Bench.Disk());

        Assert.Equal(stages, Play(computer));
    }

    /// <summary>Offers the parts from the last to the first, so that each is refused until its turn.</summary>
    private static string Play(PC computer)
    {
        var run = new AssemblyRun(computer);
        // First throws when no part is accepted, so a stuck run fails the test instead of looping
        // forever.
        while (run.State is not null)
            _ = run.Parts.Reverse().First(run.TryFit);

        return string.Join(' ', run.Fitted.Select(part => part.Type));
    }
}
