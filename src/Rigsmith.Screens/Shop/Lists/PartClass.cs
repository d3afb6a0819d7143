using Rigsmith.Core.Shopping;

namespace Rigsmith.Screens.Shop;

/// <summary>A row of either shop. It is used again as the list scrolls, and always acts on the part that it shows.</summary>
public sealed class PartClass : Button
{
    public const float RowHeight = 80;

    private const float PictureWidth = 116;
    private const float NarrowPictureWidth = 72;
    private const float NarrowRow = 520;

    private readonly Image picture = new();

    /// <summary>In the second shop only the picture leads to the sheet, and this says so.</summary>
    private readonly Image sheetHint = new(Icons.Info, Sizes.Mark) { Tint = Palette.Accent, AlignX = Align.End, AlignY = Align.End };

    public PartClass() : base(ButtonStyle.Card)
    {
        Padding = new Edges(Space.Tiny, Space.Tiny, Space.Small, Space.Tiny);
        Picture.Children.AddRange([picture, sheetHint]);
        var lines = new Column(1) { Title, Description, Badge, Remark };
        (lines.Justify, lines.Grow) = (Align.Center, 1);
        Add(new Row(Space.Small) { Picture, lines, Price, Install });
    }

    public ShopItem? Item { get; private set; }

    /// <summary>Opens the part's sheet in both shops.</summary>
    public Button Picture { get; } = new(ButtonStyle.Ghost) { Width = PictureWidth, Height = null, Padding = Space.Tiny };

    public Label Title { get; } = new(TextStyle.Strong) { MaxLines = 1 };

    public Label Description { get; } = new(TextStyle.Note) { MaxLines = 2 };

    public Badge Badge { get; } = new(ColorsLibrary.RequirementBad);

    /// <summary>Says in words what the tint of a row means.</summary>
    public Label Remark { get; } = new(TextStyle.Small) { MaxLines = 1, Color = Palette.Caution };

    public Label Price { get; } = new(TextStyle.Heading) { MaxLines = 1, TextAlign = Align.End };

    public Button Install { get; } = new(ButtonStyle.Primary, Texts.Caption("install_button")) { Padding = new Edges(Space.Medium, 0) };

    /// <param name="greyed">The order at hand will not accept the part, although it fits.</param>
    public void Show(ShopItem item, int price, RowMarks marks, bool greyed)
    {
        Item = item;
        picture.Sprite = item.Record is Case housing ? PartArt.Front(housing) : PartArt.Of(item.Record);
        sheetHint.Visible = item.Shop == Shops.Aliexpress;
        Title.Text = item.Name;
        Description.Text = PartSummaries.Of(item);
        Price.Text = Texts.Money(price);
        Install.Enabled = !marks.Blocked;
        Color = marks.OtherSocket ? Palette.OtherSocket : greyed ? Palette.Greyed : null;

        var remark = marks.OtherSocket ? "install_cpu_bad_socket" : greyed ? "shop_too_slow" : null;
        Remark.Text = remark is null ? "" : Texts.Get(remark);
        Remark.Visible = remark is not null && marks.Badge.Length == 0;
        (Badge.Text, Badge.Visible) = (marks.Badge, marks.Badge.Length > 0);
    }

    protected override void ArrangeContent(SKRect area)
    {
        Picture.Width = area.Width < NarrowRow ? NarrowPictureWidth : PictureWidth;
        base.ArrangeContent(area);
    }
}
