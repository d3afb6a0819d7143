using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The table of one run: the open case beside the trays, and the loose parts on top of both.</summary>
public sealed class Workbench : Panel
{
    private const float CaseShare = 1.25f;

    private readonly AssemblyRun run;
    private readonly List<PartTray> trays = [];
    private readonly Row table;

    public Workbench(PC computer, AssemblyRun run)
    {
        this.run = run;
        Case = new SlotParts(computer, run) { Grow = CaseShare };
        var parts = run.Parts.Select(part => new MoveParts(part)).ToLookup(part => part.Part.Type);
        var shelves = new Column(Space.Small) { Grow = 1 };
        foreach (var shelf in MiniGameStage.All.Where(stage => parts.Contains(stage.Type)).GroupBy(stage => stage.Shelf))
        {
            var row = shelf.Select(stage => new PartTray(stage, [.. parts[stage.Type]])).ToList();
            trays.AddRange(row);
            shelves.Add(new Row(Space.Small).With(line => line.Children.AddRange(row)).Growing());
        }

        Add(table = new Row(Space.Medium) { Case, shelves });
        Children.AddRange(parts.SelectMany(kind => kind));
    }

    public SlotParts Case { get; }

    /// <summary>The parts that are not in the case yet.</summary>
    public IReadOnlyList<MoveParts> Loose => [.. Children.OfType<MoveParts>()];

    public void Redraw()
    {
        foreach (var tray in trays)
            tray.Show(run.Fitted.Count(part => part.Type == tray.Type), tray.Type == run.State);

        foreach (var loose in Loose)
        {
            loose.IsDue = loose.Part.Type == run.State;
            if (run.Fitted.Contains(loose.Part))
                Children.Remove(loose);
        }

        Case.Redraw();
    }

    // A part can be dragged only within its parent, so the parts belong to the table and merely start over their trays.
    protected override void ArrangeContent(SKRect area)
    {
        table.Arrange(area);
        foreach (var child in Children)
        {
            if (child is MoveParts { Spot: var spot })
                child.Arrange(SKRect.Create(spot.SceneBounds.Location - SceneBounds.Location, spot.Size));
        }
    }
}
