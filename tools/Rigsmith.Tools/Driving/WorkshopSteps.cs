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

        /// <summary>Drags the parts into the case, each in its turn, until so many are left on the table.</summary>
        public void DragParts(int leave = 0)
        {
            var bench = game.Main.MiniGame.Bench;
            var inTurn = MiniGameStage.All.SelectMany(stage => bench.Loose.Where(part => part.Part.Type == stage.Type));
            foreach (var part in inTurn.SkipLast(leave).ToList())
                game.Drag(part, bench.Case);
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
