using Rigsmith.Engine.Audio;

namespace Rigsmith.Screens.Shell;

/// <summary>Plays the first track, then one random other track after another, without end.</summary>
public sealed class AudioManager(Scene scene, IReadOnlyList<IClip> musicTable)
{
    public AudioSource Music { get; } = scene.Mixer.AddSource();

    /// <summary>The track that must not be picked next.</summary>
    public int CurrentMusicID { get; private set; } = 6;

    public void Start() => Play(musicTable[0]);

    private void PlayNext()
    {
        CurrentMusicID = Chance.Pick(Enumerable.Range(0, musicTable.Count).Where(id => id != CurrentMusicID).ToList());
        Play(musicTable[CurrentMusicID]);
    }

    private void Play(IClip track)
    {
        Music.Play(track);
        scene.Timers.Once(this, nameof(PlayNext), track.Seconds, PlayNext);
    }
}
