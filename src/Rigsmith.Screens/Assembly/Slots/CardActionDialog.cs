namespace Rigsmith.Screens.Assembly;

/// <summary>Asks what an expansion slot is to get. Each answer closes it, before any other handler runs.</summary>
public sealed class CardActionDialog : Dialog
{
    private readonly Label installed = new(TextStyle.Quiet);

    public CardActionDialog()
    {
        Content = new Column(Space.Medium)
        {
            installed,
            new Grid(2, Space.Medium) { Videocard, Card },
            ToggleCardMenuInPanel,
        };
        Buttons = [Remove];
        foreach (var button in new[] { Videocard, Card, Remove })
            button.Clicked += Close;
    }

    /// <summary>The shop lists video cards from the click on the slot, so this answer only closes the dialog.</summary>
    public ChoiceCard Videocard { get; } =
        new(Sprites.Find(RowKind.VideocardIcon), Texts.Caption("assembly_videocards"));

    public ChoiceCard Card { get; } =
        new(Sprites.Find("ItemsIcons/png/006-motherboard"), Texts.Caption("assembly_cards"));

    public Button Remove { get; } = new(ButtonStyle.Danger, Texts.Caption("remove")) { Icon = Icons.Trash };

    public Toggle ToggleCardMenuInPanel { get; } = new(ControlStyle.Standard, Texts.Caption("shell_card_menu_switch"));

    public void Show(string slotName, PartFace part)
    {
        Title.Text = slotName;
        installed.Text = part.IsEmpty ? Texts.Get("assembly_slot_free") : part.Name;
        Remove.Enabled = !part.IsEmpty;
    }
}
