using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Orders;

/// <summary>The five figures of a build, each in the colour of its verdict.</summary>
public sealed class FigureTable : Column
{
    public FigureTable() : base(Space.Small)
    {
        Padding = new Edges(Space.Tiny, 0);
        OverclockValue.Children.Replace([OverclockValue.Caption, CPUOverclockButton, new Spacer(), OverclockValue.Value]);
        Children.AddRange([WattValue, CPUTempValue, SilentValue, OverclockValue, TotalCostValue]);
    }

    public Fact WattValue { get; } = new(Texts.Heading("total_watt"));

    public Fact CPUTempValue { get; } = new(Texts.Heading("cpu_temp"));

    public Fact SilentValue { get; } = new(Texts.Heading("silent_score"));

    public Fact OverclockValue { get; } = new(Texts.Heading("overclock_text"));

    public Button CPUOverclockButton { get; } =
        new(ButtonStyle.Chip with { Text = TextStyle.Small }, Texts.Caption("overclock_button"))
        {
            Height = Sizes.TableRow,
            Padding = new Edges(Space.Small, 0),
        };

    public Fact TotalCostValue { get; } = new(Texts.Heading("budget"));

    public void Show(BuildFigures figures, string language)
    {
        Show(WattValue, figures.Power());
        Show(CPUTempValue, figures.Temperature());
        Show(SilentValue, figures.Silence());
        Show(OverclockValue, figures.Overclock(language));
        Show(TotalCostValue, figures.Cost());
    }

    private static void Show(Fact fact, Figure figure) => fact.Show(figure.Text, figure.Verdict switch
    {
        Verdict.Fine => ColorsLibrary.GreenComputerText,
        Verdict.LittleHeadroom => ColorsLibrary.LowHeadroom,
        Verdict.NearLimit => ColorsLibrary.OrangeButtonColor,
        _ => ColorsLibrary.TextRedColor,
    });
}
