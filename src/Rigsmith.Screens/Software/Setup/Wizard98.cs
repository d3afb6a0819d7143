/*
 * Drives a wizard as a chain of handlers. A Next click, or the callback handed to RunProgress,
 * leads to the method that turns to the following page, so the order of steps lives only in these
 * links. The last progress is handed Finish.
 */
namespace Rigsmith.Screens.Software;

/// <summary>The oldest wizard: welcome, preparation, name, file copy, product key, hardware detection.</summary>
public sealed class Wizard98 : SetupWizard
{
    private const int PreparingStep = 13;
    private const int FileCopyStep = 2;
    private const int HardwareStep = 4;

    public Wizard98(Main main, string system, DesktopStyle style) : base(main, system, style)
    {
        // Screen is still null while the base constructor runs, and it must be set before the
        // handlers below are attached.
        Screen = new Wizard98View(style);
        Screen.WelcomeToSetup.Next.Clicked += StartInstaller;
        Screen.SetupIdentification.Next.Clicked += StartInstallation;
        Screen.WindowsKey.Next.Clicked += AcceptKey;
        Screen.Turn(Screen.WelcomeToSetup);
    }

    public override Wizard98View Screen { get; }

    public override string ComputerDescription => Screen.ComputerDesc.Text;

    private void StartInstaller()
    {
        Screen.Turn(Screen.SetupPreparing, stage: 0);
        RunProgress(PreparingStep, Screen.Preparing.Show, AskForName);
    }

    private void AskForName()
    {
        Screen.Turn(Screen.SetupIdentification, stage: 1);
        OfferName();
    }

    private void StartInstallation()
    {
        Screen.Turn(Screen.Billboard, stage: 2);
        RunProgress(FileCopyStep, Screen.ShowFileCopy, AskForKey);
    }

    private void AskForKey()
    {
        Screen.Turn(Screen.WindowsKey);
        // The name is stored on arrival at the key page, after the copy, not when its own page is
        // left.
        StoreName();
    }

    private void AcceptKey()
    {
        Screen.Turn(Screen.HardwarePanel, stage: 3);
        RunProgress(HardwareStep, Screen.ShowHardware, Finish);
    }
}
