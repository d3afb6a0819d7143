/*
 * Builds the wizard's steps once, as sibling nodes in one panel, and moves between them only by
 * switching their visibility. The cards lie in dictionaries keyed by the value that each stands
 * for, so a caller can find the card for a mode, year, difficulty or speed and wire it. No click
 * handler is attached here: whoever holds the view wires the cards and buttons, fills the four
 * summary labels and calls ShowStep. That call also sets the title and the buttons, so it has to
 * come before the dialog is first seen.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>The new-game wizard: one step is on show at a time.</summary>
public sealed class NewGameView : Dialog
{
    /// <summary>
    /// Keeps the dialog from shrinking when a step is lower than this.
    /// </summary>
    private const float StepHeight = 264;

    private readonly Panel steps = new() { MinHeight = StepHeight };

    public NewGameView() : base(default, Sizes.WideDialog)
    {
        // The card dictionaries are filled by property initialisers, which run before this body.
        // The panels are built from those instance members, which an initialiser can't read, so
        // they are assigned here.
        ChooseGamemodePanel = Choices(Modes.Values);
        ChooseYearPanel = Choices(Years.Values);
        ChooseDifficultyPanel = Choices(DifficultyCards.Values);
        ChooseSpeedPanel = Choices(Speeds.Values);
        ConfirmNewGamePanel = new Column(Space.Medium)
        {
            new Column(Space.Medium) { NewGameGamemodeText, NewGameYearText, NewGameDifficultText, NewGameSpeedText }
                .On(Surface.Card, Space.Huge),
            ToggleTutorialNewGame,
        }.Wide(Sizes.NarrowDialog).Centered();
        // A node has to be in this list for ShowStep to show it. The order here doesn't set the
        // order of the wizard.
        steps.Children.AddRange(
        [
            ChooseGamemodePanel, ChooseYearPanel, ChooseDifficultyPanel, ChooseSpeedPanel, Custom, ConfirmNewGamePanel,
        ]);
        Content = steps;
        Buttons = [Back, new Spacer(), Next, Start];
    }

    public IReadOnlyDictionary<string, ChoiceCard> Modes { get; } = new Dictionary<string, ChoiceCard>
    {
        [GameModes.Career] = Card(Icons.Wrench, GameModes.Career, "menu_career_text"),
        [GameModes.Creative] = Card(Icons.Star, GameModes.Creative, "menu_creative_text"),
        [GameModes.Custom] = Card(Icons.Gear, GameModes.Custom, "shell_custom_text"),
    };

    /// <summary>
    /// The year is both the key and the choice of picture, and ToDictionary throws if a year is
    /// listed twice.
    /// </summary>
    public IReadOnlyDictionary<int, ChoiceCard> Years { get; } = new (int Year, string Key)[]
    {
        (2005, "menu_year_old"),
        (2010, "menu_year_classic"),
        (2016, "menu_year_first_mining_era"),
        (2020, "menu_year_second_mining_era"),
        (2025, "menu_year_last"),
    }.ToDictionary(
        era => era.Year,
        era => new ChoiceCard(Icons.Era(era.Year), Texts.Caption(era.Key), default, Sizes.Portrait));

    public IReadOnlyDictionary<int, ChoiceCard> DifficultyCards { get; } = new Dictionary<int, ChoiceCard>
    {
        [Difficulties.VeryEasy] = DifficultyCard(Difficulties.VeryEasy, Icons.Gift, Palette.Accent),
        [Difficulties.Easy] = DifficultyCard(Difficulties.Easy, Icons.Star, Palette.Good),
        [Difficulties.Medium] = DifficultyCard(Difficulties.Medium, Icons.Wrench, Palette.Caution),
        [Difficulties.Hard] = DifficultyCard(Difficulties.Hard, Icons.Bolt, Palette.Bad),
    };

    public IReadOnlyDictionary<int, ChoiceCard> Speeds { get; } = SpeedCards.Create();

    public Node ChooseGamemodePanel { get; }

    public Node ChooseYearPanel { get; }

    public Node ChooseDifficultyPanel { get; }

    public Node ChooseSpeedPanel { get; }

    public CustomGamePanel Custom { get; } = new();

    public Node ConfirmNewGamePanel { get; }

    public Label NewGameGamemodeText { get; } = new(TextStyle.Heading);

    public Label NewGameYearText { get; } = new(TextStyle.Heading);

    public Label NewGameDifficultText { get; } = new(TextStyle.Heading);

    public Label NewGameSpeedText { get; } = new(TextStyle.Heading);

    public Toggle ToggleTutorialNewGame { get; } = new(ControlStyle.Standard, Texts.Caption("shell_tutorial_switch"));

    public Button Back { get; } = new(ButtonStyle.Plain, Texts.Caption("back_button")) { AnswersEscape = true };

    public Button Next { get; } = new(ButtonStyle.Primary, Texts.Caption("next_button")) { MinWidth = Sizes.Picture };

    public Button Start { get; } =
        new(ButtonStyle.Confirm, Texts.Caption("menu_new_game_start_btn")) { MinWidth = Sizes.Picture };

    /// <summary>
    /// Compares each child with the given step, so a node that isn't in the panel leaves it blank.
    /// With ChooseYearPanel, for example, only the years show and both Next and Start are hidden:
    /// the card steps offer neither button.
    /// </summary>
    public void ShowStep(Node step, string titleKey)
    {
        foreach (var each in steps.Children)
            each.Visible = each == step;

        Title.Caption = Texts.Caption(titleKey);
        Next.Visible = step == Custom;
        Start.Visible = step == ConfirmNewGamePanel;
    }

    /// <summary>
    /// Gives the grid one column per card, so five years make a single row of five. The sequence is
    /// walked twice, once to count and once to fill.
    /// </summary>
    private static Grid Choices(IEnumerable<ChoiceCard> cards) =>
        new Grid(cards.Count(), Space.Medium) { AlignY = Align.Center }.Holding(cards);

    /// <summary>
    /// The tint is nullable because a palette colour is no compile-time constant and so can't be
    /// the default itself.
    /// </summary>
    private static ChoiceCard Card(Sprite glyph, string titleKey, string descriptionKey, SKColor? tint = null) =>
        new(glyph, Texts.Caption(titleKey), Texts.Caption(descriptionKey))
        {
            Picture = { Tint = tint ?? Palette.Accent },
        };

    /// <summary>
    /// The description's key is the name's key with "_desc" added, so a new difficulty needs both
    /// texts.
    /// </summary>
    private static ChoiceCard DifficultyCard(int difficulty, Sprite glyph, SKColor tint) =>
        Card(glyph, Difficulty.NameKey(difficulty), Difficulty.NameKey(difficulty) + "_desc", tint);
}
