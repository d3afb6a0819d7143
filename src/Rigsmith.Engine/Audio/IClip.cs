namespace Rigsmith.Engine.Audio;

/// <summary>A piece of music or a sound, made while it plays.</summary>
public interface IClip
{
    /// <summary>Stereo frames a second.</summary>
    const int SampleRate = 44100;

    double Seconds { get; }

    /// <summary>Starts the clip from its beginning. Called on the audio thread, so it may take a moment.</summary>
    ISampleReader Open();
}
