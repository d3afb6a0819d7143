using Rigsmith.Screens.Reference;

namespace Rigsmith.Tools.Driving;

/// <summary>Steps in the encyclopedia.</summary>
public static class GuideSteps
{
    extension(GameDriver game)
    {
        public EncyclopediaScript Guide => game.Main.Encyclopediascript;

        /// <summary>Clicks the hub's door to the contents.</summary>
        public IReadOnlyList<UI_WikiButton> OpenContents()
        {
            game.Click(game.Main.Hub.View.HowToPlayButton);
            return [.. game.Guide.MenuView.Rows];
        }

        /// <summary>Clicks a page's row in the contents and returns the open page.</summary>
        public EncyclopediaPageView OpenGuidePage(int page)
        {
            game.Click(game.Guide.MenuView.Rows.Single(row => row.ID == page));
            return game.Guide.PageView;
        }
    }
}
