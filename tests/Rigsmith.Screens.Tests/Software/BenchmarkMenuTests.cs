/*
 * Tests the benchmark menu and its processor, graphics and drive programs on an assembled computer
 * with a GTX 960 in a creative game of 2015. A test changes the player or the hardware directly,
 * opens the menu, runs a program and reads the figures in its view. The views outlive a visit to
 * the menu, so some tests go back and open it again to see what is kept and what is renewed.
 */
using Rigsmith.Core.Software;
using Rigsmith.Screens.Assembly;
using Rigsmith.Screens.Software;
using Rigsmith.Tools.Driving;

namespace Rigsmith.Screens.Tests.Software;

public sealed class BenchmarkMenuTests : IDisposable
{
    private readonly GameDriver game = new();

    public BenchmarkMenuTests()
    {
        game.StartGame(GameModes.Creative, year: 2015);
        game.OpenEmptyBuild();
        game.AssembleRig("GTX 960");
    }

    private BenchmarksScript Menu => game.Main.Benchmarks;

    private MB Board => game.Main.Computer.MB;

    /// <summary>
    /// The very card that the graphics program rates, so a Score written here shows up in the next
    /// run.
    /// </summary>
    private GPU Videocard => Board.ExpansionSlots[Board.FirstGPU].Videocard;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMenuStaysClosedWhenTheComputerDoesNotStart()
    {
        game.Click(game.Row(ComponentRow.Supply).Remove);

        game.OpenBenchmarks();

        Assert.NotNull(game.Message);
        Assert.Same(game.Main.Build.View, game.Main.UI.Current);
    }

    [Fact]
    public void TestingAComputerWithAWrongModBurnsItsProcessor()
    {
        // Kept before the menu opens, because the burnt processor is no longer on the board when
        // its cost is compared.
        var processor = Board.Processor[0];
        (Board.Socket, Board.ModType) = ("LGA1151", "WRONG COFFEEMOD 1");
        var money = game.Player.Money;

        game.OpenBenchmarks();

        Assert.Contains("burned out", game.DismissMessage());
        // The price of the burnt processor is taken from the player, even in creative mode.
        Assert.Equal((false, money - processor.Cost), (game.Main.Computer.HasCPU(), game.Player.Money));
        // The failed mod is remembered as learned, so the loss at least teaches the player
        // something.
        Assert.Contains("WRONG COFFEEMOD 1", game.Player.LearnedModifyList);
        Assert.Same(game.Main.Build.View, game.Main.UI.Current);
    }

    [Fact]
    public void AProgramIsBoughtOnceAndBelongsToItsGame()
    {
        var (cpu, gpu) = (Menu.View.Programs[BenchmarkPrograms.CPU], Menu.View.Programs[BenchmarkPrograms.GPU]);
        // One short of two programs at 50: the first leaves 49, so the click on the second changes
        // nothing.
        game.Player.Money = 99;
        game.OpenBenchmarks();

        game.Click(gpu.Buy);
        game.Click(cpu.Buy);

        Assert.Equal(49, game.Player.Money);
        // Buying only unlocks a program; the welcome page stays until one is opened.
        Assert.True(Menu.View.Welcome.IsShown && !Menu.GPU.View.IsShown);
        Assert.Equal(("Purchased", false, true), (gpu.Buy.Text, gpu.Buy.Enabled, gpu.Open.Enabled));
        Assert.Equal(("Buy (50$)", true, false), (cpu.Buy.Text, cpu.Buy.Enabled, cpu.Open.Enabled));

        game.Back();
        // Clearing the purchases and moving the year puts the menu before a player who owns
        // nothing, as another game would. It must offer the program for sale again and unlock
        // 2015, now a past year.
        game.Player.Benchmarks.Clear();
        game.Player.Year = 2016;
        game.OpenBenchmarks();
        Assert.True(Menu.View.Welcome.IsShown && !Menu.GPU.View.IsShown && gpu.Buy.Enabled);
        Assert.True(Menu.GPU.View.References.Years.Buttons[2015].Enabled);
    }

    [Fact]
    public void TheProcessorStandsBesideThoseOfAPastYear()
    {
        var list = Menu.CPU.View.References;
        game.OpenBenchmarks();
        game.RunBenchmark(BenchmarkPrograms.CPU);
        Assert.Equal(Board.Processor[0].Score.Text(), Menu.CPU.View.CPUSingleCore.Figure.Text);
        // Until a year is chosen, the list shows the processors of 2004.
        Assert.Equal(ProcessorScore.References(2004)[0].Processor.Name, list.Rows.First().PartName.Text);
        Assert.Equal(1, Menu.CPU.View.CPUSingleCore.Bar.Unfolded);

        game.Click(list.Years.Buttons[2014]);

        // The current year isn't offered, only those before it.
        Assert.False(list.Years.Buttons[2015].Enabled);
        // Meters[1] holds the multi-core score. The sequences are compared in order, so the rows
        // must also keep the order of the references.
        Assert.Equal(
            ProcessorScore.References(2014).Select(score => score.MultiCore.Text()),
            list.Rows.Select(row => row.Meters[1].Figure.Text));
    }

    [Fact]
    public void GraphicsAreComparedWithTheBestOfTheGamesYearOrWithThemselves()
    {
        var view = Menu.GPU.View;
        Videocard.Score = 7006;
        game.OpenBenchmarks();
        game.RunBenchmark(BenchmarkPrograms.GPU);
        game.Click(view.References.Years.Buttons[2010]);
        // The tested card is rated against the best of 2015. At 7006 it reaches 50%, which puts
        // the best at about 14000; the GTX 480, at about 3990, comes to 28% of that.
        Assert.Equal(("50%", "28%"), (view.VideocardPerfomance.Note.Text, PercentOf("GeForce GTX 480")));

        game.Main.Calendar.IncreaseYearProgress(100);
        game.DismissMessage();
        // The score is unchanged, but the best card of 2016 is stronger, so the share drops.
        Assert.Equal("45%", view.VideocardPerfomance.Note.Text);
        Assert.True(view.References.Years.Buttons[2015].Enabled);

        game.Click(view.AgainstChosen);
        // Now 7006 itself is the full 100%, and about 3990 for the GTX 480 makes 57% of it.
        Assert.Equal(("100%", "57%"), (view.VideocardPerfomance.Note.Text, PercentOf("GeForce GTX 480")));

        // With the tested card as the measure, a score of zero would be the divisor; every share
        // must then read 0%.
        Videocard.Score = 0;
        game.RunBenchmark(BenchmarkPrograms.GPU);
        Assert.Equal(("0%", "0%"), (view.VideocardPerfomance.Note.Text, PercentOf("GeForce GTX 480")));
    }

    [Fact]
    public void TheChooserSwitchesTheUnitAndNoUnitClearsTheDisplay()
    {
        // Gives the computer a second graphics unit, so that there is something to choose.
        Board.IGPU = new GPU { Name = "Soldered", Score = 5 };
        game.OpenBenchmarks();
        game.RunBenchmark(BenchmarkPrograms.GPU);

        game.Click(Menu.GPU.View.Choose);
        game.Click("Soldered");
        Assert.Equal("Soldered", Menu.View.Programs[BenchmarkPrograms.GPU].PartName.Text);

        var share = Menu.GPU.View.VideocardPerfomance.Note.Text;
        // No unit zeroes the figure and empties the list, but the part's name and its percentage
        // stay as they were.
        Menu.GPU.ChooseGPU(GraphicsScore.None);
        Assert.Equal("0", Menu.GPU.View.VideocardPerfomance.Figure.Text);
        Assert.Empty(Menu.GPU.View.References.Rows);
        Assert.Equal(("Soldered", share), (Menu.View.Programs[BenchmarkPrograms.GPU].PartName.Text, Menu.GPU.View.VideocardPerfomance.Note.Text));
    }

    [Fact]
    public void BothDriveProgramsTestTheChosenDriveUntilItIsGone()
    {
        var (report, graph) = (Menu.Drives.View.Report, Menu.Drives.View.Graph);
        var last = new DriveAddress(PortKinds.SATA, Board.SATA.Length - 1);
        // A deep copy, so the new name and limit don't touch the first drive. The limit is set to
        // exactly the temperature the drive will have, as reaching it is enough for the red mark.
        var hot = Board.SATA[^1].Device = DS.DeepCopy(Board.SATA[0].Device);
        (hot.Name, hot.CriticalTemp) = ("Hot", game.Main.Computer.GetDSTemp(last.Type, last.Disk, last.Controller));
        game.OpenBenchmarks();
        game.RunBenchmark(BenchmarkPrograms.Diamond);
        Assert.Equal(SKColors.White, report.DD_TempText.Value.Background!.Color);

        game.Click(Menu.Drives.Rows[last]);
        Assert.Equal(("Hot", ColorsLibrary.Red), (report.DD_Name.Text, report.DD_TempText.Value.Background!.Color));
        Assert.Equal("Good", report.DD_HealthText.Value.Text);
        // A measured speed varies by up to a tenth below the drive's rated one.
        Assert.InRange(report.DD_ReadSpeed.Bar.Value, hot.ReadSpeed * 0.9f, hot.ReadSpeed);
        var range = report.DD_ReadSpeed.Bar.Max;

        game.RunBenchmark(BenchmarkPrograms.LinearWrite);
        Assert.Equal(("Hot", 21), (graph.LinearSpeedDiskName.Text, graph.DiskSpeedGraph.Points.Count));

        game.Back();
        // Drops the port of the chosen drive, so the program must fall back to the first one.
        Board.SATA = Board.SATA[..1];
        game.OpenBenchmarks();
        Assert.Equal(Board.SATA[0].Device.Name, graph.LinearSpeedDiskName.Text);

        Board.SATA[0].Device = new DS();
        game.RunBenchmark(BenchmarkPrograms.LinearWrite);
        // With no drive to test, the graph is a flat line at zero across its width.
        Assert.Equal([new(0, 0), new(100, 0)], graph.DiskSpeedGraph.Points);
        game.RunBenchmark(BenchmarkPrograms.Diamond);
        Assert.Equal(("...", "0.0", 0f), (report.DD_Name.Text, report.DD_ReadSpeed.Figure.Text, report.DD_ReadSpeed.Bar.Value));
        // The scale and the temperature colour aren't cleared with the figures: they stay as the
        // hot drive left them.
        Assert.Equal((range, ColorsLibrary.Red), (report.DD_ReadSpeed.Bar.Max, report.DD_TempText.Value.Background!.Color));
    }

    /// <summary>
    /// Single makes a card that is missing or listed twice fail here rather than give a misleading
    /// share.
    /// </summary>
    private string PercentOf(string card) =>
        Menu.GPU.View.References.Rows.Single(row => row.PartName.Text == card).Meters[0].Note.Text;
}
