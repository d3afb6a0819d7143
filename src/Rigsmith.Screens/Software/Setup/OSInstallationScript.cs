using Rigsmith.Core.Software;

namespace Rigsmith.Screens.Software;

/// <summary>Opens the setup wizard of the home computer's system, and installs the system at its end.</summary>
public sealed class OSInstallationScript
{
    private readonly Main main;

    public OSInstallationScript(Main main)
    {
        this.main = main;

        // A wizard whose window is closed runs on behind it.
        OSInstallationPanel.Key.Clicked += OSInstallationPanel.Close;
        OSInstallationPanel.Closed += ShowNewName;
    }

    public HomeMonitor OSInstallationPanel { get; } = new(Texts.Caption("setup_close"), Icons.Close);

    /// <summary>The wizard last opened; null when that system had none.</summary>
    public SetupWizard? Wizard { get; private set; }

    /// <summary>Shows the window with a system's wizard on its first page. An earlier wizard is abandoned.</summary>
    public void OpenSetup(string system)
    {
        Log.Write(system);
        Wizard?.Cancel();
        Wizard = CreateWizard(system);
        if (Wizard is { } wizard)
        {
            wizard.Finished += () => FinishInstallation(wizard);
            OSInstallationPanel.Show(wizard.Style.Casing, wizard.Screen);
        }
        else
        {
            OSInstallationPanel.Show(Casing.Matte, new NoSetupView(system));
        }

        main.UI.Open(OSInstallationPanel);
    }

    private SetupWizard? CreateWizard(string system) => DesktopStyles.Of(system) switch
    {
        null => null,
        { Version: SystemVersions.Windows98 } style => new Wizard98(main, system, style),
        { Version: SystemVersions.WindowsXP } style => new WizardXP(main, system, style),
        var style => new StagedWizard(main, system, style),
    };

    private void FinishInstallation(SetupWizard wizard)
    {
        OSInstallationPanel.Close();
        if (wizard.SystemOnDrive is not { } system)
            return;

        var home = main.Player.MainPC;
        system.isInstalled = true;
        (home.Name, home.Description) = (wizard.ComputerName, wizard.ComputerDescription);
        ShowNewName();
        main.Desktop.StartLoadingOS(wizard.Style.Version);
    }

    private void ShowNewName()
    {
        if (main.UI.Current == main.ComputerActions.View)
            main.ComputerActions.UpdatePlayerComputerInformation();
        else if (main.UI.Current == main.PlayerComputers.View)
            main.PlayerComputers.DrawPlayerComputers();
    }
}
