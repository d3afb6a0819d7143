using Rigsmith.Engine.Audio;

namespace Rigsmith.Screens.Sound;

/// <summary>The sounds of parts going into a case.</summary>
internal static class Snaps
{
    private static readonly int[] Scale = [0, 2, 4, 7, 9, 12, 14, 16, 19];
    private static readonly int Root = Note.PitchOf("C5");

    /// <summary>A click that climbs the scale as the case fills.</summary>
    /// <param name="share">How much of the work is done, from 0 to 1.</param>
    public static IClip Fit(float share) => new SynthClip(0.8, () =>
    [
        new Note(Instrument.Brush, Root, 0, 0.03, 1.5f),
        new Note(Instrument.Marimba, Root + Scale[(int)(share * (Scale.Length - 1))], 0, 0.15, 1.5f),
    ]);

    public static IClip PowerOn { get; } = new SynthClip(1.8, () =>
        Scale.Where((_, step) => step is 0 or 2 or 3 or 5)
            .Select((interval, order) => new Note(Instrument.Bell, Root + interval, order * 0.09, 0.5, 1.3f)));
}
