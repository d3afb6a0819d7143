/*
 * Checks music by its samples: tracks and small synthesised clips are opened and read as floats,
 * then measured for level, pitch and length.
 */
using Rigsmith.Engine.Audio;
using Rigsmith.Screens.Sound;

namespace Rigsmith.Screens.Tests.Sound;

public class MusicTests
{
    /// <summary>
    /// Floats in one second of sound: left and right samples alternate, hence twice the sample
    /// rate.
    /// </summary>
    private const int Second = IClip.SampleRate * 2;

    [Fact]
    public void ThereAreSevenTracksOfOverAMinuteThatAllStartToPlay()
    {
        Assert.Equal(7, Music.Tracks.Count);
        Assert.All(Music.Tracks, track =>
        {
            var samples = new float[Second];
            // A single read must fill the whole buffer.
            Assert.Equal(Second, track.Open().Read(samples));
            Assert.InRange(samples.Max(), 0.02f, 0.7f);
            Assert.True(track.Seconds > 60);
        });
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554)]
    [InlineData("Bb2", 117)]
    public void ANoteSoundsAtItsPitch(string name, int hertz)
    {
        var pureTone = new Instrument(0.3f) { Room = 0 };
        var samples = Play(new SynthClip(2, () => [new Note(pureTone, Note.PitchOf(name), 0, 2)]));

        var left = samples.Take(Second).Where((_, i) => i % 2 == 0).ToList();
        // Counts the steps from zero or below to above it, one per cycle, so over one second the
        // count is the frequency. The second's edges may cut a cycle, hence the margin of 1: 439
        // to 441 for A4.
        var cycles = left.Zip(left.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0);

        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Fact]
    public void APileOfNotesNeverClipsAndFadesOutAtTheClipsEnd()
    {
        // Twenty loud notes at once, given a length of 5 in a clip of 1, so the clip has to hold
        // the level and cut them off itself.
        var pile = Enumerable.Repeat(new Note(Instrument.Bass, 48, 0, 5, Volume: 3), 20);

        var samples = Play(new SynthClip(1, () => pile));

        Assert.Equal(Second, samples.Count);
        Assert.InRange(samples.Max(Math.Abs), 0.9f, 1);
        Assert.Equal(0, samples[^1]);
    }

    private static List<float> Play(IClip clip)
    {
        var (reader, buffer, samples) = (clip.Open(), new float[1024], new List<float>());
        // The last read may fill only part of the buffer, so just the counted samples are kept; a
        // count of 0 ends the clip.
        for (var count = reader.Read(buffer); count > 0; count = reader.Read(buffer))
            samples.AddRange(buffer[..count]);

        return samples;
    }
}
