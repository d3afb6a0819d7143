namespace Rigsmith.Screens.Sound;

/// <summary>One note of a <see cref="SynthClip"/>.</summary>
/// <param name="Instrument">What plays it.</param>
/// <param name="Pitch">In semitones, 60 being middle C.</param>
/// <param name="Start">Seconds from the clip's beginning.</param>
/// <param name="Length">Seconds for which it is held; it rings on a little after that.</param>
/// <param name="Volume">A factor on the instrument's level.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
internal readonly record struct Note(
    Instrument Instrument, int Pitch, double Start, double Length, float Volume = 1, float Pan = 0)
{
    private const string Letters = "C.D.EF.G.A.B";

    public float Frequency => 440 * MathF.Pow(2, (Pitch - 69) / 12f);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb3".</summary>
    public static int PitchOf(string name) => Semitone(name[..^1]) + 12 * (name[^1] - '0' + 1);

    /// <summary>Reads a name without an octave as semitones above C.</summary>
    public static int Semitone(string name) => Letters.IndexOf(name[0]) + name[1..] switch
    {
        "" => 0,
        "#" => 1,
        "b" => -1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };
}
