using Rigsmith.Engine.Audio;

namespace Rigsmith.Screens.Sound;

/// <summary>The background music. Listing the tracks costs next to nothing: each is synthesised while it plays.</summary>
public static class Music
{
    public static IReadOnlyList<IClip> Tracks { get; } =
    [
        .. DataTable.Load("songs.tsv", typeof(Music))
            .Select(row => new Arrangement(new Song(row)))
            .Select(arrangement => new SynthClip(arrangement.Seconds, arrangement.Notes)),
    ];
}
