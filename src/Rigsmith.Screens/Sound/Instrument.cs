namespace Rigsmith.Screens.Sound;

/// <summary>A timbre: one sine wave bent by another, with some noise, under an envelope. Times are in seconds.</summary>
internal sealed record Instrument(float Level)
{
    public static Instrument Piano { get; } =
        new(0.17f) { Decay = 1.3f, Brightness = 1.3f, Mellowing = 0.5f, Chorus = 0.001f };

    public static Instrument Bell { get; } =
        new(0.16f) { Decay = 0.9f, Release = 0.4f, Overtone = 4, Brightness = 0.7f, Mellowing = 0.25f, Room = 0.5f };

    public static Instrument Marimba { get; } =
        new(0.22f) { Decay = 0.3f, Release = 0.2f, Overtone = 3, Brightness = 1.2f, Mellowing = 0.04f };

    public static Instrument Guitar { get; } =
        new(0.18f) { Decay = 0.6f, Release = 0.15f, Brightness = 2, Mellowing = 0.16f, Chorus = 0.0006f };

    public static Instrument Flute { get; } =
        new(0.1f) { Attack = 0.06f, Decay = 4, Overtone = 2, Brightness = 0.35f, Vibrato = 0.003f, Room = 0.5f };

    public static Instrument Pad { get; } =
        new(0.05f) { Attack = 0.8f, Release = 0.45f, Brightness = 0.8f, Chorus = 0.0025f, Room = 0.6f };

    public static Instrument Bass { get; } =
        new(0.2f) { Attack = 0.012f, Decay = 1.2f, Release = 0.05f, Brightness = 1.1f, Mellowing = 0.6f, Room = 0 };

    public static Instrument Kick { get; } = new(0.24f) { Decay = 0.08f, Drop = 1.4f, Room = 0 };

    public static Instrument Brush { get; } = new(0.1f) { Decay = 0.055f, Noise = 0.8f, NoiseCutoff = 0.25f };

    public static Instrument Shaker { get; } =
        new(0.05f) { Attack = 0.008f, Decay = 0.025f, Noise = 1, NoiseCutoff = 0.75f, Room = 0.15f };

    /// <summary>The instruments that data files can name.</summary>
    public static IReadOnlyDictionary<string, Instrument> Pitched { get; } = new Dictionary<string, Instrument>
    {
        [nameof(Piano)] = Piano,
        [nameof(Bell)] = Bell,
        [nameof(Marimba)] = Marimba,
        [nameof(Guitar)] = Guitar,
        [nameof(Flute)] = Flute,
        [nameof(Pad)] = Pad,
        [nameof(Bass)] = Bass,
    };

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which a held note falls to about a third.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    /// <summary>The time in which a note that has been let go falls to about a third.</summary>
    public float Release { get; init; } = 0.12f;

    /// <summary>The bending wave's pitch as a multiple of the note's.</summary>
    public float Overtone { get; init; } = 1;

    /// <summary>How far the wave is bent, in radians; 0 leaves a pure tone.</summary>
    public float Brightness { get; init; }

    /// <summary>The time in which the brightness falls to about a third.</summary>
    public float Mellowing { get; init; } = float.PositiveInfinity;

    /// <summary>How far left and right are tuned apart, as a share of the pitch.</summary>
    public float Chorus { get; init; }

    /// <summary>How far the pitch wavers, as a share of it.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far above its pitch the note starts, as a share of it: the thump of a drum.</summary>
    public float Drop { get; init; }

    /// <summary>The share of noise in the sound.</summary>
    public float Noise { get; init; }

    /// <summary>Where the band of noise lies, from 0 for a rumble to 1 for a hiss.</summary>
    public float NoiseCutoff { get; init; }

    /// <summary>How much of the sound goes into the reverberation.</summary>
    public float Room { get; init; } = 0.3f;
}
