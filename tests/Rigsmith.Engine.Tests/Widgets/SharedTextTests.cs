namespace Rigsmith.Engine.Tests.Widgets;

/// <summary>Labels that show one text shape and lay it out once between them, however many they are.</summary>
[Collection(nameof(SharedTexts))]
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

    /// <summary>However many texts labels show, the shapes and measures that they share keep to their bound.</summary>
    [Fact]
    public void TheSharedShapesAndMeasuresNeverPassTheirBound()
    {
        var label = new Label(TextStyle.Body);
        var most = (Shaped: 0, Measured: 0);
        for (var order = 0; order < 3 * Label.MostShared; order++)
        {
            label.Text = $"Order {order}";
            foreach (var width in (float[])[300, 200])
            {
                label.Measure(width);
                most = (Math.Max(most.Shaped, Label.Kept.Shaped), Math.Max(most.Measured, Label.Kept.Measured));
            }
        }

        Assert.Equal((Label.MostShared, Label.MostShared), most);
    }

    /// <summary>
    /// A label that shapes its text after the shapes have started afresh finds the measure that an earlier label of
    /// that text made, so that what the measures keep is still found, and doesn't fill their budget for nothing.
    /// </summary>
    [Fact]
    public void AMeasureIsFoundAgainAfterTheShapesStartAfresh()
    {
        const string Text = "Thermal paste";
        var flood = new Label(TextStyle.Body);
        for (var order = 0; order < Label.MostShared && Label.Kept.Shaped < Label.MostShared - 1; order++)
            Measure(flood, $"Flood {order}");

        // The measures start afresh while the shapes are all but full: one text fills them, the next empties them.
        for (var width = 1; width <= Label.MostShared && Label.Kept.Measured > 1; width++)
            flood.Measure(width);

        Measure(new Label(TextStyle.Body), Text);
        Measure(flood, "Flood again");
        var measures = Label.Kept.Measured;
        Assert.Equal(1, Label.Kept.Shaped);

        Measure(new Label(TextStyle.Body), Text);
        Assert.Equal(measures, Label.Kept.Measured);
    }

    private static Column Column(string text, int rows)
    {
        var column = new Column { Width = 400 };
        for (var row = 0; row < rows; row++)
            column.Add(new Label(TextStyle.Body, text) { MaxLines = 2 });
        return column;
    }

    private static void Measure(Label label, string text)
    {
        label.Text = text;
        label.Measure(300);
    }

    private static long Allocated(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
