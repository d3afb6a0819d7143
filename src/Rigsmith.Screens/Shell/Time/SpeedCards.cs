using Rigsmith.Core.Career;

namespace Rigsmith.Screens.Shell;

/// <summary>The choice of speed, as the wizard and the speed panel both offer it.</summary>
internal static class SpeedCards
{
    /// <summary>The limits of a custom speed, in seconds to a step of the calendar.</summary>
    public const int FastestStep = 2, SlowestStep = 128;

    public static Dictionary<int, ChoiceCard> Create() => GameSpeed.All.ToDictionary(speed => speed.Id, Card);

    private static ChoiceCard Card(GameSpeed speed) =>
        new(Icons.Gauge, Texts.Caption(speed.NameKey), Texts.Caption(speed.NameKey + "_desc"))
        {
            Picture = { Tint = Palette.Mix(Palette.Caution, Palette.Accent, Slowness(speed)) },
        };

    private static float Slowness(GameSpeed speed) => (speed.Id - 1f) / (GameSpeed.All.Count - 1);
}
