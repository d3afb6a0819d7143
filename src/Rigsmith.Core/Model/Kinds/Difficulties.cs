/*
 * Numbers the difficulties so that a higher value is easier; Custom, at -1, lies outside that
 * scale.
 */
namespace Rigsmith.Core.Model;

/// <summary>The values of <see cref="Player.GameDifficult"/>.</summary>
public static class Difficulties
{
    public const int Custom = -1;
    public const int Hard = 0;
    public const int Medium = 1;
    public const int Easy = 2;
    public const int VeryEasy = 3;
}
