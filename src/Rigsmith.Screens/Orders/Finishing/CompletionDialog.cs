/*
 * Presents a closed deal as two cards, money and experience, each ending in its total, above a bar
 * for the player's level. ShowDeal and ShowLevel fill separate parts of the one dialog that
 * HandOver keeps and reuses, so both must run before it is opened again, or figures of the
 * previous deal remain. The dialog calculates no totals; they come ready in the receipt.
 */
using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Orders;

/// <summary>The figures of a deal just closed, and what it did for the player's level.</summary>
public sealed class CompletionDialog : Dialog
{
    private readonly Image customer = new(null, Sizes.Portrait);
    private readonly Image tower = new(null, Sizes.Portrait);
    private readonly Label level = new(TextStyle.Heading) { Grow = 1 };

    public CompletionDialog() : base(Texts.Caption("finish_completed"), Sizes.Dialog)
    {
        // Assigned here and not in an initializer, because Close is an instance method and
        // property initializers cannot refer to the instance.
        Dismiss = new Button(ButtonStyle.Confirm, Texts.Caption("close"), Close) { MinWidth = Sizes.Picture };
        var arrow = new Image(Icons.ChevronRight, Sizes.Icon) { Tint = Palette.Quiet };
        Content = new Column(Space.Large)
        {
            new Row(Space.Large) { tower, arrow, customer }.Centered(),
            new Grid(2, Space.Medium)
            {
                Sum(FinishBudgetText, FinishComputerPriceText, FinishTotalRewardText),
                Sum(FinishExperienceText, FinishPSUBonusText, FinishTotalExperience),
            },
            new Column(Space.Small) { new Row(Space.Small) { level, FinishLevelValue }, FinishLevelSlider },
            FinishNewLevelText,
        };
        Buttons = [Dismiss];
    }

    public Fact FinishBudgetText { get; } = new(Texts.Heading("budget"));

    public Fact FinishComputerPriceText { get; } = new(Texts.Heading("finish_cost"));

    public Fact FinishTotalRewardText { get; } = new(Texts.Heading("finish_reward"));

    public Fact FinishExperienceText { get; } = new(Texts.Heading("finish_exp"));

    public Fact FinishPSUBonusText { get; } = new(Texts.Heading("finish_psu"));

    public Fact FinishTotalExperience { get; } = new(Texts.Heading("finish_exp_total"));

    public Bar FinishLevelSlider { get; } = new(ControlStyle.Standard) { Color = Palette.Good };

    public Label FinishLevelValue { get; } = new(TextStyle.Quiet);

    public Label FinishNewLevelText { get; } =
        new Label(TextStyle.Strong) { TextAlign = Align.Center }.On(Surface.Washed(Palette.Good));

    public Button Dismiss { get; }

    public void ShowDeal(Receipt receipt, Order order, PC computer)
    {
        (customer.Sprite, tower.Sprite) = (Sprites.Find("people/" + order.Picture), PartArt.Of(computer.Case));
        FinishBudgetText.Show(Texts.Money(receipt.Budget));
        FinishComputerPriceText.Show(Texts.Money(receipt.Price));
        // Breaking even counts as no loss: a profit of 0 is shown in green, and only a negative
        // one in red.
        FinishTotalRewardText.Show(Texts.Money(receipt.Profit), RedIf(receipt.Profit < 0));
        FinishExperienceText.Show(receipt.Experience.Text());
        // The bonus is a multiplier, so the limit is 1 and not 0: 0.95 is red, while exactly 1 is
        // green.
        FinishPSUBonusText.Show(receipt.Bonus.Text("0.00") + "x", RedIf(receipt.Bonus < 1));
        FinishTotalExperience.Show(receipt.TotalExperience.Text());
    }

    /// <param name="perks">What the level brings, after its number and a colon.</param>
    public void ShowLevel(Player player, string perks)
    {
        // Looked up by the level the player has now, so the table needs an entry for it. The same
        // number is the bar's maximum and the right-hand side of the text, which keeps the two in
        // agreement.
        var threshold = SkillsTable.EXPToNextLevel[player.Level];
        level.Text = $"{Texts.Get("player_level")} {player.Level}";
        (FinishLevelSlider.Max, FinishLevelSlider.Value) = (threshold, player.Experience);
        FinishLevelValue.Text = $"{player.Experience}/{threshold}";
        // Reads the flag without clearing it; HandOver resets NewLevel after this call, and doing
        // so earlier would hide the announcement.
        FinishNewLevelText.Visible = player.NewLevel;
        // Keeps what follows the first colon: "Level 5: More orders" becomes "More orders".
        // Without a colon IndexOf gives -1, the slice starts at 0 and the whole text stays.
        FinishNewLevelText.Text = $"{Texts.Get("orders_new_level")}\n{perks[(perks.IndexOf(':') + 1)..].Trim()}";
    }

    private static SKColor RedIf(bool isLoss) => isLoss ? ColorsLibrary.TextRedColor : ColorsLibrary.GreenComputerText;

    private static Column Sum(Fact first, Fact second, Fact total) =>
        new Column(Space.Small) { first, second, new Divider(), total }.On(Surface.Card);
}
