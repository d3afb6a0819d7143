namespace Rigsmith.Tools.Driving;

/// <summary>Steps around the tutorial pages, which open by themselves when the driver is started with them on.</summary>
public static class TutorialSteps
{
    extension(GameDriver game)
    {
        /// <summary>The title of the tutorial page on show, which it then closes by its button; null for none.</summary>
        public string? DismissTutorial()
        {
            var panel = game.Main.Tutorial.TutorialPanel;
            if (!panel.IsOpen)
                return null;

            var title = panel.TutorialLabel.Text;
            game.Click(panel.Done);
            return title;
        }
    }
}
