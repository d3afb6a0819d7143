namespace Rigsmith.Screens.Software;

/// <summary>A button for each year of the game, oldest first.</summary>
public sealed class YearGrid : Grid
{
    private const int YearsInRow = 13;

    public YearGrid() : base(YearsInRow, Space.Tiny)
    {
        var years = Enumerable.Sequence(GameDifficultTable.FirstYear, GameDifficultTable.LastYear, 1);
        Buttons = years.ToDictionary(
            year => year,
            year => new Button(ButtonStyle.Chip, year.Text(), () => Chosen?.Invoke(year)) { Padding = 0 });
        Children.AddRange(Buttons.Values);
    }

    public event Action<int>? Chosen;

    /// <summary>By calendar year.</summary>
    public IReadOnlyDictionary<int, Button> Buttons { get; }

    /// <summary>Marks the chosen year, and locks those after the latest.</summary>
    public void Show(int chosen, int latest)
    {
        foreach (var (year, button) in Buttons)
            (button.Selected, button.Enabled) = (year == chosen, year <= latest);
    }
}
