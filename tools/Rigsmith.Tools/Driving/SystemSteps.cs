using Rigsmith.Core.Catalogue;
using Rigsmith.Screens.Software;

namespace Rigsmith.Tools.Driving;

/// <summary>Steps through the home computer's setup wizards, desktop and browser.</summary>
public static class SystemSteps
{
    private const double Tick = 0.5;
    private const double BootSeconds = 3;
    private const int MostTicks = 400;

    extension(GameDriver game)
    {
        public SetupView Setup => game.Main.OSInstallation.Wizard!.Screen;

        public DesktopView Desktop => game.Main.Desktop.View!;

        public BrowserWindow Browser => game.Main.Internet.View;

        /// <summary>Starts a game on the screen of a home computer whose drive carries a system.</summary>
        public OS StartWithSystem(string name, int year = 2020, bool installed = false)
        {
            game.StartGame(GameModes.Creative, year: 2020);
            game.GiveRig(Player.HomeComputer);
            game.Player.Year = year;
            game.Main.TopBar.UpdateYearTexts();
            game.OpenComputer(Player.HomeComputer);
            var system = game.PutSystem(name);
            system.isInstalled = installed;
            return system;
        }

        public OS PutSystem(string name) => game.Player.MainPC.MB.SATA[0].Device.SystemOS =
            OS.DeepCopy(OperatingSystems.OSList.All.First(system => system.Name == name));

        public void PressSystemButton() => game.Click(game.Main.ComputerActions.View.OSButton);

        /// <summary>Presses the page's button, or else waits until the wizard leaves the page by itself.</summary>
        public void LeaveSetupPage(Action? eachTick = null)
        {
            var page = game.Setup.Page;
            if (page is SetupPage { Next: { Visible: true } next })
                game.Click(next);

            for (var tick = 0; page.IsShown && tick < MostTicks; tick++)
            {
                game.Wait(Tick);
                eachTick?.Invoke();
            }
        }

        public void WaitForBoot() => game.Wait(BootSeconds);

        /// <summary>Boots an installed system and opens its browser.</summary>
        public void OpenBrowser()
        {
            game.PressSystemButton();
            game.WaitForBoot();
            game.Click(game.Desktop.BrowserIcon);
        }

        public void Visit(string address)
        {
            game.Type(game.Browser.WebsiteField, address);
            game.Click(game.Browser.Go);
        }
    }
}
