using Rigsmith.Core.Assembly;
using Rigsmith.Screens.Reference;

namespace Rigsmith.Screens.Assembly;

/// <summary>The RAID wizard's first page: the four levels over the description of the chosen one.</summary>
public sealed class RaidLevelDialog : Dialog
{
    /// <summary>Room for the longest description, so that the levels stay in place while the player compares them.</summary>
    private const float DescriptionHeight = 156;

    public RaidLevelDialog() : base(Texts.Caption("assembly_create_raid"), Sizes.Dialog)
    {
        var description = new Column(Space.Small) { MinHeight = DescriptionHeight, Children = { TypeText, DescriptionText } };
        Content = new Column(Space.Medium)
        {
            new Grid(RaidLevel.All.Count, Space.Small).With(grid => grid.Children.AddRange(RAIDTypesButtons.Values)),
            description.On(Surface.Well),
        };
        Buttons = [ChooseRAIDTypeButton];
        HeaderTools = [new GuideButton("raid")];
    }

    /// <summary>By the level's type.</summary>
    public IReadOnlyDictionary<string, ChoiceCard> RAIDTypesButtons { get; } = RaidLevel.All.ToDictionary(
        level => level.Type,
        level => new ChoiceCard(Sprites.Find($"ItemsIcons/RAID/{level.Type}"), level.Type));

    public Label TypeText { get; } = new(TextStyle.Strong);

    public Label DescriptionText { get; } = new(TextStyle.Quiet);

    public Button ChooseRAIDTypeButton { get; } = new(ButtonStyle.Primary, Texts.Caption("raid_choose"));

    /// <param name="level">Null while none is chosen.</param>
    public void Show(RaidLevel? level)
    {
        foreach (var (type, button) in RAIDTypesButtons)
            button.Selected = type == level?.Type;

        ChooseRAIDTypeButton.Enabled = level is not null;
        TypeText.Text = level is null ? Texts.Get("raid_no_type") : $"{level.Type}: {Texts.Get(level.TitleKey)}";
        DescriptionText.Text = Texts.Get(level?.DescriptionKey ?? "raid_no_desc");
    }
}
