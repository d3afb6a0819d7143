/*
 * Computes one note frame by frame for Synthesiser, which calls AddTo once per frame and drops the
 * voice once HasEnded is true. Falling values are multiplied by a constant factor each frame,
 * which spares an exponential per sample. All state belongs to the one note, except the shared
 * sine table.
 */
using Rigsmith.Engine.Audio;

namespace Rigsmith.Screens.Sound;

/// <summary>A note while it sounds.</summary>
internal sealed class Voice(Note note)
{
    private const float Tick = 1f / IClip.SampleRate;
    private const float Inaudible = 0.001f;
    private const float VibratoRate = 5;
    private const float DropTime = 0.025f;
    /// <summary>
    /// Must be a power of two, since Sine wraps with a bit mask.
    /// </summary>
    private const int WaveLength = 1 << 13;

    private static readonly float[] Wave =
        [.. Enumerable.Range(0, WaveLength).Select(i => MathF.Sin(MathF.Tau * i / WaveLength))];

    private readonly Instrument instrument = note.Instrument;
    private readonly float step = note.Frequency * Tick;
    /// <summary>
    /// An infinite decay gives a factor of 1, so the note holds its level until it is let go.
    /// </summary>
    private readonly float heldFall = FallIn(note.Instrument.Decay);
    /// <summary>
    /// The smaller time wins, so that letting go never makes a note fall more slowly than holding
    /// it.
    /// </summary>
    private readonly float releasedFall = FallIn(Math.Min(note.Instrument.Release, note.Instrument.Decay));
    private readonly float brightnessFall = FallIn(note.Instrument.Mellowing);
    private readonly float dropFall = FallIn(DropTime);

    // In cycles, and in double precision because they keep growing while the note lasts.
    private double phase;
    private double brightness = note.Instrument.Brightness / MathF.Tau;
    private double drop = note.Instrument.Drop;
    private int age;
    private float envelope = 1;
    private uint seed = (uint)(note.Start * IClip.SampleRate) * 2654435761 + 1;
    private float smoothNoise;
    private float slowNoise;

    /// <summary>
    /// The attack is not part of the envelope, so a note that swells slowly does not count as ended
    /// at its start.
    /// </summary>
    public bool HasEnded => envelope < Inaudible;

    /// <summary>Adds the voice's next frame to the two channels and to what goes into the reverberation.</summary>
    public void AddTo(ref float left, ref float right, ref float room)
    {
        var time = age++ * Tick;
        envelope *= time < note.Length ? heldFall : releasedFall;
        brightness *= brightnessFall;
        // After half a second, 20 times DropTime, the rest is negligible.
        drop = time < 0.5f ? drop * dropFall : 0;
        // Summed up rather than computed from the time, so that a changing pitch causes no jump in
        // the wave.
        phase += step * (1 + drop + instrument.Vibrato * Sine(time * VibratoRate));

        // The attack must be above 0, because the first frame divides a time of 0 by it.
        var level = instrument.Level * note.Volume * envelope * Math.Min(1, time / instrument.Attack);
        var bent = phase + brightness * Sine(phase * instrument.Overtone);
        var spread = phase * instrument.Chorus;
        var noise = instrument.Noise > 0 ? NextNoise() * instrument.Noise : 0;
        var leftWave = (Sine(bent - spread) * (1 - instrument.Noise) + noise) * level;
        var rightWave = (Sine(bent + spread) * (1 - instrument.Noise) + noise) * level;
        // Panning only lowers the far side: at -0.3 the left stays at 1 and the right drops to
        // 0.7.
        left += leftWave * Math.Min(1, 1 - note.Pan);
        right += rightWave * Math.Min(1, 1 + note.Pan);
        room += leftWave * instrument.Room;
    }

    private static float FallIn(float seconds) => MathF.Exp(-Tick / seconds);

    /// <summary>
    /// The mask also wraps negative cycles: -0.25 becomes index 6144, three quarters of the way
    /// round.
    /// </summary>
    private static float Sine(double cycles) => Wave[(long)(cycles * WaveLength) & (WaveLength - 1)];

    private float NextNoise()
    {
        seed = seed * 1664525 + 1013904223;
        var white = (int)seed / (float)int.MaxValue;
        smoothNoise += (white - smoothNoise) * instrument.NoiseCutoff;
        slowNoise += (smoothNoise - slowNoise) * instrument.NoiseCutoff * 0.6f;
        // The difference of a faster and a slower smoothing leaves a band of noise between them.
        return (smoothNoise - slowNoise) * 2;
    }
}
