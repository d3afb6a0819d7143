using Rigsmith.Core.Shopping;

namespace Rigsmith.Screens.Shop;

/// <summary>A row of either shop. It is reused as the list scrolls, and always acts on the part it shows.</summary>
public sealed class PartClass : Button
{
    public const float RowHeight = 80;

    private const float PictureWidth = 116;
    private const float NarrowPictureWidth = 72;
    private const float NarrowRow = 500;

    private readonly Row sideBySide = new(Space.Medium);
    private readonly Column stacked = new(Space.Tiny) { Justify = Align.Center };
    private readonly Image picture = new();

    /// <summary>In the second shop only the picture leads to the sheet, and this says so.</summary>
    private readonly Image sheetHint =
        new(Icons.Info, Sizes.Mark) { Tint = Palette.Accent, AlignX = Align.End, AlignY = Align.End };

    public PartClass() : base(ButtonStyle.Card)
    {
        Padding = new Edges(Space.Tiny, 0, Space.Small, 0);
        Picture.Children.AddRange([picture, sheetHint]);
        var lines = new RowLines(optional: Description) { Title, Description, Badge, Remark };
        Add(new Row(Space.Small) { Picture, lines.Growing(), sideBySide, stacked });
        Reshape(narrow: false);
    }

    public ShopItem? Item { get; private set; }

    /// <summary>Opens the part's sheet in both shops.</summary>
    public Button Picture { get; } = new(ButtonStyle.Ghost) { Height = RowHeight - Space.Small, Padding = Space.Tiny };

    public Label Title { get; } = new(TextStyle.Strong) { MaxLines = 2 };

    public Label Description { get; } = new(TextStyle.Note) { MaxLines = 2 };

    public Badge Badge { get; } = new(ColorsLibrary.RequirementBad)
    {
        MaxLines = 2,
        Background = new Surface(ColorsLibrary.RequirementBad, Sizes.Corner),
    };

    /// <summary>Says in words what the tint of a row means.</summary>
    public Label Remark { get; } = new(TextStyle.Small) { MaxLines = 2, Color = Palette.Caution };

    public Label Price { get; } = new(TextStyle.Heading) { MaxLines = 1, TextAlign = Align.Center };

    public Button Install { get; } = new(ButtonStyle.Primary) { Padding = new Edges(Space.Medium, 0) };

    /// <param name="greyed">The order at hand will not accept the part, although it fits.</param>
    public void Show(ShopItem item, int price, RowMarks marks, bool greyed)
    {
        Item = item;
        picture.Sprite = item.Record is Case housing ? PartArt.Front(housing) : PartArt.Of(item.Record);
        sheetHint.Visible = item.Shop == Shops.Aliexpress;
        Title.Text = PartNames.Tied(item.Name);
        Description.Text = PartSummaries.Of(item);
        Price.Text = Texts.Money(price);
        Install.Enabled = !marks.Blocked;
        LabelInstall();
        Color = marks.OtherSocket ? Palette.OtherSocket : greyed ? Palette.Greyed : null;

        var remark = marks.OtherSocket ? "install_cpu_bad_socket" : greyed ? "shop_too_slow" : null;
        Remark.Text = remark is null ? "" : Texts.Get(remark);
        Remark.Visible = remark is not null && marks.Badge.Length == 0;
        (Badge.Text, Badge.Visible) = (marks.Badge, marks.Badge.Length > 0);
    }

    protected override void ArrangeContent(SKRect area)
    {
        var narrow = area.Width < NarrowRow;
        if (narrow != stacked.Visible)
            Reshape(narrow);

        base.ArrangeContent(area);
    }

    /// <summary>In a narrow row the name gets the room: the price stands over a button that is only a plus.</summary>
    private void Reshape(bool narrow)
    {
        Node holder = narrow ? stacked : sideBySide;
        holder.Children.AddRange([Price, Install]);
        (stacked.Visible, sideBySide.Visible) = (narrow, !narrow);
        Picture.Width = narrow ? NarrowPictureWidth : PictureWidth;
        Install.Icon = narrow ? Icons.Plus : null;
        LabelInstall();
    }

    private void LabelInstall() => Install.Text = stacked.Visible || Item is null ? "" : Texts.Get(Item.ActionKey);
}
