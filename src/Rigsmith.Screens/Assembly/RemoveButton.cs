namespace Rigsmith.Screens.Assembly;

/// <summary>The small bin on a row that takes the row's part out.</summary>
public sealed class RemoveButton : Button
{
    public RemoveButton() : base(ButtonStyle.Ghost) =>
        (Icon, Name, Width, Height, Padding) = (Icons.Trash, "Remove", Sizes.Chip, Sizes.Chip, 0);
}
