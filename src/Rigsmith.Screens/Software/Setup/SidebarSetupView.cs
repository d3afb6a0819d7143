namespace Rigsmith.Screens.Software;

/// <summary>A setup program of the old kind: stages listed at the side, slogans while files are copied.</summary>
public abstract class SidebarSetupView : SetupView
{
    private const float SidebarWidth = 260;
    private const int KeyGroups = 5;

    protected SidebarSetupView(DesktopStyle style, int stages, int slogans) : base(style)
    {
        Stages = [.. Enumerable.Range(1, stages).Select(n => new Label(EraText.Strong, style.Text($"stage_{n}")))];
        Billboard = new Billboard(style, slogans);
        var name = new Label(EraText.Headline, style.Version) { MaxLines = 1 };
        var brand = new Row(Space.Medium) { new Image(style.Icons.Start, Sizes.Badge), name };
        var sidebar = new Column(Space.Large) { brand };
        sidebar.Children.AddRange([.. Stages, new Spacer(), Foot]);
        Columns.Children.Replace([sidebar.On(EraText.Sidebar, Space.Huge).Wide(SidebarWidth), .. Columns.Children]);
    }

    public IReadOnlyList<Label> Stages { get; }

    public Billboard Billboard { get; }

    /// <summary>The lower end of the sidebar, where the file copy is shown.</summary>
    protected Column Foot { get; } = new(Space.Small) { Visible = false };

    public void Turn(Node page, int stage)
    {
        Turn(page);
        foreach (var (index, label) in Stages.Index())
            label.Color = index == stage ? EraText.CurrentStage : null;
    }

    public virtual void ShowFileCopy(int percent)
    {
        Foot.Visible = true;
        Billboard.Show(percent);
    }

    /// <summary>Nothing reads its fields: any key will do, or none.</summary>
    protected SetupPage CreateKeyPage()
    {
        var fields = new Row(Space.Small);
        for (var group = 0; group < KeyGroups; group++)
            fields.Add(new TextField(Style.Window.Field) { MaxLength = KeyGroups, Grow = 1 });

        return new SetupPage(Style, "key", "setup_next", fields);
    }
}
