/*
 * Builds the two input pages of WizardXP, and puts a time estimate and a bar into the foot for the
 * file copy. ShowFileCopy updates both from one percentage.
 */
namespace Rigsmith.Screens.Software;

/// <summary>The pages of <see cref="WizardXP"/>.</summary>
public sealed class WizardXPView : SidebarSetupView
{
    /// <summary>The minutes said to be left as the copy goes on, with the accuracy of the period.</summary>
    private static readonly int[] Estimates = [39, 37, 37, 52, 19, 9, 114, 1];

    private readonly Label estimate = new(EraText.Plain);

    public WizardXPView(DesktopStyle style) : base(style, stages: 3, slogans: 3)
    {
        FileCopySlider = new EraBar(style.Window);
        KeyPage = CreateKeyPage();
        NamePage = new SetupPage(style, "name", "setup_next", Captioned("setup_name", ComputerName));
        Foot.Children.AddRange([estimate, FileCopySlider]);
        // Leaves the depth of the bands free, so that the Bands added next do not cover the
        // columns.
        Columns.Padding = new Edges(0, Bands.Depth);
        Add(new Bands());
    }

    public SetupPage KeyPage { get; }

    public SetupPage NamePage { get; }

    public EraBar FileCopySlider { get; }

    public override void ShowFileCopy(int percent)
    {
        base.ShowFileCopy(percent);
        FileCopySlider.Value = percent;
        // NumberAt counts from 1 and the array from 0: number 4 reads index 3, 52 minutes.
        var minutes = Estimates[Billboard.NumberAt(percent, Estimates.Length) - 1];
        estimate.Text = Texts.Format("setup_minutes_left", minutes);
    }
}
