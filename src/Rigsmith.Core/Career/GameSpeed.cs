using Rigsmith.Core.Model;

namespace Rigsmith.Core.Career;

/// <summary>How fast the calendar runs.</summary>
/// <param name="Seconds">The time between two steps of one percent.</param>
/// <param name="StepsPerOrder">The percent that a finished order adds.</param>
public sealed record GameSpeed(int Id, string NameKey, int Seconds, int StepsPerOrder)
{
    public static IReadOnlyList<GameSpeed> All { get; } =
    [
        new(GameSpeeds.Faster, "menu_speed_faster", 8, 10),
        new(GameSpeeds.Normal, "menu_speed_normal", 16, 8),
        new(GameSpeeds.Slow, "menu_speed_slow", 36, 6),
        new(GameSpeeds.Slower, "menu_speed_slower", 64, 4),
    ];

    public static GameSpeed? Find(int id) => All.FirstOrDefault(speed => speed.Id == id);

    /// <returns>False for an unknown speed, which leaves the player's periods as they were.</returns>
    public static bool Apply(Player player, int id)
    {
        player.GameSpeed = id;
        if (Find(id) is { } speed)
            (player.TimeModifier, player.TimeOrderModifier) = (speed.Seconds, speed.StepsPerOrder);
        else if (id == GameSpeeds.Custom)
            player.TimeModifier = player.CustomGameDifficultSpeed;
        else
            return false;

        return true;
    }
}
