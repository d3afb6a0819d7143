/*
 * Goes through the systems from oldest to newest, each in a game of its own: SetUp photographs the
 * setup pages, then come the boot, the start menu, a search and the shutdown. One queue of
 * websites is shared by all the systems, so a site is visited once, on the first system whose year
 * has reached it. ShowDeadEnds closes the tour with a game of its own for the cases where there is
 * nothing to open.
 */
using Rigsmith.Screens.Software;
using Rigsmith.Tools.Driving;

namespace Rigsmith.Tools.Touring;

/// <summary>Sets up, boots and leaves each system, and visits every site on a system of its time.</summary>
public sealed class DesktopTour : ITour
{
    private const double LoadingSeconds = 7;

    /// <summary>Each system with the last year in which it is shown.</summary>
    private static readonly (string Name, int Year)[] Systems =
    [
        ("Windows 98 SE", 2000),
        ("Windows XP", 2006),
        ("Windows Vista (64 bit)", 2008),
        ("Windows 7 (64 bit)", 2011),
        ("Windows 8.1", 2014),
        ("Windows 10", 2020),
        ("Windows 11", 2025),
    ];

    public void Walk(Camera camera)
    {
        var sites = new Queue<Website>(Websites.WebsiteList);
        foreach (var (name, year) in Systems)
        {
            using var game = camera.Launch();
            // A system added to the table needs a style under the same name: without one, this
            // line throws. The key goes into the picture names.
            var key = DesktopStyles.Of(name)!.Key;
            game.StartWithSystem(name, year);
            SetUp(camera, game, key);
            camera.Shoot(game, $"desktop-{key}-boot");
            game.WaitForBoot();
            camera.Peek(game, game.Desktop.Toolbar.Start, $"desktop-{key}-menu");
            game.Click(game.Desktop.BrowserIcon);
            game.Type(game.Main.Internet.GoogleSearchPage.SearchField, "www");
            camera.Shoot(game, $"desktop-{key}-search");
            // Stops at the first site newer than the system's year, so the website list must run
            // in order of release year; an older site behind a newer one would wait for a later
            // system. A site of 2007, for example, is passed over on Windows XP (2006) and visited
            // on Windows Vista (2008). Sites released after 2025 stay in the queue.
            while (sites.TryPeek(out var site) && site.WebsiteReleaseYear <= year)
                Browse(camera, game, sites.Dequeue().WebsiteAddress, site.Id);

            game.Click(game.Main.Desktop.OSPanel.Key);
            camera.Shoot(game, $"desktop-{key}-shutdown");
        }

        ShowDeadEnds(camera);
    }

    private static void SetUp(Camera camera, GameDriver game, string key)
    {
        game.PressSystemButton();
        // The number of setup pages differs by system, so the loop runs until the panel closes and
        // the counter only names the pictures. LeaveSetupPage has to move on every time, or the
        // loop would not end.
        for (var number = 1; game.Main.OSInstallation.OSInstallationPanel.IsOpen; number++)
        {
            // Pages with a billboard or stage rows are given the loading time before their
            // picture; the others are taken at once.
            if (game.Setup.Page is Billboard || game.Reachable.OfType<StageRow>().Any())
                game.Wait(LoadingSeconds);

            camera.Shoot(game, $"setup-{key}-{number}");
            game.LeaveSetupPage();
        }
    }

    private static void Browse(Camera camera, GameDriver game, string address, string name)
    {
        game.Visit(address);
        game.Wait(LoadingSeconds);
        camera.Shoot(game, $"site-{name}-1");
        // Overflow is the furthest scroll position, so the second picture shows the bottom of the
        // page.
        game.Browser.ScrollArea.Position = game.Browser.ScrollArea.Overflow;
        camera.Shoot(game, $"site-{name}-2");
    }

    private static void ShowDeadEnds(Camera camera)
    {
        using var game = camera.Launch();
        game.StartWithSystem("TrueNAS (ZFS)");
        camera.Peek(game, game.Main.ComputerActions.View.OSButton, "setup-none");
        // Marks the system as installed directly, so the browser can be opened without walking
        // through setup again.
        game.PutSystem("Windows 10").isInstalled = true;
        game.OpenBrowser();
        game.Visit("nowhere");
        camera.Shoot(game, "site-not-found");
    }
}
