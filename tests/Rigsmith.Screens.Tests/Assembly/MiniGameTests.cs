/*
 * Puts an ordered computer together by hand through a GameDriver: parts are dragged into the case,
 * the power-on wait passes, and the run ends or is left early. The constructor starts a game, and
 * Begin takes an order, assembles a computer and opens the bench, so Bench and Prompt are read
 * only after it. The test of the seats needs no screen and checks the plan of the case directly.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Catalogue;
using Rigsmith.Screens.Art.OpenCase;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Screens.Tests.Assembly;

public sealed class MiniGameTests : IDisposable
{
    private readonly GameDriver game = new();

    public MiniGameTests() => game.StartGame();

    private Workbench Bench => game.Main.MiniGame.Bench;

    private string Prompt => game.Main.MiniGame.View.MinigameText.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void PartsGoInOnlyInTurnAndAnUnfitComputerIsNotPaidFor()
    {
        var money = Begin();
        var memory = Bench.Loose.First(part => part.Part.Type == PartKinds.RAM);
        // Memory is dropped before its turn. It stays where it was let go, but the first prompt
        // collected below is still the motherboard's, so the drop did not count as an insertion.
        game.Drag(memory, Bench.Case);
        game.Render();
        Assert.True(Bench.Case.SceneBounds.Contains(memory.SceneBounds));

        var prompts = new List<string>();
        while (Bench.Loose.Count > 0)
        {
            prompts.Add(Prompt);
            // Leaving one part fewer than are loose puts in exactly one, so each pass reads the
            // prompt of one turn. Two sticks give the memory prompt twice.
            game.DragParts(leave: Bench.Loose.Count - 1);
        }

        game.Wait(MiniGame.PowerOnSeconds);

        Assert.Equal(
            "Insert Motherboard|Insert Processor!|Insert FAN|Insert Memory!|Insert Memory!|Insert Disks or drives!|"
            + "Insert Power Supply!",
            string.Join('|', prompts));
        Assert.NotNull(game.Message);
        Assert.Equal((money, 1), (game.Player.Money, game.Player.OrdersList.Count));
        Assert.Same(game.Main.Build.View, game.Main.UI.Current);
    }

    [Theory]
    [InlineData("Start again", false)]
    [InlineData("Back", false)]
    [InlineData("Skip", true)]
    public void LeavingAFinishedRunCallsOffItsHandOver(string button, bool inspects)
    {
        Begin();
        game.DragParts();
        game.Click(button);
        if (inspects)
            game.DismissMessage();

        // Twice the power-on time, so that a hand-over still pending would have shown its message
        // by now.
        game.Wait(MiniGame.PowerOnSeconds * 2);

        Assert.Null(game.Message);
        Assert.Equal(button == "Start again" ? 7 : 0, Bench.Loose.Count);
    }

    [Theory]
    [InlineData(BuildModes.Player)]
    [InlineData(BuildModes.Upgrade)]
    public void OnlyAnOrderCanBePutTogetherByHand(string mode)
    {
        game.StartOrder();
        // An order shows the button from the start but keeps it disabled while nothing is
        // assembled.
        Assert.True(game.Main.Build.View.ByHand is { IsShown: true, Enabled: false });

        game.OpenEmptyBuild(mode);
        game.Install(ComponentRow.Board);

        Assert.False(game.Main.Build.View.ByHand.IsShown);
    }

    [Fact]
    public void EveryPlaceOfEveryBoardHasASeatInsideTheCase()
    {
        foreach (var board in Motherboards.MBList.Concat(Motherboards.MBListAli).SelectMany(year => year))
        {
            var computer = CrowdedComputer.On(board);
            var parts = new AssemblyRun(computer).Parts;
            var plan = new CasePlan(computer, parts);
            Assert.All(parts.Select(plan.SeatOf), seat =>
                Assert.True(seat is { Width: > 0, Height: > 0 } && SKRect.Create(plan.Size).Contains(seat), board.Name));
        }
    }

    /// <summary>Lays out a computer that lacks the system which its order asks for.</summary>
    /// <returns>The player's money.</returns>
    private int Begin()
    {
        game.StartOrder();
        game.AssembleModestComputer();
        game.Click(game.Main.Build.View.ByHand);
        return game.Player.Money;
    }
}
