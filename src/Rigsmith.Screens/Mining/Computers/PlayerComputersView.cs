namespace Rigsmith.Screens.Mining;

/// <summary>The player's own computers: the home computer at the left, the six slots at the right.</summary>
public sealed class PlayerComputersView : Screen
{
    public PlayerComputersView()
    {
        var home = new Column(Space.Medium)
        {
            new Label(TextStyle.Heading, Texts.Caption("mining_home_computer")) { MinHeight = Sizes.Control },
            HomeButton.Growing(),
            new Label(TextStyle.Quiet, Texts.Caption("mining_home_computer_text")),
        };
        var slots = new Column(Space.Medium)
        {
            new Row(Space.Medium) { PlayerComputersCount.Growing(), ExchangerButton },
            new Grid(3, Space.Medium) { Grow = 1 }.Holding(ComputerSlotsButtons),
        };
        Add(new Row(Space.Medium) { home.On(Surface.Panel).Growing(), slots.On(Surface.Panel).Growing(3) });
    }

    public ComputerClass HomeButton { get; } = new(Player.HomeComputer);

    public Label PlayerComputersCount { get; } = new(TextStyle.Heading) { MinHeight = Sizes.Control };

    public Button ExchangerButton { get; } =
        new(ButtonStyle.Plain, Texts.Caption("mining_exchanger")) { Icon = Icons.Refresh };

    public IReadOnlyList<ComputerClass> ComputerSlotsButtons { get; } =
        [.. Enumerable.Range(0, Player.ComputerPlaces).Select(slot => new ComputerClass(slot))];
}
