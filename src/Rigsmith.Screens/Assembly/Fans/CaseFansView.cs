/*
 * Shows the figures of the case, and the tiles and rows from which a fan mount is picked, in one
 * scrolling column. It handles no clicks: CaseFans subscribes to the buttons, marks the chosen
 * side and fills the list of rows. On a redraw CaseFans calls UpdateCaseFANSidePanel first, for
 * the case and the side tiles, and UpdateCasePartsTypes after it; a click on a kind needs only the
 * second. The texts are set at these calls and don't follow the computer in between.
 */
using Rigsmith.Core.Tables;

namespace Rigsmith.Screens.Assembly;

/// <summary>The case with its figures, its six sides, and the fan mounts of the chosen side.</summary>
public sealed class CaseFansView : Panel
{
    private const string Unknown = "???";

    public CaseFansView()
    {
        var name = new Column { ComputerCaseName, new Label(TextStyle.Note, Texts.Caption("fans_replace_case")) };
        name.Justify = Align.Center;
        CaseButton.Add(new Row(Space.Small) { ComputerCasePicture, name.Growing() });
        var readings = new Column { ComputerCaseCPUTemp, ComputerCaseNoiseScore };
        // Half as many columns as tiles puts the sides in two rows, while the kinds share one.
        Scroll = new ScrollArea(ControlStyle.Standard, new Column(Space.Tiny)
        {
            CaseButton,
            new Grid(2, Space.Tiny) { ComputerCaseText, readings }.On(Surface.Well, Space.Small),
            new Grid(Sides.Count / 2, Space.Tiny).With(grid => grid.Children.AddRange(Sides)),
            CaseFANChooseText,
            new Grid(Kinds.Count, Space.Tiny).With(grid => grid.Children.AddRange(Kinds)),
            CaseFANButtonsList,
        });
        Add(Scroll);
    }

    public ScrollArea Scroll { get; }

    /// <summary>Has the shop list other cases.</summary>
    public Button CaseButton { get; } = new(ButtonStyle.Card) { Padding = Space.Tiny };

    public Image ComputerCasePicture { get; } = new(null, Sizes.Thumbnail);

    public Label ComputerCaseName { get; } = new(TextStyle.Strong) { MaxLines = 2 };

    public Label ComputerCaseText { get; } = new(TextStyle.Note);

    public Label ComputerCaseCPUTemp { get; } = new(TextStyle.Small) { TextAlign = Align.End };

    public Label ComputerCaseNoiseScore { get; } = new(TextStyle.Small) { TextAlign = Align.End };

    /// <summary>
    /// A tile's index is the number of its side, as GetSide and NameOf take it.
    /// </summary>
    public IReadOnlyList<Button> Sides { get; } = Tiles(Case.SideCount);

    /// <summary>How well the chosen side cools each kind of part; a click shows each fan's effect on that kind.</summary>
    public IReadOnlyList<Button> Kinds { get; } = Tiles(FANListClass.MultipliersTypesName.Count);

    public Label CaseFANChooseText { get; } = new(TextStyle.Section) { Padding = Space.Tiny };

    public Column CaseFANButtonsList { get; } = new(Space.Tiny);

    /// <summary>
    /// Builds a new list at each read. The cast throws on any other kind of node, so only fan rows
    /// may go into the column.
    /// </summary>
    public IReadOnlyList<FANButton> Rows => [.. CaseFANButtonsList.Children.Cast<FANButton>()];

    public static string NameOf(int side) => Texts.Get($"fans_side_{side}");

    /// <summary>
    /// Must run before CaseFans marks the chosen side, because a tile is marked only if it was
    /// enabled here.
    /// </summary>
    public void UpdateCaseFANSidePanel(PC computer)
    {
        var housing = computer.Case;
        foreach (var (side, button) in Sides.Index())
        {
            var mounts = housing.GetSide(side).Length;
            button.Text = $"{NameOf(side)}\n({housing.GetInstalledFANCount(side)}/{mounts})";
            button.Enabled = mounts > 0;
        }

        // Covers two sockets at most, numbered from 1 for the player. The query is lazy:
        // ShowCPUTemp runs only when the texts are joined, so not at all without a motherboard.
        var temperatures = Enumerable.Range(0, Math.Min(computer.MB.CPU_COUNT, 2))
            .Select(socket => $"[CPU {socket + 1}: {computer.ShowCPUTemp(socket, "{0} C")}]");
        ComputerCaseCPUTemp.Text = computer.HasMB() ? string.Join(";\n", temperatures) : Unknown;
        ComputerCaseNoiseScore.Text = computer.HasMB() ? Texts.Format("fans_silent", computer.GetSilentScore()) : Unknown;
        ShowCase(computer);
    }

    /// <summary>
    /// The kind's index picks both its name and its column in the side's multipliers, so the two
    /// tables must keep the same order.
    /// </summary>
    public void UpdateCasePartsTypes(int side, int chosenKind)
    {
        foreach (var (kind, button) in Kinds.Index())
        {
            var share = FANListClass.Multipliers[side][kind].Text("0.00");
            button.Text = Texts.Format("fans_multiplier", FANListClass.MultipliersTypesName[kind], share);
            button.Color = kind == chosenKind
                ? Palette.Mix(Palette.Panel, ColorsLibrary.Green, 0.45f)
                : ColorsLibrary.Blue.Wash();
        }
    }

    private static Button[] Tiles(int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
            new Button(ButtonStyle.Plain with { Text = TextStyle.Small }) { Height = Sizes.Badge, Padding = 0 }),
    ];

    private void ShowCase(PC computer)
    {
        var housing = computer.Case;
        ComputerCaseName.Text = housing.IsEmpty ? Texts.Get("fans_choose_case") : housing.Name;
        // A case without a front picture, or no case at all, gets the empty picture of the case
        // row.
        ComputerCasePicture.Sprite = PartArt.Front(housing) ?? RowKind.Of(ComponentRow.Case).EmptyPicture;
        // The text takes three figures, so an empty case needs three unknowns.
        ComputerCaseText.Text = housing.IsEmpty
            ? Texts.Format("fans_case_text", Unknown, Unknown, Unknown)
            : Texts.Format(
                "fans_case_text",
                $"{computer.GetHDDCount()}/{housing.HDDCount}",
                $"{computer.GetSSDCount()}/{housing.SSDCount}",
                $"{housing.Temperature.Text()} C");
    }
}
