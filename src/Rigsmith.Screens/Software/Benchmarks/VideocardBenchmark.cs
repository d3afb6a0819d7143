/*
 * Measures the graphics units of the current computer and shows one of them beside the cards of a
 * reference year. Run, a choice in the dialog and a change of basis all end in
 * UpdateVideocardBenchmark, which redraws the whole view from two pieces of state: the chosen
 * unit's ID and the basis of comparison. Scores are measured anew at each use and not kept, so a
 * change of computer shows at the next update. ShowScores picks the score that stands for 100 %
 * and hands it to Fill for the tested unit and for the reference rows alike, which keeps their
 * bars comparable.
 */
using Rigsmith.Core.Software;

namespace Rigsmith.Screens.Software;

/// <summary>Scores a graphics unit and the cards of the reference year against the year's best or itself.</summary>
public sealed class VideocardBenchmark : IBenchmark
{
    private const string Best = "Best";
    /// <summary>
    /// Only equality with Best is tested, so this value means "not Best": the tested unit's own
    /// score becomes the 100 % mark.
    /// </summary>
    private const string WithChosen = "With Choosed";
    private const int FullBar = 100;

    private readonly Main main;

    public VideocardBenchmark(Main main)
    {
        this.main = main;
        View.Choose.Clicked += OpenChooseGPUPanel;
        View.AgainstBest.Clicked += () => ChangeGPUCompareType(Best);
        View.AgainstChosen.Clicked += () => ChangeGPUCompareType(WithChosen);
    }

    public VideocardBenchmarkView View { get; } = new();

    public ChooseVideocardDialog ChooseVideocardPanel { get; } = new();

    public int CurrentVideocard { get; private set; } = GraphicsScore.None;

    public string GPUCompareType { get; private set; } = Best;

    Node IBenchmark.Panel => View;

    /// <summary>
    /// Measured from the computer at each read, so the list follows parts that are added or
    /// removed.
    /// </summary>
    private IReadOnlyList<GraphicsScore> Units => GraphicsScore.MeasureAll(main.Computer);

    /// <summary>Null too when the choice was made on another computer, and this one has no such unit.</summary>
    private GraphicsScore? Chosen => GraphicsScore.Measure(main.Computer, CurrentVideocard);

    /// <summary>
    /// Keeps the earlier choice while this computer still has that unit, else takes the first unit,
    /// else None, which leads to the cleared view.
    /// </summary>
    void IBenchmark.Run() => ChooseGPU((Chosen ?? Units.ElementAtOrDefault(0))?.ID ?? GraphicsScore.None);

    public void ChooseGPU(int id)
    {
        CurrentVideocard = id;
        UpdateVideocardBenchmark();
    }

    public void UpdateVideocardBenchmark()
    {
        var tested = Chosen;
        // With no unit to offer, the dialog would open empty, so its button is disabled.
        View.Choose.Enabled = Units.Count > 0;
        View.AgainstBest.Text = Texts.Format("bench_best_of", main.Player.Year);
        (View.AgainstBest.Selected, View.AgainstChosen.Selected) = (GPUCompareType == Best, GPUCompareType != Best);
        if (tested is null)
            ClearVideocardBenchmark();
        else
            ShowScores(tested);

        // Runs in both cases; without a tested unit the name passed on is null.
        main.Benchmarks.Present(BenchmarkPrograms.GPU, tested?.Unit.Name);
    }

    private static void Fill(Meter meter, GraphicsScore score, int reference)
    {
        // The percentage serves as both the bar's value and the note beside it, so the two can't
        // disagree.
        var percent = score.PercentOf(reference);
        meter.Show(score.Score.Text(), percent, FullBar, $"{percent}%");
        // Assigned even when the maker has no colour: the headline meter is reused, and null
        // replaces the colour of the unit shown before.
        meter.Bar.Color = MakerColors.Of(score.Unit.Picture)?.Readable();
    }

    private static ScoreRow RowOf(GraphicsScore score, int reference)
    {
        var meter = new Meter { Note = { Style = TextStyle.Figure } };
        var row = new ScoreRow(PartArt.Of(score.Unit), score.Unit.Name, meter);
        Fill(meter, score, reference);
        if (MakerColors.Of(score.Unit.Picture) is { } maker)
            row.Background = Surface.Tinged(maker);

        return row;
    }

    /// <summary>
    /// On-board units have reserved IDs; the rest are slot indexes from 0, so ID 0 is named as slot
    /// 1.
    /// </summary>
    private static string PlaceOf(GraphicsScore unit) => unit.ID switch
    {
        GraphicsScore.InChipset => Texts.Get("bench_in_chipset"),
        GraphicsScore.InProcessor => Texts.Get("bench_in_processor"),
        GraphicsScore.OnBoard => Texts.Get("bench_on_board"),
        _ => Texts.Format("bench_in_slot", unit.ID + 1),
    };

    private void ShowScores(GraphicsScore tested)
    {
        var (gpu, year) = (tested.Unit, main.Benchmarks.CurrentYear);
        // The best score is that of the player's year, while the rows below come from the year
        // chosen for the benchmarks. The two years can differ, so the list may show another year's
        // cards against the same 100 % mark.
        var reference = GPUCompareType == Best ? GraphicsScore.MaxVideocardPerfomance[main.Player.Year] : tested.Score;
        View.Tested.ShowPart(PartArt.Of(gpu), gpu.Name, MakerColors.Of(gpu.Picture));
        Fill(View.VideocardPerfomance, tested, reference);
        View.References.Show(
            Texts.Format("bench_cards_of", year),
            GraphicsScore.References(year).Select(score => RowOf(score, reference)));
    }

    /// <summary>Only the score goes to 0; the bar, its share and the name's colour stay from the last run.</summary>
    private void ClearVideocardBenchmark()
    {
        View.Tested.ShowPart(null, "");
        View.VideocardPerfomance.Figure.Text = "0";
        View.References.Clear();
    }

    private void ChangeGPUCompareType(string type)
    {
        // "This unit" needs a unit to measure against; without one the basis goes back to Best.
        GPUCompareType = Chosen is null ? Best : type;
        UpdateVideocardBenchmark();
    }

    private void OpenChooseGPUPanel()
    {
        // Rebuilt at every opening, so that the buttons match the computer's present units and the
        // current choice is marked.
        ChooseVideocardPanel.ChooseVideocardButtons.Children.Replace(Units.Select(ButtonOf));
        main.UI.Open(ChooseVideocardPanel);
    }

    private PartChoice ButtonOf(GraphicsScore unit)
    {
        var button = new PartChoice(PartArt.Of(unit.Unit), unit.Unit.Name, PlaceOf(unit), () => ChooseGPU(unit.ID));
        button.Selected = unit.ID == CurrentVideocard;
        // PartChoice subscribed the choice in its constructor, so the unit is scored before the
        // dialog closes.
        button.Clicked += ChooseVideocardPanel.Close;
        return button;
    }
}
