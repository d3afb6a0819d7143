namespace Rigsmith.Engine.Audio;

/// <summary>
/// Adds up all audio sources for the audio device. Without a device nobody reads, and nothing is made.
/// </summary>
public sealed class Mixer
{
    private volatile AudioSource[] sources = [];
    private float[] scratch = [];

    /// <summary>While paused, the mixer gives silence and every clip keeps its place.</summary>
    public bool IsPaused { get; set; }

    public AudioSource AddSource()
    {
        var source = new AudioSource();
        sources = [.. sources, source];
        return source;
    }

    /// <summary>Fills the buffer with stereo samples at <see cref="IClip.SampleRate"/>.</summary>
    public void Read(Span<float> samples)
    {
        if (scratch.Length < samples.Length)
            scratch = new float[samples.Length];

        samples.Clear();
        if (IsPaused)
            return;

        foreach (var source in sources)
            source.AddTo(samples, scratch.AsSpan(0, samples.Length));

        foreach (ref var sample in samples)
            sample = Math.Clamp(sample, -1, 1);
    }
}
