/*
 * Lays out a song's notes section by section. Notes walks through Form, Play builds one section
 * from its bars and its tune, and Accompany builds one bar. Each of these works in times from its
 * own beginning, and Later shifts the result into place. Follow turns written steps into notes,
 * and TimeOf is the one place where a step becomes seconds. The notes come out unsorted, and
 * Synthesiser orders them by start.
 */
namespace Rigsmith.Screens.Sound;

/// <summary>Turns a song into notes. The band joins in by and by, rests in the middle and ends on a held chord.</summary>
internal sealed class Arrangement(Song song)
{
    /// <summary>
    /// Also the beginning of the column names that Song reads, such as "VerseChords", so it must
    /// match the song table.
    /// </summary>
    private const string Verse = "Verse";
    private const string Chorus = "Chorus";
    private const string Rest = ".";
    private const string Hold = "-";
    private const double RingOutSeconds = 5;
    private const int KickPitch = 33;
    private const int BrushPitch = 55;

    private static readonly Section[] Form =
    [
        new(Verse, 4, Band.Pad),
        new(Verse, 8, Band.Bass | Band.Shaker | Band.Lead),
        new(Chorus, 8, Band.Rhythm | Band.Pad | Band.Lead),
        new(Verse, 4, Band.Pad | Band.Bass | Band.Chimes),
        new(Verse, 8, Band.Rhythm | Band.SecondLead),
        new(Chorus, 8, Band.Rhythm | Band.Pad | Band.Lead | Band.Chimes),
    ];

    [Flags]
    private enum Band
    {
        Pad = 1,
        Bass = 2,
        Shaker = 4,
        Drums = 8,
        Lead = 16,
        SecondLead = 32,
        Chimes = 64,
        Rhythm = Bass | Shaker | Drums,
    }

    /// <summary>
    /// The form has 40 bars. At tempo 120 a bar lasts 2 seconds, which gives 40 * 2 + 5 = 85.
    /// </summary>
    public double Seconds => Form.Sum(section => section.Bars) * song.BarSeconds + RingOutSeconds;

    public IEnumerable<Note> Notes()
    {
        var notes = new List<Note>();
        var start = 0.0;
        foreach (var section in Form)
        {
            notes.AddRange(Later(start, Play(section)));
            start += section.Bars * song.BarSeconds;
        }

        notes.AddRange(Later(start, Ending(song.Chords(Chorus)[^1])));
        return notes;
    }

    private static IEnumerable<Note> Later(double seconds, IEnumerable<Note> notes) =>
        notes.Select(note => note with { Start = note.Start + seconds });

    private IEnumerable<Note> Play(Section section)
    {
        // A section shorter than the theme takes only its first chords: a verse of 4 bars uses the
        // first 4.
        var notes = song.Chords(section.Theme).Take(section.Bars)
            .SelectMany((chord, bar) => Later(bar * song.BarSeconds, Accompany(chord, section.Band)));
        if ((section.Band & (Band.Lead | Band.SecondLead)) == 0)
            return notes;

        var lead = section.Band.HasFlag(Band.Lead) ? song.Lead : song.SecondLead;
        // The tune is not cut to the section's bars, so it has to fit into them or it runs on into
        // the next section.
        return notes.Concat(Follow(song.Tune(section.Theme), lead, 1, name => [Note.PitchOf(name) + song.Transpose]));
    }

    private List<Note> Accompany(Chord chord, Band band)
    {
        var tones = chord.Tones;
        // Each character of a step is a tone counted from 1, so "13" sounds the lowest and the
        // third tone. Chords have four tones, so only 1 to 4 are valid. The backing plays in every
        // section, whatever its band.
        var notes = Follow(song.BackingPattern, song.Backing, 0.42f, step => step.Select(tone => tones[tone - '1']))
            .Select(note => note with { Pan = -0.3f })
            .ToList();
        if (band.HasFlag(Band.Pad))
            notes.AddRange(tones.Select(tone => new Note(Instrument.Pad, tone, 0, song.BarSeconds * 0.9, 0.6f)));
        if (band.HasFlag(Band.Bass))
            notes.AddRange(Follow(song.BassPattern, Instrument.Bass, 1, step => [chord.Bass + (step == "5" ? 7 : 0)]));
        if (band.HasFlag(Band.Chimes))
            notes.AddRange(Chimes(tones));

        notes.AddRange(Percussion(band));
        return notes;
    }

    /// <summary>
    /// Falls through the upper three tones, two octaves up, on steps 2, 4 and 6.
    /// </summary>
    private IEnumerable<Note> Chimes(int[] tones) => Enumerable.Range(0, 3).Select(i =>
        new Note(Instrument.Bell, tones[3 - i] + 24, TimeOf(2 + i * 2), 0.3, 0.2f, 0.5f));

    private IEnumerable<Note> Percussion(Band band)
    {
        // Read once, because the property splits the table's text anew each time.
        var pattern = song.DrumPattern;
        for (var step = 0; step < Song.StepsPerBar; step++)
        {
            if (band.HasFlag(Band.Shaker))
                yield return new Note(Instrument.Shaker, 0, TimeOf(step), 0.1, step % 2 == 0 ? 0.8f : 0.45f, 0.35f);
            if (band.HasFlag(Band.Drums) && pattern[step] == "K")
                yield return new Note(Instrument.Kick, KickPitch, TimeOf(step), 0.3);
            if (band.HasFlag(Band.Drums) && pattern[step] == "B")
                yield return new Note(Instrument.Brush, BrushPitch, TimeOf(step), 0.2);
        }
    }

    /// <summary>
    /// The four tones start 0.09 seconds apart, so the last is let go at 3.27 seconds, well inside
    /// the ring-out.
    /// </summary>
    private IEnumerable<Note> Ending(Chord chord) => chord.Tones
        .Select((tone, i) => new Note(Instrument.Piano, tone + 12, i * 0.09, 3, 0.5f))
        .Append(new Note(Instrument.Bass, chord.Bass, 0, 3));

    /// <summary>Plays a row of steps. Off-beats are a little softer and chords are strummed, as a player would.</summary>
    private IEnumerable<Note> Follow(
        string[] steps, Instrument player, float volume, Func<string, IEnumerable<int>> pitches)
    {
        const double Strum = 0.012;
        for (var step = 0; step < steps.Length; step++)
        {
            // A hold is counted by the note before it; one that follows a rest stays silent.
            if (steps[step] is Rest or Hold)
                continue;

            // The first step after the note that is not a hold: "1 - - ." from step 0 ends at step
            // 3.
            var end = step + 1 + steps.Skip(step + 1).TakeWhile(next => next == Hold).Count();
            var (start, accent) = (TimeOf(step), step % 2 == 0 ? 1 : 0.82f);
            foreach (var (order, pitch) in pitches(steps[step]).Index())
                yield return new Note(player, pitch, start + order * Strum, TimeOf(end) - start, volume * accent);
        }
    }

    /// <summary>
    /// Swing delays odd steps by a share of a step. With 2-second bars and a swing of 0.2, step 1
    /// falls at 1.2 * 0.25 = 0.3 seconds instead of 0.25. Steps beyond the first bar work too, as
    /// tunes need.
    /// </summary>
    private double TimeOf(int step) => (step + step % 2 * song.Swing) * song.BarSeconds / Song.StepsPerBar;

    private sealed record Section(string Theme, int Bars, Band Band);
}
