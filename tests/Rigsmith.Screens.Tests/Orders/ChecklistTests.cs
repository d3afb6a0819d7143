/*
 * Puts one order's checklist through a chain of changes and, after each, compares the rows on
 * screen with a fresh judgement by the hardware and software rules. It also checks that a row
 * whose title and verdict did not change is still the same object, so the view reuses it instead
 * of rebuilding it. The changes run in sequence on one game, each on top of the computer or order
 * that the last one left.
 */
using Rigsmith.Core.Orders;
using Rigsmith.Screens.Assembly;
using Rigsmith.Screens.Orders;

namespace Rigsmith.Screens.Tests.Orders;

/// <summary>The checklist keeps the rows that a change leaves as they were, yet always shows the judgement of now.</summary>
public sealed class ChecklistTests : IDisposable
{
    /// <summary>
    /// The order matters: the parts pile up on one computer until the second board drops them, and
    /// the last two entries replace the order itself. The text names the change in a failure
    /// message.
    /// </summary>
    private static readonly (string Change, Action<GameDriver> Make)[] Changes =
    [
        ("a case", game => game.Install<Case>(ComponentRow.Case, housing => housing is { Factor: "ATX", Cost: < 60 })),
        ("a board", game => game.Install<MB>(ComponentRow.Board, board => board is { Socket: "LGA1156", Cost: < 120 })),
        ("a processor", game => game.Install(ComponentRow.Processor, "i3")),
        ("memory", game => game.Install<RAM>(ComponentRow.Memory, module => module.Cost < 60)),
        ("more memory", game => game.Install<RAM>(ComponentRow.Memory, module => module.Cost < 60)),
        ("a drive", game => game.Install<DS>(ComponentRow.Drives, disk => disk is { Type: DiskTypes.HDD, Cost: < 80 })),
        ("another board, which drops the rest", game => game.Install<MB>(ComponentRow.Board, board => board.Cost >= 120)),
        ("a gaming order", game =>
        {
            game.Player.OrdersList.Clear();
            game.Main.Hub.OpenHubPanel();
            game.StartOrder(OrderTypes.Gaming);
        }),
        ("a workstation order", game =>
        {
            game.Player.Level = 7;
            game.Player.OrdersList.Clear();
            game.Main.Hub.OpenHubPanel();
            game.StartOrder(OrderTypes.Workstation);
        }),
    ];

    private readonly GameDriver game = new();

    public ChecklistTests()
    {
        game.StartGame();
        game.StartOrder();
    }

    private RequirementPages Pages => game.Main.Checklist.View.Pages;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryChangeShowsTheJudgementOfNowAndKeepsTheRowsItLeavesAlone()
    {
        foreach (var (change, make) in Changes)
        {
            // ToLookup runs at once, so this keeps the old row objects even after the change has
            // altered the page.
            var before = Pages.Rows.ToLookup(row => (row.Title.Text, row.Met));
            make(game);

            // Read after the change, because starting another order replaces the order being
            // built.
            var (computer, player, order) = (game.Main.Computer, game.Player, game.Main.Orders.BuildOrder!);
            var judged = new HardwareRows(computer, player, order, game.Main.Language).All()
                .Concat(new SoftwareRows(computer, player, order, game.Main.Language).All())
                .Select(row => (row.Label, (bool?)row.Met));
            Assert.Equal(judged, Pages.Rows.Select(row => (row.Title.Text, row.Met)));
            var now = Pages.Rows.ToLookup(row => (row.Title.Text, row.Met));
            // Only a title and verdict found exactly once both before and after can be paired
            // without doubt. A lookup gives an empty group for an unknown key, so new rows and
            // rows whose verdict flipped are left out.
            Assert.All(
                now.Where(rows => rows.Count() == 1 && before[rows.Key].Count() == 1),
                rows => Assert.Same(before[rows.Key].Single(), rows.Single()));
            // With no rows at all, the comparisons above could pass without checking anything.
            Assert.True(Pages.Rows.Any(), change);
        }
    }
}
