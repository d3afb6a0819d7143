/*
 * Shows an order type with its picture, texts and level condition, and locks itself for players
 * below that level. For gathers all of this from the type's key; the level then stays fixed, and
 * Show must be called with the player's level to set the lock.
 */
using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Orders;

/// <summary>One choice of the order-type chooser, which opens at some level.</summary>
public sealed class OrderTypeCard : Button
{
    private readonly Image padlock = new(Icons.Lock, Space.Medium) { Tint = Palette.Caution };
    private readonly Label levelLine;

    public OrderTypeCard(Sprite picture, Caption title, Caption description, int level) : base(ButtonStyle.Card)
    {
        (Level, Padding) = (level, Space.Medium);
        // A level of 1 or less shuts nobody out, so the line says that there are no requirements.
        var condition = level > 1 ? Texts.RequiredLevel(level) : Texts.OfOrderType("no_requirements");
        levelLine = new Label(TextStyle.Note, condition);
        Add(new Row(Space.Medium)
        {
            new Image(picture, Sizes.Portrait - Space.Huge),
            new Column(Space.Tiny)
            {
                new Label(TextStyle.Heading, title),
                new Label(TextStyle.Quiet, description),
                new Row(Space.Tiny) { padlock, levelLine },
            }.Growing().With(words => words.Justify = Align.Center),
        });
    }

    public int Level { get; }

    public static OrderTypeCard For(string type) => new(
        Icons.OrderType(type),
        Texts.OfOrderType(type),
        Texts.OfOrderType(type + "_Description"),
        OrderAvailability.RequiredLevel(type));

    public void Show(int playerLevel)
    {
        // The required level itself is enough: a card of level 5 is locked at 4 and opens at 5.
        Enabled = playerLevel >= Level;
        padlock.Visible = !Enabled;
        // Null takes the warning colour off again once the card has opened.
        levelLine.Color = Enabled ? null : Palette.Caution;
    }
}
