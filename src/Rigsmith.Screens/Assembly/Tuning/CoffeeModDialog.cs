/*
 * Offers one card per mod and one more for having none. The cards are created once and kept in
 * Choices, so handlers attached to them survive while ShuffleCoffeeButtons reorders them and
 * UpdateCoffeeButtonNames sets their titles and colours. Both have to run before the dialog is
 * shown: the list starts empty, and the mod cards start without a title.
 */
using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The firmware patches to choose from. Those that the player has not learned all look alike.</summary>
public sealed class CoffeeModDialog : Dialog
{
    private const int Columns = 4;

    private readonly Label board = new(TextStyle.Strong);

    public CoffeeModDialog() : base(Texts.Caption("mods_coffee"), Sizes.Dialog)
    {
        // The types are dictionary keys, so two mods of the same type, or one with the type "",
        // would throw here.
        Choices = CoffeeMod.All.Select(mod => mod.Type).Prepend("").ToDictionary(type => type, CreateChoice);
        Content = new Column(Space.Medium)
        {
            new Label(TextStyle.Quiet, Texts.Caption("mods_coffee_effect")),
            board,
            CoffeemodList,
        };
    }

    /// <summary>The buttons by mod type; "" is the one that removes the mod.</summary>
    public IReadOnlyDictionary<string, ChoiceCard> Choices { get; }

    public Grid CoffeemodList { get; } = new(Columns, Space.Small);

    /// <summary>
    /// The card for no mod is prepended after the shuffle, so it stays first.
    /// </summary>
    public void ShuffleCoffeeButtons() =>
        CoffeemodList.Children.Replace(CoffeeMod.Shuffled().Select(mod => Choices[mod.Type]).Prepend(Choices[""]));

    public void UpdateCoffeeButtonNames(MB modded, Player player)
    {
        board.Text = modded.Name;
        foreach (var (type, choice) in Choices)
        {
            choice.Selected = type == modded.ModType;
            choice.Color = choice.Selected ? Palette.Good.Wash() : null;
        }

        foreach (var mod in CoffeeMod.All)
        {
            var (name, isLearned) = (Choices[mod.Type].Title, mod.IsLearnedBy(player));
            // A learned mod shows its makers, or a bad-coloured "wrong" text when Makers is null.
            // The card for no mod is not in CoffeeMod.All and keeps its caption.
            name.Text = isLearned ? mod.Makers ?? Texts.Get("mods_wrong") : Texts.Get("???");
            name.Color = isLearned && mod.Makers is null ? Palette.Bad : null;
        }
    }

    private static ChoiceCard CreateChoice(string type)
    {
        var choice = type.Length == 0
            ? new ChoiceCard(RowKind.Of(ComponentRow.Board).EmptyPicture, Texts.Caption("mods_none"))
            : new ChoiceCard(Sprites.Find("PartsMods/Coffee Mod"), default);
        (choice.Padding, choice.Title.Style) = (Space.Medium, TextStyle.Strong);
        return choice;
    }
}
