/*
 * Swaps two lists inside one scroll area and keeps the heading, the arrows and the mark in step
 * with the list on show. The visibility of ProgramsList is the only record of the current page.
 * Filling a list, clicking an arrow and rewinding all end in Turn, which derives everything else
 * from that visibility and the rows present.
 */
namespace Rigsmith.Screens.Orders;

/// <summary>The checklist's rows on two pages, hardware and software, with arrows to turn between them.</summary>
public sealed class RequirementPages : Column
{
    private readonly ScrollArea scroll;
    private (string Hardware, string Software) headings = ("", "");

    public RequirementPages() : base(Space.Tiny)
    {
        Grow = 1;
        scroll = new ScrollArea(ControlStyle.Standard, new Column { RequirementsList, ProgramsList }) { Grow = 1 };
        Children.AddRange([new Row(Space.Tiny) { Previous, Heading, Following }, scroll]);
        // With only two pages, back and forward lead to the same place, so both arrows share one
        // handler.
        Previous.Clicked += ChangeRequirementsList;
        Following.Clicked += ChangeRequirementsList;
        Following.Add(OtherPageMissed);
    }

    public Button Previous { get; } = Arrow(Icons.ChevronLeft);

    public Button Following { get; } = Arrow(Icons.ChevronRight);

    public Label Heading { get; } = new(TextStyle.Quiet with { Bold = true })
    {
        Grow = 1,
        MaxLines = 1,
        MinHeight = Sizes.Chip,
        TextAlign = Align.Center,
    };

    /// <summary>Sits on the arrow while the page out of sight has a row that is not met.</summary>
    public Mark OtherPageMissed { get; } = new(size: Space.Medium) { AlignX = Align.Start };

    public Column RequirementsList { get; } = new(Space.Tiny);

    public Column ProgramsList { get; } = new(Space.Tiny) { Visible = false };

    public IEnumerable<GameClass> Rows => RequirementsList.Children.Concat(ProgramsList.Children).OfType<GameClass>();

    public void ShowHardware(string heading, IEnumerable<GameClass> rows)
    {
        headings.Hardware = heading;
        RequirementsList.Children.Replace(rows);
        // Passing the current visibility back in keeps the player on the same page through a
        // refill.
        Turn(ProgramsList.Visible);
    }

    public void ShowSoftware(string heading, IEnumerable<GameClass> rows)
    {
        headings.Software = heading;
        ProgramsList.Children.Replace(rows);
        Turn(ProgramsList.Visible);
    }

    public void Rewind()
    {
        // Both pages share this scroll area, so the offset of one would otherwise carry over to
        // the other.
        scroll.Position = 0;
        Turn(toSoftware: false);
    }

    private static Button Arrow(Sprite icon) =>
        new(ButtonStyle.Ghost) { Icon = icon, Width = Sizes.LargeControl, Height = Sizes.Chip, Padding = Space.Tiny };

    private void ChangeRequirementsList()
    {
        scroll.Position = 0;
        Turn(!ProgramsList.Visible);
    }

    private void Turn(bool toSoftware)
    {
        // An empty software list forces the hardware page: Turn(true) with no programs shows
        // hardware and hides both arrows.
        var hasSoftware = ProgramsList.Children.Count > 0;
        ProgramsList.Visible = toSoftware && hasSoftware;
        RequirementsList.Visible = !ProgramsList.Visible;
        Previous.Visible = Following.Visible = hasSoftware;
        Heading.Text = ProgramsList.Visible ? headings.Software : headings.Hardware;
        // Needs the visibilities set above, since a row counts as out of sight through its parent
        // list. Rows whose Met is null are not judged and never raise the mark.
        OtherPageMissed.Visible = Rows.Any(row => !row.Parent!.Visible && row.Met == false);
    }
}
