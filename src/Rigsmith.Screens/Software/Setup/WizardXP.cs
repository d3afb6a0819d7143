/*
 * Leads from the key page to the name page and on to the file copy, each Next click calling the
 * handler that turns the page. The copy is handed Finish as what follows it.
 */
namespace Rigsmith.Screens.Software;

/// <summary>The shortest wizard: product key, computer name, file copy.</summary>
public sealed class WizardXP : SetupWizard
{
    private const int FileCopyStep = 5;

    public WizardXP(Main main, string system, DesktopStyle style) : base(main, system, style)
    {
        Screen = new WizardXPView(style);
        Screen.KeyPage.Next.Clicked += AcceptKey;
        Screen.NamePage.Next.Clicked += AcceptComputerName;
        Screen.Turn(Screen.KeyPage, stage: 0);
    }

    public override WizardXPView Screen { get; }

    private void AcceptKey()
    {
        Screen.Turn(Screen.NamePage, stage: 1);
        OfferName();
    }

    private void AcceptComputerName()
    {
        Screen.Turn(Screen.Billboard, stage: 2);
        // The name is stored before the copy starts.
        StoreName();
        RunProgress(FileCopyStep, Screen.ShowFileCopy, Finish);
    }
}
