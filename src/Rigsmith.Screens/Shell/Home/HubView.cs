/*
 * Builds the home screen's controls and lays them out, but neither handles clicks nor reads the
 * player. The property initializers create the controls before the constructor body runs, so the
 * constructor only has to arrange them. Hub then attaches the click handlers, fills LinkButtons
 * and sets the figures, which have no values until its first update.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>The game's home screen: the three doors at the left, the player's progress at the right.</summary>
public sealed class HubView : Screen
{
    public HubView()
    {
        var doors = new Column(Space.Medium) { OrdersButton, PlayerComputersButton, HowToPlayButton };
        var levels = new Grid(2, Space.Small) { Grow = 1 }.Holding(Levels);
        var careerTitle = new Label(TextStyle.Heading, Texts.Caption("player_progress"));
        var progress = new Column(Space.Medium)
        {
            new Grid(2, Space.Huge)
            {
                // The level gauge takes its title from a public label because the text contains
                // the current level; the career title beside it is fixed and stays local.
                Gauge(PlayerLevelText, PlayerLevelValue, PlayerLevelSlider),
                Gauge(careerTitle, PlayerGameProgressValue, PlayerGameProgressSlider),
            },
            new Grid(2, Space.Huge) { PlayerTotalPCCreated, PlayerTotalMoneyEarned },
            new Divider(),
            new ScrollArea(ControlStyle.Standard, levels).Growing(),
        };
        // Two bands: the doors and the progress panel share the upper one, growing by 4 and 5, and
        // the tools sit below. The spacer parts the free-money button from the others.
        Add(new Column(Space.Medium)
        {
            new Row(Space.Medium) { doors.Growing(4), progress.On(Surface.Panel, Space.Large).Growing(5) }.Growing(),
            new Row(Space.Small)
            {
                SettingsButton, AchievementsButton, SpeedButton, LinkButtons, new Spacer(), FreeMoneyButton2,
            },
        });
    }

    public HubTile OrdersButton { get; } = new(Icons.HubOrders, "orders_button", "shell_hub_orders");

    public HubTile PlayerComputersButton { get; } = new(Icons.HubComputers, "player_computers", "shell_hub_computers");

    public HubTile HowToPlayButton { get; } = new(Icons.HubGuide, "how_to_play", "shell_hub_guide");

    public Label PlayerLevelText { get; } = new(TextStyle.Heading);

    public Label PlayerLevelValue { get; } = new(TextStyle.Quiet);

    public Bar PlayerLevelSlider { get; } = new(ControlStyle.Standard) { Color = Palette.Good };

    public Label PlayerGameProgressValue { get; } = new(TextStyle.Quiet);

    public Bar PlayerGameProgressSlider { get; } = new(ControlStyle.Standard);

    public Fact PlayerTotalPCCreated { get; } = new(Texts.Caption("total_pc_created"));

    public Fact PlayerTotalMoneyEarned { get; } = new(Texts.Caption("total_money_earned"));

    /// <summary>
    /// One row per level, starting at 1, so the row at index 0 is level 1 and the last is
    /// SkillsTable.MaxLevel.
    /// </summary>
    public IReadOnlyList<LevelRow> Levels { get; } =
        [.. Enumerable.Range(1, SkillsTable.MaxLevel).Select(level => new LevelRow(level))];

    public Button SettingsButton { get; } = Tool("button_settings", Icons.Gear);

    public Button AchievementsButton { get; } = Tool("player_achievements", Icons.Trophy);

    public Button SpeedButton { get; } = new(ButtonStyle.Plain, Texts.Heading("game_speed"))
    {
        Icon = Icons.Clock,
        Height = Sizes.LargeControl,
    };

    public Row LinkButtons { get; } = new(Space.Small);

    public Button FreeMoneyButton2 { get; } =
        new(ButtonStyle.Confirm) { Icon = Icons.Gift, Height = Sizes.LargeControl };

    /// <summary>
    /// Static because the property initializers above call it, and those can't use instance
    /// methods.
    /// </summary>
    private static Button Tool(string key, Sprite icon) =>
        new(ButtonStyle.Plain, Texts.Caption(key)) { Icon = icon, Height = Sizes.LargeControl };

    private static Column Gauge(Label title, Label value, Bar bar) =>
        new(Space.Small) { new Row(Space.Small) { title.Growing(), value }, bar };
}
