namespace Rigsmith.Screens.Software;

/// <summary>The two scores of the processor under test, over those of other processors.</summary>
public sealed class CPUBenchmarkView : Column
{
    public CPUBenchmarkView() : base(Space.Medium)
    {
        CPUMultiCore.Bar.Color = Palette.Caution;
        Tested = ScoreRow.Headline(CPUSingleCore, CPUMultiCore);
        Children.AddRange([Tested, References.Growing()]);
    }

    public ScoreRow Tested { get; }

    public Meter CPUSingleCore { get; } = new(Texts.Caption("bench_single_core"));

    public Meter CPUMultiCore { get; } = new(Texts.Caption("bench_multi_core"));

    public ReferenceList References { get; } = new("bench_no_processor");
}
