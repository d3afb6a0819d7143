using Rigsmith.Engine.Audio;

namespace Rigsmith.Screens.Sound;

/// <summary>The start-up and log-off sounds of the simulated systems.</summary>
public static class Jingles
{
    private const double Seconds = 3.6;

    /// <summary>How far a run of notes travels from the middle, first to the left and last to the right.</summary>
    private const float Sweep = 0.4f;

    public static IReadOnlyDictionary<string, IClip> ByName { get; } = DataTable.Load("jingles.tsv", typeof(Jingles))
        .GroupBy(row => row.Text("Jingle"))
        .ToDictionary(runs => runs.Key, IClip (runs) => new SynthClip(Seconds, () => runs.SelectMany(NotesOf)));

    private static IEnumerable<Note> NotesOf(DataRow run)
    {
        var names = run.Texts("Notes");
        return names.Select((name, index) => new Note(
            run.Entry("Instrument", Instrument.Pitched),
            Note.PitchOf(name),
            run.Float("Start") + index * run.Float("Step"),
            run.Float("Length"),
            run.Float("Volume"),
            Sweep * (2 * index + 1 - names.Length) / names.Length));
    }
}
