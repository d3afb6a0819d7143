using Rigsmith.Engine.Audio;

namespace Rigsmith.Screens.Sound;

/// <summary>A clip made of notes, which are not asked for until it is played. Its last half second fades out.</summary>
internal sealed class SynthClip(double seconds, Func<IEnumerable<Note>> notes) : IClip
{
    public double Seconds => seconds;

    public ISampleReader Open() => new Synthesiser(notes(), seconds);
}
