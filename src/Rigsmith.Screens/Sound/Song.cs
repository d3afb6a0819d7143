namespace Rigsmith.Screens.Sound;

/// <summary>One row of the song book, where the notation is explained.</summary>
internal sealed class Song(DataRow row)
{
    public const int StepsPerBar = 8;

    public double BarSeconds { get; } = 4 * 60.0 / row.Int("Tempo");

    public float Swing { get; } = row.Float("Swing");

    public int Transpose { get; } = row.Int("Transpose");

    public Instrument Lead { get; } = row.Entry("Lead", Instrument.Pitched);

    /// <summary>Takes over the tune when the verse comes round again.</summary>
    public Instrument SecondLead { get; } = row.Entry("SecondLead", Instrument.Pitched);

    public Instrument Backing { get; } = row.Entry("Backing", Instrument.Pitched);

    public string[] BackingPattern => Steps("BackingPattern");

    public string[] BassPattern => Steps("BassPattern");

    public string[] DrumPattern => Steps("DrumPattern");

    /// <summary>The chord of each bar of the "Verse" or the "Chorus".</summary>
    public Chord[] Chords(string theme) => [.. row.Texts(theme + "Chords").Select(name => Chord.Parse(name, Transpose))];

    /// <summary>The steps of the tune of the "Verse" or the "Chorus".</summary>
    public string[] Tune(string theme) => Steps(theme + "Tune");

    private string[] Steps(string column)
    {
        var bars = Array.ConvertAll(row.Texts(column), bar => bar.Split(' '));
        return bars.All(bar => bar.Length == StepsPerBar)
            ? [.. bars.SelectMany(bar => bar)]
            : throw row.Fault(column, $"a bar must have {StepsPerBar} steps");
    }
}
