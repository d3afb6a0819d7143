using Rigsmith.Screens.Assembly;

namespace Rigsmith.Tools.Driving;

/// <summary>Steps in the build screen's RAID wizard and overclock dialog, and in assembly by hand.</summary>
public static class WorkshopSteps
{
    extension(GameDriver game)
    {
        /// <summary>Clicks through the wizard up to its Finish button, on the bus that it opens with.</summary>
        public void ChooseArray(string type, params int[] ports)
        {
            var wizard = game.Main.RAID;
            game.Click(game.Row(ComponentRow.Drives));
            game.Click(game.Main.DriveSlots.CreateRAIDButton);
            game.Click(wizard.RAIDTypePanel.RAIDTypesButtons[type]);
            game.Click(wizard.RAIDTypePanel.ChooseRAIDTypeButton);
            foreach (var port in ports)
                game.Click(wizard.RAIDDrivesPanel.Drives.Single(row => row.ID == port));
        }

        public OverclockDialog OpenOverclock()
        {
            if (game.Main.Build.SidePanel is not null)
                game.Click(game.Main.Build.View.PrimaryTab);

            game.Click(game.Main.Checklist.View.Figures.CPUOverclockButton);
            return game.Main.Overclock.View;
        }
    }
}
