/*
 * Drives the new-game wizard from game mode to year, then either difficulty and speed or the
 * custom panel, and last the confirmation. Each card's handler stores its value in Choices and
 * opens the next step, and ShowStep records where the back button leads. Start turns Choices into
 * a player, which Begin hands to the game flow and saves.
 */
using Rigsmith.Core.Career;
using Rigsmith.Screens.Reference;

namespace Rigsmith.Screens.Shell;

/// <summary>Leads through the new-game wizard and makes the career in the chosen slot.</summary>
public sealed class NewGameModule
{
    /// <summary>
    /// Half the width of the reward range shown to the player: a setting of 50 reads "25 - 75$".
    /// </summary>
    private const int RewardSpread = 25;

    private readonly Main main;
    /// <summary>
    /// What the back button does at the current step; ShowStep replaces it at each change of step.
    /// </summary>
    private Action back;

    public NewGameModule(Main main)
    {
        this.main = main;
        back = View.Close;
        Wire(View.Modes, SetGamemode);
        Wire(View.Years, SetYear);
        Wire(View.DifficultyCards, SetDifficulty);
        Wire(View.Speeds, SetSpeed);
        // Moving one slider refreshes all six values. The toggle is no slider, so it gets its own
        // handler below.
        foreach (var slider in View.Custom.VisibleNodes().OfType<Slider>())
            slider.Changed += _ => SetCustomDefaults();

        View.Custom.OutOfStock.Changed += SetCustomOutOfStock;
        // The lambda reads the field at the click; passing the delegate itself would tie the
        // button to View.Close for good.
        View.Back.Clicked += () => back();
        View.Next.Clicked += SetCustomDifficulty;
        View.Start.Clicked += StartNewGame;
        // Shows the current setting without raising Changed, so opening the wizard doesn't itself
        // alter the tutorial.
        View.ToggleTutorialNewGame.SetWithoutEvent(main.Tutorial.IsEnabled);
        View.ToggleTutorialNewGame.Changed += _ => main.Tutorial.SetTutorialEnabled(TutorialSystem.NewGameToggle);
    }

    public NewGameView View { get; } = new();

    public NewGameChoices Choices { get; } = new();

    public void OpenNewGameGamemodePanel()
    {
        ShowStep(View.ChooseGamemodePanel, "menu_gamemode_text", View.Close);
        main.UI.Open(View);
    }

    /// <summary>Starts a fixed mid-game career in the chosen slot, for trying things out.</summary>
    public void StartTestNewGame() => Begin(Choices.CreateTestPlayer());

    private static void Wire<T>(IReadOnlyDictionary<T, ChoiceCard> cards, Action<T> choose)
    {
        foreach (var (value, card) in cards)
            card.Clicked += () => choose(value);
    }

    /// <summary>
    /// Rounds in decimal to clear the noise of float steps, so a slider at 0.70000005 gives 0.7.
    /// </summary>
    private static float Tenths(Slider slider) => (float)Math.Round((decimal)slider.Value, 1);

    private void SetGamemode(string type)
    {
        Choices.Gamemode = type;
        OpenNewGameYearPanel();
    }

    /// <summary>
    /// Custom games skip the difficulty and speed cards, since their panel covers both.
    /// </summary>
    private void SetYear(int year)
    {
        Choices.Year = year;
        if (Choices.Gamemode == GameModes.Custom)
            OpenNewGameCustomGamemodePanel();
        else
            OpenNewGameDifficultyPanel();
    }

    private void SetDifficulty(int id)
    {
        Choices.Difficult = id;
        OpenNewGameSpeedPanel();
    }

    private void SetSpeed(int id)
    {
        Choices.Speed = id;
        OpenNewGameConfirmPanel();
    }

    /// <summary>
    /// Marks both choices as custom, overwriting any preset picked on an earlier pass through the
    /// wizard. In the other direction, the difficulty and speed cards overwrite these marks before
    /// the confirmation is reached.
    /// </summary>
    private void SetCustomDifficulty()
    {
        (Choices.Difficult, Choices.Speed) = (Difficulties.Custom, GameSpeeds.Custom);
        OpenNewGameConfirmPanel();
    }

    private void SetCustomOutOfStock(bool on) => Choices.CustomOutOfStock = on;

    /// <summary>Takes all six custom values from their sliders and words them.</summary>
    private void SetCustomDefaults()
    {
        var panel = View.Custom;
        // The cast drops any fraction instead of rounding.
        Choices.CustomReward = (int)panel.CustomRewardSlider.Slider.Value;
        Choices.CustomEXP = Tenths(panel.CustomEXPSlider.Slider);
        Choices.CustomSpeed = (int)panel.CustomSpeedSlider.Slider.Value;
        Choices.CustomMoney = (int)panel.CustomMoneySlider.Slider.Value;
        Choices.CustomBTC = Tenths(panel.CustomBTCSlider.Slider);
        Choices.CustomETH = Tenths(panel.CustomETHSlider.Slider);

        var reward = Choices.CustomReward;
        panel.CustomRewardSlider.Value.Text = $"{reward - RewardSpread} - {reward + RewardSpread}$";
        panel.CustomEXPSlider.Value.Text = Choices.CustomEXP.Text() + "x";
        panel.CustomSpeedSlider.Value.Text = Choices.CustomSpeed.Text() + Texts.Get("shell_seconds");
        panel.CustomMoneySlider.Value.Text = Texts.Money(Choices.CustomMoney);
        panel.CustomBTCSlider.Value.Text = Choices.CustomBTC.Text() + " BTC";
        panel.CustomETHSlider.Value.Text = Choices.CustomETH.Text() + " ETH";
    }

    private void OpenNewGameYearPanel() => ShowStep(View.ChooseYearPanel, "menu_choose_year", OpenNewGameGamemodePanel);

    private void OpenNewGameDifficultyPanel() =>
        ShowStep(View.ChooseDifficultyPanel, "menu_choose_diff", OpenNewGameYearPanel);

    private void OpenNewGameSpeedPanel() =>
        ShowStep(View.ChooseSpeedPanel, "menu_speed_text", OpenNewGameDifficultyPanel);

    private void OpenNewGameCustomGamemodePanel()
    {
        // Copies the sliders before the panel shows, so Choices and the texts are right even if
        // the player moves none of them.
        SetCustomDefaults();
        ShowStep(View.Custom, "shell_custom_title", OpenNewGameYearPanel);
    }

    private void OpenNewGameConfirmPanel()
    {
        UpdateNewGameConfirmPanel();
        ShowStep(View.ConfirmNewGamePanel, "menu_new_game_start", BackToNewGameSettings);
    }

    /// <summary>
    /// The confirmation is reached by two routes, so the game mode decides which one to step back
    /// into.
    /// </summary>
    private void BackToNewGameSettings()
    {
        if (Choices.Gamemode == GameModes.Custom)
            OpenNewGameCustomGamemodePanel();
        else
            OpenNewGameSpeedPanel();
    }

    private void UpdateNewGameConfirmPanel()
    {
        // The custom difficulty is caught first because the name table holds only 0 to 3, and
        // another index would throw.
        var difficulty = Choices.Difficult == Difficulties.Custom
            ? GameModes.Custom
            : Texts.Get(Difficulty.NameKey(Choices.Difficult));
        // A speed that matches no preset is shown as custom.
        var speed = GameSpeed.Find(Choices.Speed) is { } preset ? Texts.Get(preset.NameKey) : GameModes.Custom;
        View.NewGameGamemodeText.Text = $"{Texts.Get("menu_save_gamemode")} {Texts.Get(Choices.Gamemode)}";
        View.NewGameYearText.Text = Texts.Get("year_text") + Choices.Year.Text();
        View.NewGameDifficultText.Text = Texts.Get("difficulty") + difficulty;
        View.NewGameSpeedText.Text = Texts.Get("game_speed") + speed;
    }

    /// <summary>
    /// Every change of step goes through here, so that the panel and the back action always change
    /// together.
    /// </summary>
    private void ShowStep(Node step, string titleKey, Action stepBack)
    {
        View.ShowStep(step, titleKey);
        back = stepBack;
    }

    private void StartNewGame() => Begin(Choices.CreatePlayer());

    /// <summary>
    /// Shared by the wizard and the test career. The dialogs close first, and the game starts
    /// before it is saved, so the new career is written at once rather than at some later save.
    /// </summary>
    private void Begin(Player player)
    {
        main.UI.CloseDialogs();
        main.Flow.StartGame(player);
        main.Flow.SaveGame();
    }
}
