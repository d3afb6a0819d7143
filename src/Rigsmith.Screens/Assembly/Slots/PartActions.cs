/*
 * Stacks a part's picture, name and two buttons on a card. It keeps no part and handles no click:
 * the owner sets the picture and name and subscribes to the buttons, as DriveActionDialog and
 * DriveSlots do.
 */
namespace Rigsmith.Screens.Assembly;

/// <summary>A part's picture and name over the buttons that change and remove it.</summary>
public sealed class PartActions : Column
{
    public PartActions(string chooseKey) : base(Space.Small)
    {
        (Background, Padding) = (Surface.Card, Space.Large);
        Choose = new Button(ButtonStyle.Primary, Texts.Caption(chooseKey));
        Children.AddRange([Picture, PartName, new Spacer(), Choose, Remove]);
    }

    public Image Picture { get; } = new() { Height = Sizes.Portrait };

    public Label PartName { get; } = new(TextStyle.Strong) { TextAlign = Align.Center };

    public Button Choose { get; }

    public Button Remove { get; } = new(ButtonStyle.Plain, Texts.Caption("remove")) { Icon = Icons.Trash };
}
