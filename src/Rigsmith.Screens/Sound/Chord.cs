namespace Rigsmith.Screens.Sound;

/// <summary>A chord: its root in semitones above C, and its four tones in semitones above the root.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int LowestBass = 36;
    private const int LowestTone = 53;

    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["7"] = [0, 4, 7, 10],
        ["6"] = [0, 4, 7, 9],
        ["add9"] = [0, 4, 7, 14],
        ["sus"] = [0, 5, 7, 10],
    };

    public int Bass => Above(LowestBass, Root);

    /// <summary>The tones, rising, all within the same octave, so that one chord moves smoothly to the next.</summary>
    public int[] Tones => [.. Intervals.Select(interval => Above(LowestTone, Root + interval)).Order()];

    /// <summary>Reads a symbol such as "Am7" or "Bbmaj7" and moves it by some semitones.</summary>
    public static Chord Parse(string symbol, int transpose)
    {
        var rootLength = symbol[1] is '#' or 'b' ? 2 : 1;
        return new Chord(Note.Semitone(symbol[..rootLength]) + transpose, Kinds[symbol[rootLength..]]);
    }

    private static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
