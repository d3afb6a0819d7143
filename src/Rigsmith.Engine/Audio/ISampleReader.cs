namespace Rigsmith.Engine.Audio;

/// <summary>One playing of a clip, read on the audio thread.</summary>
public interface ISampleReader
{
    /// <summary>Writes the next samples, left and right in turn, from -1 to 1.</summary>
    /// <returns>How many were written; fewer than asked for means that the clip has ended.</returns>
    int Read(Span<float> samples);
}
