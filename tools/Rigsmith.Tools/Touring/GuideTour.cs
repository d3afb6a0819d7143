/*
 * Photographs the guide's contents and a few chosen pages, then reaches the guide in two other
 * ways: from the memory row of a build, and from a checklist hint of an order. Each part first
 * leaves the screens of the one before it.
 */
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Tools.Touring;

/// <summary>The encyclopedia: its contents, a page of each kind of picture, and a page opened by a "?".</summary>
internal sealed class GuideTour : ITour
{
    /// <summary>
    /// The numbers are positions in the guide, so adding or removing a page before one of them
    /// makes its picture name wrong.
    /// </summary>
    private static readonly (int Page, string Name)[] Pages =
        [(0, "first"), (9, "build-screen"), (12, "board"), (16, "new"), (46, "scene"), (64, "last")];

    public void Walk(Camera camera)
    {
        using var game = camera.Launch();
        game.StartGame(year: 2016);
        game.OpenContents();
        camera.Shoot(game, "guide-contents");
        foreach (var (page, name) in Pages)
        {
            game.OpenGuidePage(page);
            camera.Shoot(game, $"guide-page-{name}");
            game.Escape();
        }

        game.Back();
        game.OpenEmptyBuild();
        game.Install(ComponentRow.Case);
        game.Install(ComponentRow.Board);
        game.Click(game.Row(ComponentRow.Memory));
        game.Click("Guide");
        camera.Shoot(game, "guide-from-memory");
        game.Escape();

        // Goes back as many screens as it takes, comparing with the hub's own view, because the
        // order is started from there.
        while (game.Main.UI.Current != game.Main.Hub.View)
            game.Back();

        game.StartOrder();
        game.Click(game.Main.Checklist.View.Pages.Rows.First().Information);
        camera.Shoot(game, "guide-hint");
        game.Click(game.Main.Orders.Requirement.ReadMore);
        camera.Shoot(game, "guide-from-hint");
    }
}
