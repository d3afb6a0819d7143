using Rigsmith.Screens.Art.Eras;

namespace Rigsmith.Screens.Theme;

/// <summary>All that sets one version's setup, boot, desktop and log-off apart from the others'.</summary>
public sealed record DesktopStyle
{
    public required string Version { get; init; }

    /// <summary>The word for the version in the keys of its own texts.</summary>
    public required string Key { get; init; }

    /// <summary>The first word in the names of its two jingles.</summary>
    public required string Sounds { get; init; }

    public required Casing Casing { get; init; }

    public required WindowLook Window { get; init; }

    public required TaskbarLook Toolbar { get; init; }

    public required DesktopIcons Icons { get; init; }

    /// <summary>Null for a desktop of one plain colour.</summary>
    public Sprite? Wallpaper { get; init; }

    public SKColor WallpaperColor { get; init; } = SKColors.White;

    public ButtonStyle Shortcut { get; init; } = EraText.Shortcut(SKColors.White);

    public required Sprite SetupScreen { get; init; }

    public required Sprite LoadingScreen { get; init; }

    /// <summary>The frames of the sign that moves on the boot screen.</summary>
    public required Func<int, Sprite> BusySign { get; init; }

    public required Sprite LogoffScreen { get; init; }

    /// <summary>Whether <see cref="Bands"/> frame the log-off screen.</summary>
    public bool HasBands { get; init; }

    public TextStyle Farewell { get; init; } = EraText.Headline with { Bold = false };
}
