using Rigsmith.Screens.Reference;

namespace Rigsmith.Screens.Assembly;

/// <summary>The player's tubes of thermal paste over the details of the selected one.</summary>
public sealed class PasteView : Column
{
    /// <param name="create">Makes an empty row, wired to act on the tube it will show.</param>
    /// <param name="fill">Makes a row show the tube of an id.</param>
    public PasteView(Func<PasteRow> create, Action<PasteRow, int> fill) : base(Space.Small)
    {
        // An earlier game may hold thousands of tubes, so only the rows in view are made; the list takes the room that
        // it needs, or what is left, and the button to buy more stays in sight below it.
        ThermalGreaseList = new(ControlStyle.Standard, PasteRow.RowHeight, Space.Tiny, create, fill)
        {
            MinHeight = PasteRow.RowHeight,
        };
        var facts = new Column { Grow = 1, Justify = Align.Center, Children = { ThermalGreaseName, ThermalGreaseType } };
        var details = new Column(Space.Tiny)
        {
            new Row(Space.Small) { ThermalGreaseImage, facts },
            ThermalGreaseConductivity,
            ThermalGreaseUsesRemain,
        };
        Children.AddRange(
        [
            new Row(Space.Small)
            {
                new Label(TextStyle.Quiet, Texts.Caption("current_choose_tg")) { Padding = new Edges(Space.Tiny, 0) }
                    .Growing(),
                new GuideButton("thermal_grease"),
            },
            ThermalGreaseList,
            BuyNew,
            new Spacer(),
            details.On(Surface.Well, Space.Small),
            new Grid(2, Space.Tiny) { Sell, Use },
        ]);
    }

    /// <summary>The ids of the tubes, the open one first, as the panel numbers them.</summary>
    public ListView<int, PasteRow> ThermalGreaseList { get; }

    public Button BuyNew { get; } = new(ButtonStyle.Ghost, Texts.Caption("assembly_buy_paste")) { Icon = Icons.Cart };

    public Image ThermalGreaseImage { get; } = new(null, Sizes.Thumbnail);

    public Label ThermalGreaseName { get; } = new(TextStyle.Strong) { MaxLines = 2 };

    public Label ThermalGreaseType { get; } = new(TextStyle.Note);

    public Fact ThermalGreaseConductivity { get; } = new(Texts.Caption("assembly_conductivity"));

    public Fact ThermalGreaseUsesRemain { get; } = new(Texts.Caption("assembly_paste_left"));

    public Button Use { get; } = new(ButtonStyle.Primary, Texts.Caption("use_button"));

    public Button Sell { get; } = new(ButtonStyle.Plain, Texts.Caption("sell_button"));

    /// <summary>Shows a tube's details, or for an empty record that there is none.</summary>
    public void ShowDetails(TG paste)
    {
        const string Nothing = ComponentRowView.Nothing;
        var isEmpty = paste.IsEmpty;
        ThermalGreaseImage.Sprite = PartArt.Of(paste) ?? Sprites.Find(RowKind.PasteIcon);
        ThermalGreaseName.Text = isEmpty ? Texts.Get("assembly_no_paste") : paste.Name;
        ThermalGreaseType.Text = isEmpty ? Nothing : paste.Type;
        ThermalGreaseConductivity.Show(
            isEmpty ? Nothing : $"{paste.Conductivity.Text()}W/mK",
            isEmpty ? null : ColorOf(paste));
        ThermalGreaseUsesRemain.Show(
            isEmpty ? Nothing : Texts.Format("assembly_paste_grams", paste.UseRemaining.Text(), paste.Weight.Text()));
    }

    private static SKColor ColorOf(TG paste) => paste.Conductivity switch
    {
        < 1 => ColorsLibrary.Red,
        < 4 => ColorsLibrary.Yellow,
        < 8 => ColorsLibrary.Green,
        _ => Palette.Cool,
    };
}
