/*
 * Builds the pages that Wizard98 turns between and moves their progress displays. The preparing
 * and hardware displays sit inside pages of their own, while the file copy's goes into the foot.
 * Wizard98 hands the Show methods to RunProgress as callbacks that take a percentage.
 */
namespace Rigsmith.Screens.Software;

/// <summary>The pages of <see cref="Wizard98"/>.</summary>
public sealed class Wizard98View : SidebarSetupView
{
    /// <summary>
    /// The number of captions that ShowHardware spreads over the percentage; a larger number needs
    /// more "finding_" texts.
    /// </summary>
    private const int Findings = 5;

    private readonly Label finding;

    public Wizard98View(DesktopStyle style) : base(style, stages: 4, slogans: 5)
    {
        var look = style.Window;
        finding = new Label(look.Text with { Bold = true });
        ComputerDesc = new TextField(look.Field);
        // The fields and progress displays have to exist before the pages below, which take them
        // as children.
        Preparing = new SetupProgress(look, look.Text, "setup_percent");
        FileCopy = new SetupProgress(look, EraText.Strong, "setup_percent");
        Hardware = new SetupProgress(look, look.Text, "setup_percent_complete");
        WelcomeToSetup = new SetupPage(style, "welcome", "setup_continue");
        SetupPreparing = new SetupPage(style, "preparing", null, Preparing);
        Node[] names = [Captioned("setup_name", ComputerName), Captioned("setup_description", ComputerDesc)];
        SetupIdentification = new SetupPage(style, "name", "setup_next", names);
        WindowsKey = CreateKeyPage();
        HardwarePanel = new SetupPage(style, "hardware", null, finding, Hardware);
        Foot.Children.AddRange([new Label(EraText.Plain, Texts.Caption("setup_file_copy")), FileCopy]);
    }

    public SetupPage WelcomeToSetup { get; }

    public SetupPage SetupPreparing { get; }

    public SetupPage SetupIdentification { get; }

    public SetupPage WindowsKey { get; }

    public SetupPage HardwarePanel { get; }

    public TextField ComputerDesc { get; }

    public SetupProgress Preparing { get; }

    public SetupProgress FileCopy { get; }

    public SetupProgress Hardware { get; }

    public override void ShowFileCopy(int percent)
    {
        // The base class does its own part for the same percentage; the foot's display is moved in
        // addition.
        base.ShowFileCopy(percent);
        FileCopy.Show(percent);
    }

    public void ShowHardware(int percent)
    {
        Hardware.Show(percent);
        finding.Caption = Style.Text($"finding_{Billboard.NumberAt(percent, Findings)}");
    }
}
