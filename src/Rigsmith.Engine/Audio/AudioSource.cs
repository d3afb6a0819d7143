namespace Rigsmith.Engine.Audio;

/// <summary>Plays one clip at a time. The main thread says what; the audio thread reads it.</summary>
public sealed class AudioSource
{
    private const float HushedShare = 0.12f;

    private volatile Playing? playing;

    internal AudioSource()
    {
    }

    public float Volume { get; set; } = 1;

    /// <summary>Plays far below its volume for the moment, so that another source can be heard.</summary>
    public bool IsHushed { get; set; }

    /// <summary>The clip that was started last, unless it was stopped.</summary>
    public IClip? Clip => playing?.Clip;

    public void Play(IClip clip) => playing = new Playing(clip);

    public void Stop() => playing = null;

    internal void AddTo(Span<float> mix, Span<float> scratch)
    {
        if (playing is not { HasEnded: false } current)
            return;

        current.Reader ??= current.Clip.Open();
        var count = current.Reader.Read(scratch);
        current.HasEnded = count < scratch.Length;
        var volume = IsHushed ? Volume * HushedShare : Volume;
        for (var i = 0; i < count; i++)
            mix[i] += scratch[i] * volume;
    }

    private sealed class Playing(IClip clip)
    {
        public IClip Clip { get; } = clip;

        public ISampleReader? Reader { get; set; }

        public bool HasEnded { get; set; }
    }
}
