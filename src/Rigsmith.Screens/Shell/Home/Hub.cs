/*
 * Connects the home screen's buttons to the game's other panels and copies the player's progress
 * into its controls. The constructor wires the buttons once; OpenHubPanel refreshes the figures
 * before it shows the view, and UpdateHubPanel can also be called alone to refresh them in place.
 * Both read main.Player, so a player must be set before either call.
 */
using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Shell;

/// <summary>Fills the home screen and answers its buttons.</summary>
public sealed class Hub
{
    private readonly Main main;

    public Hub(Main main)
    {
        this.main = main;
        View.Back = () => main.Flow.BackToMainMenu();
        View.PlayerComputersButton.Clicked += () => main.PlayerComputers.OpenPlayerComputerPanel();
        View.OrdersButton.Clicked += () => main.Orders.OpenOrderPanel();
        View.HowToPlayButton.Clicked += () => main.Encyclopediascript.OpenGuideMenuPanel();
        View.SettingsButton.Clicked += () => main.Settings.OpenSettingsPanel();
        View.AchievementsButton.Clicked += () => main.Achievements.ShowAchievementsList();
        View.SpeedButton.Clicked += () => main.Gametimescript.OpenGameSpeedPanel();
        View.FreeMoneyButton2.Clicked += () => main.FreeMoney.ShowAdvert();
        View.LinkButtons.Children.AddRange(main.Links.CreateButtons());
    }

    public HubView View { get; } = new();

    public void OpenHubPanel()
    {
        UpdateHubPanel();
        main.UI.Show(View);
    }

    public void UpdateHubPanel()
    {
        var player = main.Player;
        var threshold = SkillsTable.EXPToNextLevel[player.Level];
        // The caption holds a function over this player, whereas the bar and the value text below
        // are plain copies that stay as they are until the next update.
        View.PlayerLevelText.Caption = new Caption(() => $"{Texts.Get("player_level")} {player.Level}");
        (View.PlayerLevelSlider.Max, View.PlayerLevelSlider.Value) = (threshold, player.Experience);
        View.PlayerLevelValue.Text = $"{player.Experience}/{threshold}";

        // The bar starts at the first year, not at zero: a career from 2010 to 2020 stands half
        // full in 2015.
        var career = View.PlayerGameProgressSlider;
        (career.Min, career.Max, career.Value) = (player.StartYear, player.LastYear, player.Year);
        View.PlayerGameProgressValue.Text = $"{player.Year}/{player.LastYear}";

        View.PlayerComputersButton.OpenFrom(OrderAvailability.OwnComputersLevel, player.Level);
        View.PlayerTotalPCCreated.Show(player.TotalComputersCreated.Text());
        View.PlayerTotalMoneyEarned.Show(Texts.Money(player.TotalMoneyReceived));
        foreach (var row in View.Levels)
            row.Show(player.Level);
    }
}
