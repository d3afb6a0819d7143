namespace Rigsmith.Tools.Monkey;

/// <summary>Every state leaves a way out: Escape answers on every layer and screen but the main menu itself.</summary>
internal static class WayOut
{
    public static void Check(GameDriver game)
    {
        var main = game.Main;
        var atMenu = !main.InGame && main.UI.Current == main.MainMenu.View && main.Scene.TopLayer == main.Scene.Root;
        if (!atMenu && main.Scene.Keyboard.EscapeButton() is null)
            throw new BrokenRule("no way out", Where.Describe(main));
    }
}
