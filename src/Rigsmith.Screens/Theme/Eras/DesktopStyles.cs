/*
 * Maps a system's name to the complete look of its simulated desktop, from setup screen to
 * log-off. Of has SystemVersions.Of turn the name into a version, then scans All for the entry
 * with that version. An entry is mostly a choice of ready-made parts: casings, window looks,
 * taskbars and pictures that other static classes hold. Several parts serve more than one entry,
 * as WindowLooks.Glass does for Vista and 7, so a change to such a part reaches each desktop that
 * names it. The table is built once and then shared.
 */
using Rigsmith.Core.Software;
using Rigsmith.Screens.Art.Eras;

namespace Rigsmith.Screens.Theme;

/// <summary>The table of the seven desktop styles.</summary>
public static class DesktopStyles
{
    /// <summary>
    /// Members marked required in DesktopStyle must be set in an entry or the build fails; the rest
    /// fall back to its defaults, such as white shortcut text, no bands and a farewell that isn't
    /// bold. Sounds needn't match Key: the entries for Windows 8 and 10 reuse the jingles named 7.
    /// For Of, the order matters only if two entries share a Version, since the first match wins
    /// and the later one is never returned.
    /// </summary>
    public static IReadOnlyList<DesktopStyle> All { get; } =
    [
        new()
        {
            // Of compares this with the result of SystemVersions.Of, so it must be a version from
            // that class, not a catalogue name. If the result is Windows8, Of passes four entries
            // and returns the fifth. This entry has no Wallpaper, so it sets WallpaperColor, which
            // would otherwise be white.
            Version = SystemVersions.Windows98,
            Key = "98",
            Sounds = "98",
            Casing = Casing.Beige,
            Window = WindowLooks.Bevelled,
            Toolbar = TaskbarLooks.Bevelled,
            Icons = new(IconFinish.Outlined),
            WallpaperColor = new SKColor(0, 128, 128),
            SetupScreen = Backdrops.Midnight,
            LoadingScreen = BootPictures.Sky,
            BusySign = BusySigns.Stripe,
            LogoffScreen = Backdrops.Tube,
            Farewell = new TextStyle(36, 0xFFFF8A1E, Bold: true),
        },
        new()
        {
            Version = SystemVersions.WindowsXP,
            Key = "xp",
            Sounds = "XP",
            Casing = Casing.Aluminium,
            Window = WindowLooks.Candy,
            Toolbar = TaskbarLooks.Candy,
            Icons = new(IconFinish.Glossy),
            Wallpaper = Wallpapers.Meadow,
            Shortcut = EraText.Shortcut(EraParts.White) with { Face = new Surface(0x58103C90, 6) },
            SetupScreen = Backdrops.Cornflower,
            LoadingScreen = BootPictures.Candy,
            BusySign = BusySigns.BlueBlocks,
            LogoffScreen = Backdrops.Cornflower,
            HasBands = true,
            Farewell = EraText.Headline,
        },
        new()
        {
            Version = SystemVersions.WindowsVista,
            Key = "vista",
            Sounds = "Vista",
            Casing = Casing.Piano,
            Window = WindowLooks.Glass,
            Toolbar = TaskbarLooks.Smoked,
            Icons = new(IconFinish.Glossy),
            Wallpaper = Wallpapers.Aurora,
            SetupScreen = Backdrops.Dusk,
            LoadingScreen = BootPictures.Pearl,
            BusySign = BusySigns.GreenBlocks,
            LogoffScreen = Backdrops.Dusk,
        },
        new()
        {
            Version = SystemVersions.Windows7,
            Key = "7",
            Sounds = "7",
            Casing = Casing.Piano,
            Window = WindowLooks.Glass,
            Toolbar = TaskbarLooks.Glass,
            Icons = new(IconFinish.Glossy),
            Wallpaper = Wallpapers.Lagoon,
            SetupScreen = Backdrops.Shallows,
            LoadingScreen = BootPictures.Embers,
            BusySign = BusySigns.Sparks,
            LogoffScreen = Backdrops.Shallows,
        },
        new()
        {
            Version = SystemVersions.Windows8,
            Key = "8",
            Sounds = "7",
            Casing = Casing.Piano,
            Window = WindowLooks.Flat,
            Toolbar = TaskbarLooks.Flat,
            Icons = new(IconFinish.Flat),
            Wallpaper = Wallpapers.Tiles,
            SetupScreen = Backdrops.Indigo,
            LoadingScreen = BootPictures.Tile,
            BusySign = BusySigns.Dots,
            LogoffScreen = Backdrops.Indigo,
        },
        new()
        {
            Version = SystemVersions.Windows10,
            Key = "10",
            Sounds = "7",
            Casing = Casing.Matte,
            Window = WindowLooks.Thin,
            Toolbar = TaskbarLooks.Dark,
            Icons = new(IconFinish.Flat),
            Wallpaper = Wallpapers.Beams,
            SetupScreen = Backdrops.Cobalt,
            LoadingScreen = BootPictures.Outline,
            BusySign = BusySigns.Dots,
            LogoffScreen = Backdrops.Cobalt,
        },
        new()
        {
            Version = SystemVersions.Windows11,
            Key = "11",
            Sounds = "11",
            Casing = Casing.Matte,
            Window = WindowLooks.Rounded,
            Toolbar = TaskbarLooks.Centred,
            Icons = new(IconFinish.Soft),
            Wallpaper = Wallpapers.Petals,
            Shortcut = EraText.Shortcut(EraParts.Black),
            SetupScreen = Backdrops.Mist,
            LoadingScreen = BootPictures.Pebble,
            BusySign = BusySigns.Arc,
            LogoffScreen = Backdrops.Night,
        },
    ];

    /// <summary>The style of a system, by its catalogue name or its version's; null when it has no desktop.</summary>
    public static DesktopStyle? Of(string system) =>
        All.FirstOrDefault(style => style.Version == SystemVersions.Of(system));
}
