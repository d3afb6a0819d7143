namespace Rigsmith.Engine.Tests.Widgets;

/// <summary>A row that can't be filled is left out alone; every other row shows its own item and acts on it.</summary>
public class ListViewTests : SceneTest
{
    private const float RowHeight = 40;
    private const int RowsInView = 10;

    private readonly List<string> reported = [];
    private readonly List<string> clicked = [];

    public ListViewTests() => Scene.Faulted += fault => reported.Add(fault.Message);

    /// <summary>
    /// Every seventh item can't be shown. Its row is left out, the others show their items and act on them, and each
    /// fault is told once, however many frames follow, also for the rows that scrolling brings into view.
    /// </summary>
    [Fact]
    public void ARowThatCannotBeFilledIsLeftOutAlone()
    {
        static string? Expected(int item) => item % 7 == 6 ? null : Part(item);
        var list = ShowList(item => item % 7 == 6, 70);

        foreach (var _ in Enumerable.Range(0, 3))
            Driver.Render();

        Assert.Equal(Enumerable.Range(0, RowsInView).Select(Expected), RowsOnShow());
        Assert.Equal([Fault(6)], reported);

        list.RevealItem(69);
        Driver.Render();
        Assert.Equal(Enumerable.Range(60, RowsInView).Select(Expected), RowsOnShow());
        Assert.Equal(reported.Distinct(), reported);
        Assert.Contains(Fault(62), reported);
        Assert.Contains(Fault(69), reported);
    }

    /// <summary>
    /// A row whose fill throws once, when the list is filled with other items, shows and acts on neither the item that
    /// it held before nor the one that it failed on, however often the list is laid out again, until it is filled anew.
    /// </summary>
    [Fact]
    public void ARowThatFailedOnceActsOnNothingStale()
    {
        var failing = new HashSet<int>();
        var list = ShowList(failing.Remove, 20);
        Driver.Render();

        failing.Add(22);
        list.Items = [.. Enumerable.Range(20, 20)];
        Driver.Render();
        list.Position = 1;
        Driver.Render();

        Assert.Equal(Enumerable.Range(20, RowsInView).Select(item => item == 22 ? null : Part(item)), RowsOnShow());
        list.Refresh();
        Assert.Equal(Enumerable.Range(20, RowsInView).Select(Part), RowsOnShow());
        Assert.Equal([Fault(22)], reported);
    }

    private static string Part(int item) => $"Part {item}";

    private static string Fault(int item) => $"cannot show {item}";

    private ListView<int, Button> ShowList(Func<int, bool> fails, int count)
    {
        Button Create()
        {
            var row = new Button(ButtonStyle.Plain);
            row.Clicked += () => clicked.Add(row.Text);
            return row;
        }

        void Fill(Button row, int item) =>
            row.Text = fails(item) ? throw new InvalidOperationException(Fault(item)) : Part(item);

        var list = new ListView<int, Button>(ControlStyle.Standard, RowHeight, 0, Create, Fill)
        {
            Items = [.. Enumerable.Range(0, count)],
        };
        return Show(list, 200, RowHeight * RowsInView);
    }

    /// <summary>What each row in view acts on when it is clicked; null where nothing does.</summary>
    private List<string?> RowsOnShow()
    {
        var acted = new List<string?>();
        foreach (var row in Enumerable.Range(0, RowsInView))
        {
            clicked.Clear();
            Driver.ClickAt(new SKPoint(50, (row + 0.5f) * RowHeight));
            acted.Add(clicked.SingleOrDefault());
        }

        return acted;
    }
}
