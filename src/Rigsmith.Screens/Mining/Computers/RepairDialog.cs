namespace Rigsmith.Screens.Mining;

/// <summary>Offers to mend a broken motherboard.</summary>
public sealed class RepairDialog : Dialog
{
    public RepairDialog() : base(Texts.Caption("mining_state_down"))
    {
        Content = new Column(Space.Large) { RepairMotherboardIcon, RepairPrice };
        Buttons = [new Button(ButtonStyle.Plain, Texts.Caption("back_button"), Close), Pay];
    }

    public Image RepairMotherboardIcon { get; } = new() { Height = Sizes.Picture };

    public Label RepairPrice { get; } = new(TextStyle.Strong) { TextAlign = Align.Center };

    public Button Pay { get; } = new(ButtonStyle.Confirm, Texts.Caption("mining_repair")) { Icon = Icons.Wrench };
}
