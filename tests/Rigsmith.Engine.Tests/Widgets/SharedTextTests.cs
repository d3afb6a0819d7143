namespace Rigsmith.Engine.Tests.Widgets;

/// <summary>Labels that show one text shape and lay it out once between them, however many they are.</summary>
public class SharedTextTests : SceneTest
{
    private const int Rows = 2_000;

    /// <summary>
    /// A list in which every row names the same record, with a long name, costs about what one row does: shaping the
    /// text once a row took gigabytes and seconds for a name of a hundred thousand characters.
    /// </summary>
    [Fact]
    public void ManyLabelsOfOneLongTextCostAboutWhatOneDoes()
    {
        var text = string.Join(' ', Enumerable.Repeat("thermal", 2_000));
        var single = Allocated(() => Show(Column(text, 1)));

        var many = Allocated(() => Show(Column(text, Rows)));

        Assert.InRange(many, 0, 20 * single + Rows * 2_000L);
    }

    /// <summary>What they share is the text's shape; its size and its lines are still each label's own.</summary>
    [Fact]
    public void LabelsOfOneTextStillMeasureByTheirOwnStyle()
    {
        var text = string.Join(' ', Enumerable.Repeat("paste", 200));
        var body = new Label(TextStyle.Body, text);
        var (small, oneLine) = (new Label(TextStyle.Small, text), new Label(TextStyle.Body, text) { MaxLines = 1 });
        Show(new Column { body, small, oneLine }, 300);

        Assert.True(body.Measure(300).Height > small.Measure(300).Height);
        Assert.True(small.Measure(300).Height > oneLine.Measure(300).Height);
        Assert.Equal(body.Measure(250), new Label(TextStyle.Body, text).Measure(250));
    }

    private static Column Column(string text, int rows)
    {
        var column = new Column { Width = 400 };
        for (var row = 0; row < rows; row++)
            column.Add(new Label(TextStyle.Body, text) { MaxLines = 2 });
        return column;
    }

    private static long Allocated(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
