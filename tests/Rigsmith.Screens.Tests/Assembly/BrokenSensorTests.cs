/*
 * Marks a board's temperature sensor as broken and reads the panels that would show the
 * processor's temperature. One test builds a computer for an order and looks at three panels; the
 * other gives the player a rig and opens the mining panel. Both set the flag before the panels are
 * opened or read.
 */
using Rigsmith.Core.Mining;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Screens.Tests.Assembly;

/// <summary>A board whose temperature sensor is broken shows no processor temperature on any panel.</summary>
public sealed class BrokenSensorTests : IDisposable
{
    private const string Unknown = "???";

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBuildSummaryTheFanPanelAndTheOverclockPanelShowNoTemperature()
    {
        game.StartGame(GameModes.Creative, year: 2021);
        game.Player.Level = 10;
        game.StartOrder();
        game.Install<Case>(housing => housing.Factor == "ATX");
        game.Install(ComponentRow.Board, "X570");
        game.Install(ComponentRow.Processor, "5600X");
        game.Install(ComponentRow.Cooler);
        game.Install(ComponentRow.Memory);
        // The flag belongs to the board, so it is set once the chosen board is in the computer.
        game.Main.Computer.MB.BrokenTempDisplay = true;

        game.Click(game.Row(ComponentRow.Case));
        Assert.Equal($"[CPU 1: {Unknown}]", game.Main.CaseFans.View.ComputerCaseCPUTemp.Text);
        var overclock = game.OpenOverclock();
        Assert.Equal(Unknown, overclock.CPUOverclockTemp.Value.Text);
        game.Escape();
        Assert.Equal(Unknown, game.Main.Checklist.View.Figures.CPUTempValue.Value.Text);
    }

    [Fact]
    public void TheMiningPanelShowsNoTemperature()
    {
        game.StartGame(GameModes.Creative, year: 2018);
        // GiveRig returns the computer, so its board can be marked before the mining panel opens.
        game.GiveRig(0, "GTX 1070").MB.BrokenTempDisplay = true;

        game.OpenMining(0, Coins.ETH);

        Assert.Equal(Unknown, game.Main.Mining.View.MiningCPUTemp.Value.Text);
    }
}
