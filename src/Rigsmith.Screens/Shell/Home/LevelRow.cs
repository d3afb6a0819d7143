/*
 * Shows one level's perks with a mark, and restyles itself whenever Show is given the player's
 * level.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>What one level brings, and whether the player has reached it.</summary>
public sealed class LevelRow : Row
{
    private readonly Mark mark = new();
    private readonly Label perks;

    public LevelRow(int level) : base(Space.Medium)
    {
        Level = level;
        Padding = new Edges(Space.Medium, Space.Tiny);
        var text = new Caption(() => LanguageScript.GetLevelText(Main.S.Language, level));
        perks = new Label(TextStyle.Small, text) { Grow = 1 };
        Children.AddRange([mark, perks]);
    }

    public int Level { get; }

    public bool IsReached => mark.IsGood;

    public void Show(int playerLevel)
    {
        // Set before the colour, since IsReached reads the mark. At player level 3, rows 1 to 3
        // are reached and only row 3 gets the chosen background.
        mark.IsGood = playerLevel >= Level;
        perks.Color = IsReached ? Palette.Text : Palette.Quiet;
        Background = playerLevel == Level ? Surface.Chosen : Surface.Card;
    }
}
