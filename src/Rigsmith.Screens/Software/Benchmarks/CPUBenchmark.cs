/*
 * Measures the computer's processor and shows its single-core and multi-core scores above those of
 * the processors of the menu's chosen year. The menu calls Run when the program is opened and
 * again when a reference year is picked. ChooseCPU then fills or clears the view and hands the
 * processor's name to Present.
 */
using Rigsmith.Core.Software;

namespace Rigsmith.Screens.Software;

/// <summary>Scores the processor, and draws it to one scale with the processors of the reference year.</summary>
public sealed class CPUBenchmark(Main main) : IBenchmark
{
    public CPUBenchmarkView View { get; } = new();

    Node IBenchmark.Panel => View;

    void IBenchmark.Run() => ChooseCPU();

    private void ChooseCPU()
    {
        var score = ProcessorScore.Measure(main.Computer);
        if (score is null)
            ClearCPUBenchmark();
        else
            UpdateCPUBenchmark(score);

        main.Benchmarks.Present(BenchmarkPrograms.CPU, score?.Processor.Name);
    }

    private void UpdateCPUBenchmark(ProcessorScore tested)
    {
        var year = main.Benchmarks.CurrentYear;
        var references = ProcessorScore.References(year);
        // The tested processor counts towards the maximum, so no bar passes its range, and Max has
        // a value even if the year has no references. With references of 150 and 200 and a tested
        // 180, its bar fills 180 / 200.
        var bestSingle = references.Append(tested).Max(score => score.SingleCore);
        var bestMulti = references.Append(tested).Max(score => score.MultiCore);

        ScoreRow Fill(ScoreRow row, ProcessorScore score)
        {
            // The indexes rely on single-core coming first, both in RowOf and in the view's
            // headline row.
            row.Meters[0].Show(score.SingleCore.Text(), score.SingleCore, bestSingle);
            row.Meters[1].Show(score.MultiCore.Text(), score.MultiCore, bestMulti);
            return row;
        }

        var cpu = tested.Processor;
        Fill(View.Tested, tested).ShowPart(PartArt.Of(cpu), cpu.Name, MakerColors.Of(cpu.Picture));
        View.References.Show(
            Texts.Format("bench_processors_of", year),
            references.Select(score => Fill(RowOf(score.Processor), score)));
    }

    private ScoreRow RowOf(CPU cpu) =>
        new(PartArt.Of(cpu), cpu.Name, new Meter(), new Meter { Bar = { Color = View.CPUMultiCore.Bar.Color } });

    /// <summary>Only the figures go to 0; the bars and the name's colour stay from the last run.</summary>
    private void ClearCPUBenchmark()
    {
        View.Tested.ShowPart(null, "");
        View.CPUSingleCore.Figure.Text = View.CPUMultiCore.Figure.Text = "0";
        View.References.Clear();
    }
}
