/*
 * Plays through the setup wizards of operating systems on a simulated player's computer, from the
 * first page to the booted desktop. Tests put a system on the home computer, open its wizard with
 * the system button and leave its pages one by one, then check the system's installed flag, the
 * computer's name and description, and which window is open. Other tests interrupt that path by
 * closing the window, switching games or changing the drive, to see what a wizard still running
 * may write. They share one driver, whose simulated time moves only as a test waits or steps.
 */
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Assembly;
using Rigsmith.Screens.Software;

namespace Rigsmith.Screens.Tests.Software;

public sealed class SetupTests : IDisposable
{
    private const string Old = "Windows 98 SE";
    private const string Staged = "Windows 7 (64 bit)";
    /// <summary>
    /// Passed to the driver's wait, so that a step able to end by itself has ended by then; it also
    /// bounds the loop over the stages, which would otherwise spin on a stuck wizard.
    /// </summary>
    private const double LongerThanAnyWizard = 200;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees another's game, and
    /// Dispose ends it.
    /// </summary>
    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up at each use, so after a second game starts it gives that game's computer, not the
    /// first one's.
    /// </summary>
    private PC Home => game.Player.MainPC;

    private HomeMonitor Window => game.Main.OSInstallation.OSInstallationPanel;

    private bool DesktopIsOpen => game.Main.Desktop.OSPanel.IsOpen;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Old, "Windows 98", 6, "")]
    [InlineData("Windows XP (SP2)", "Windows XP", 3, "...")]
    [InlineData("Windows Vista (32 bit)", "Windows Vista", 4, "...")]
    [InlineData(Staged, "Windows 7", 4, "...")]
    [InlineData("Windows 8.1", "Windows 8", 4, "...")]
    [InlineData("Windows 10", "Windows 10", 4, "...")]
    [InlineData("Windows 11", "Windows 11", 4, "...")]
    public void EachWizardLeadsToItsDesktopAndBackOut(string name, string version, int pages, string description)
    {
        var system = game.StartWithSystem(name);
        var texts = new List<string>();
        game.PressSystemButton();
        for (var page = 0; page < pages; page++)
        {
            // Checked on the last page too, so the system may count as installed only once that
            // page has been left.
            Assert.False(system.isInstalled);
            if (game.Setup.ComputerName.IsShown)
            {
                Assert.Equal("Home", game.Setup.ComputerName.Text);
                game.Type(game.Setup.ComputerName, "Attic");
            }

            texts.AddRange(game.TextsIn());
            // A page can change its texts while it runs, so they are gathered at each tick as well
            // as on arrival.
            game.LeaveSetupPage(eachTick: () => texts.AddRange(game.TextsIn()));
        }

        Assert.Equal((true, "Attic", description), (system.isInstalled, Home.Name, Home.Description));
        game.WaitForBoot();
        Assert.Equal(version, game.Desktop.Style.Version);
        game.Click(game.Desktop.Toolbar.Start);
        game.Click(game.Desktop.Menu.Logoff);
        texts.AddRange(game.TextsIn());
        game.WaitForBoot();

        Assert.False(Window.IsOpen || DesktopIsOpen);
        Assert.Equal("Attic", game.Main.ComputerActions.View.ChangeComputerName.Text);

        // These keys are put together at run time, so only a walk through the pages finds one without a text.
        Assert.DoesNotContain(texts, text => text.Contains('_'));
    }

    [Fact]
    public void ASystemBoughtOnTheBuildScreenIsSetUpOnceAndBootsAfterALoad()
    {
        game.StartGame(GameModes.Creative, year: 2010);
        game.GiveRig(Player.HomeComputer, "GeForce");
        game.OpenComputer(Player.HomeComputer);
        game.PressSystemButton();
        Assert.Equal("Operating system not selected!", game.DismissMessage());

        game.Click(game.Main.ComputerActions.View.UpgradeButton);
        game.Install(ComponentRow.System, Old);
        game.Next();
        game.Click(game.Main.OwnHandOver.PlayerComputerUpgradeConfirmation.Confirm);
        game.OpenComputer(Player.HomeComputer);
        // The description is typed on the third page, so two are left here and four below, which
        // makes the six pages of this wizard.
        Begin(pages: 2);
        game.Type(((Wizard98View)game.Setup).ComputerDesc, "Under the stairs");
        LeavePages(4);
        game.Restart();
        game.ChooseSlot();
        game.OpenComputer(Player.HomeComputer);
        // No page is left after this press: the boot has to follow directly, which shows that the
        // installed state came back with the save.
        game.PressSystemButton();
        game.WaitForBoot();
        game.Click(game.Desktop.Toolbar.Start);

        Assert.True(game.Sees("Under the stairs"));
    }

    [Fact]
    public void TheStagesWaitForTheExpansionAndThenKeepTheirBeat()
    {
        game.StartWithSystem(Staged);
        Begin(pages: 1);
        var view = (StagedWizardView)game.Setup;
        int Done() => view.Stages.Count(stage => stage.Picture.Sprite == Sprites.Find("True Icon"));
        // The pictures expected with a given number of stages done: with 2, stages 0 and 1 are
        // ticked, stage 2 is running and the rest wait.
        IEnumerable<Sprite?> Marks(int done) => view.Stages.Index().Select(stage => Sprites.Find(
            stage.Index < done ? "True Icon" : stage.Index == done ? "Step Running" : "Step Waiting"));
        var doneAt = new List<double>();
        // Time starts at 0.5 because each pass waits before it records, so a recorded time is the
        // time elapsed.
        for (var time = 0.5; view.Page == view.Installing && time < LongerThanAnyWizard; time += 0.5)
        {
            game.Wait(0.5);
            // Adds the current time once for each newly ticked stage. A stage that lost its tick
            // would make the count negative, and Repeat would throw.
            doneAt.AddRange(Enumerable.Repeat(time, Done() - doneAt.Count));
            Assert.Equal(Marks(Done()), view.Stages.Select(stage => stage.Picture.Sprite));
        }

        // The first even time after the second stage ends: 9.5 gives 10, and 10 gives 12. The last
        // three stages must then end there and at steps of 2, however long the expansion took.
        var nextBeat = Math.Floor(doneAt[1] / 2) * 2 + 2;
        Assert.InRange(doneAt[1], 9.5, 52);
        Assert.Equal([2, doneAt[1], nextBeat, nextBeat + 2, nextBeat + 4], doneAt);
        Assert.Equal("Expanding Windows files (100%) ..", view.Stages[1].Text.Text);
        Assert.Same(view.SetUp, view.Page);
    }

    /// <summary>
    /// Each count is one less than the wizard's pages, so the window closes during the last step.
    /// </summary>
    [Theory]
    [InlineData(Old, 5)]
    [InlineData("Windows XP", 2)]
    [InlineData(Staged, 3)]
    public void TheLastStepEndsBehindAClosedWindow(string name, int pages)
    {
        var system = game.StartWithSystem(name);
        Begin(pages);
        game.Escape();
        game.Wait(LongerThanAnyWizard);

        Assert.True(system.isInstalled && DesktopIsOpen);
    }

    [Theory]
    [InlineData(Old, 1)]
    [InlineData(Old, 5)]
    [InlineData("Windows XP", 2)]
    [InlineData(Staged, 1)]
    [InlineData(Staged, 3)]
    public void AReopenedWizardStartsAfreshAndWaits(string name, int pages)
    {
        var system = game.StartWithSystem(name);
        game.PressSystemButton();
        var firstPage = game.TextsIn();
        LeavePages(pages);
        game.Escape();
        // Reopening is what separates this from a window left closed, behind which the last step
        // would finish: the wizard must return to its first page and stay there, even from that
        // step.
        game.PressSystemButton();
        game.Wait(LongerThanAnyWizard);

        Assert.Equal(firstPage, game.TextsIn());
        Assert.False(system.isInstalled);
    }

    [Fact]
    public void AWizardDoesNotFinishOnAnotherGamesComputer()
    {
        game.StartWithSystem("Windows XP");
        Begin(pages: 2);
        game.Main.Flow.BackToMainMenu();
        game.StartGame(GameModes.Creative, year: 2020, slot: 1);
        // A name of its own makes a late write by the first game's wizard visible.
        game.GiveRig(Player.HomeComputer).Name = "Other";
        var system = game.PutSystem("Windows XP");
        game.Wait(LongerThanAnyWizard);

        Assert.Equal((false, false, "Other"), (system.isInstalled, DesktopIsOpen, Home.Name));
    }

    [Theory]
    [InlineData(Old, 3, null)]
    [InlineData(Old, 5, "Windows XP")]
    [InlineData(Staged, 3, null)]
    [InlineData(Staged, 3, "Windows 7 (32 bit)")]
    public void NothingChangesOnceTheDriveIsGoneOrCarriesAnotherSystem(string name, int pages, string? replacement)
    {
        game.StartWithSystem(name);
        Begin(pages);
        // Without a replacement a new device takes the drive's place, and its own system is the
        // one checked; otherwise the new system is.
        var system = replacement is null ? (Home.MB.SATA[0].Device = new DS()).SystemOS : game.PutSystem(replacement);
        (Home.Name, Home.Description) = ("Renamed", "Kept");
        while (Window.IsOpen)
            game.LeaveSetupPage();

        Assert.Equal((false, false), (system.isInstalled, DesktopIsOpen));
        Assert.Equal(("Renamed", "Kept"), (Home.Name, Home.Description));
    }

    [Fact]
    public void AStorageSystemShowsNoLeftoverWizard()
    {
        game.StartWithSystem("Windows XP");
        Begin(pages: 2);
        game.Escape();
        // The closed wizard had reached its last step, so both its view and its pending end could
        // leak into the system put in its place.
        var system = game.PutSystem("TrueNAS (ZFS)");
        game.PressSystemButton();
        game.Wait(LongerThanAnyWizard);

        Assert.Empty(game.Reachable.OfType<SetupView>());
        Assert.True(game.Sees("TrueNAS (ZFS)"));
        Assert.False(system.isInstalled);
    }

    private void Begin(int pages)
    {
        game.PressSystemButton();
        LeavePages(pages);
    }

    private void LeavePages(int count)
    {
        for (var page = 0; page < count; page++)
            game.LeaveSetupPage();
    }
}
