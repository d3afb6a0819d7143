/*
 * Lays out the screen of one own computer and exposes its controls, which ComputerActions fills
 * and listens to. The portrait with the name and figures stands on the left, the scrolling part
 * cards on the right and the actions below. The view decides nothing itself: texts that depend on
 * the computer, and which buttons are visible, come from outside.
 */
namespace Rigsmith.Screens.Mining;

/// <summary>One own computer: its picture and name, its parts, and along the bottom what can be done with it.</summary>
public sealed class ComputerActionsView : Screen
{
    private const float NarrowestPart = 280;
    private const float ActionWidth = 160;

    public ComputerActionsView()
    {
        // Made here and not in an initialiser, because it wraps another instance property, which
        // initialisers can't refer to.
        Parts = new ScrollArea(ControlStyle.Standard, PlayerComputerPartsList);
        var portrait = new Column(Space.Medium)
        {
            new Panel { Picture, State }.On(Surface.Well).Growing(),
            new Row(Space.Small) { ChangeComputerName.Growing(), Rename },
            Cost,
            Watt,
        };
        var parts = new Column(Space.Medium)
        {
            new Label(TextStyle.Heading, Texts.Caption("mining_parts")),
            Parts.Growing(),
        };
        // Holds both the mining and the system button; ComputerActions hides one of them.
        var actions = new Row(Space.Small) { MiningButton, OSButton, GamesButton, UpgradeButton };
        Add(new Column(Space.Medium)
        {
            new Row(Space.Medium) { portrait.On(Surface.Panel).Growing(), parts.On(Surface.Panel).Growing(2) }
                .Growing(),
            new Row(Space.Small) { actions.Growing(), SellPlayerComputerButton },
        });
    }

    public Image Picture { get; } = new();

    public StateBadge State { get; } = new();

    public TextField ChangeComputerName { get; } = new(ControlStyle.Standard, Texts.Caption("mining_name_hint"));

    public Button Rename { get; } = new(ButtonStyle.Plain, Texts.Caption("mining_rename"));

    public Fact Cost { get; } = new(Texts.Caption("mining_value"));

    public Fact Watt { get; } = new(Texts.Caption("mining_consumption"));

    /// <summary>
    /// Three columns of at least 280 take 840 plus two gaps.
    /// </summary>
    public Grid PlayerComputerPartsList { get; } = new(3, Space.Small) { MinCellWidth = NarrowestPart };

    public ScrollArea Parts { get; }

    public Button MiningButton { get; } = Action(ButtonStyle.Confirm, "mining_open", Icons.Pickaxe);

    public Button OSButton { get; } = Action(ButtonStyle.Confirm, "mining_open_os", Icons.Power);

    public Button GamesButton { get; } = Action(ButtonStyle.Plain, "mining_open_games", Icons.Gamepad);

    public Button UpgradeButton { get; } = Action(ButtonStyle.Plain, "mining_upgrade", Icons.Wrench);

    /// <summary>
    /// The caption given here lasts until the first Refresh, which replaces it with one that names
    /// the price.
    /// </summary>
    public Button SellPlayerComputerButton { get; } = Action(ButtonStyle.Danger, "sell_button", Icons.Cart);

    /// <summary>
    /// Gives the action buttons one height and a shared least width of 160.
    /// </summary>
    private static Button Action(ButtonStyle style, string key, Sprite icon) =>
        new(style, Texts.Caption(key)) { Icon = icon, Height = Sizes.LargeControl, MinWidth = ActionWidth };
}
