using Rigsmith.Engine.Audio;

namespace Rigsmith.Screens.Sound;

/// <summary>Plays a list of notes once, making each sample only when it is asked for.</summary>
internal sealed class Synthesiser(IEnumerable<Note> notes, double seconds) : ISampleReader
{
    private const float FadeFrames = IClip.SampleRate / 2f;

    private readonly Queue<Note> waiting = new(notes.OrderBy(note => note.Start));
    private readonly List<Voice> voices = [];
    private readonly Reverb reverb = new();
    private readonly int length = (int)(seconds * IClip.SampleRate);
    private int frame;

    public int Read(Span<float> samples)
    {
        var count = Math.Min(samples.Length / 2, length - frame) * 2;
        for (var i = 0; i < count; i += 2)
            (samples[i], samples[i + 1]) = NextFrame();

        return count;
    }

    /// <summary>Leaves quiet sound as it is and rounds off loud sound, so that no sum of notes can clip.</summary>
    private static float Limit(float sample) => sample / MathF.Sqrt(1 + sample * sample);

    private (float Left, float Right) NextFrame()
    {
        while (waiting.Count > 0 && waiting.Peek().Start * IClip.SampleRate <= frame)
            voices.Add(new Voice(waiting.Dequeue()));

        float left = 0, right = 0, room = 0;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            voices[i].AddTo(ref left, ref right, ref room);
            if (voices[i].HasEnded)
                voices.RemoveAt(i);
        }

        var echo = reverb.Next(room);
        var fade = Math.Min(1, (length - ++frame) / FadeFrames);
        return (Limit(left + echo.Left) * fade, Limit(right + echo.Right) * fade);
    }
}
