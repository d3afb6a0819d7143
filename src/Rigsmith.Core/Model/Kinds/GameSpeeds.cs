/*
 * Numbers the speeds so that a larger value is slower; Custom, at -1, lies outside that scale.
 */
namespace Rigsmith.Core.Model;

/// <summary>The values of <see cref="Player.GameSpeed"/>.</summary>
public static class GameSpeeds
{
    public const int Custom = -1;
    public const int Faster = 1;
    public const int Normal = 2;
    public const int Slow = 3;
    public const int Slower = 4;
}
