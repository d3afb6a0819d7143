using Rigsmith.Core.Model;

namespace Rigsmith.Core.Reference;

/// <summary>Grades the kinds of part that wear out.</summary>
public static class ReliabilityBands
{
    /// <summary>A beginner cannot yet tell a sturdy part from a poor one.</summary>
    private const int FirstLevelToKnow = 2;

    public static Reliability Grade(object part, int level) => level < FirstLevelToKnow ? Reliability.Unknown : part switch
    {
        MB board => Wearing(board.BreakChance, bad: 120, ok: 200, good: 300, veryGood: 450),
        GPU card => Wearing(card.BreakChance, bad: 120, ok: 200, good: 350, veryGood: 500),
        DS drive => Wearing(drive.BreakChance, bad: 100, ok: 200, good: 300, veryGood: 500),
        PSU supply => Band(supply.BreakdownChance, bad: 100, ok: 200, good: 320, veryGood: 450),
        _ => Reliability.Unknown,
    };

    /// <summary>
    /// A part that breaks on the unlucky roll is graded by its figure, but one that can never roll it, as the oldest
    /// IDE disks with a figure of 0, never wears out and so is as sturdy as a part can be.
    /// </summary>
    private static Reliability Wearing(int breakChance, int bad, int ok, int good, int veryGood) =>
        WearRoll.CanBreak(breakChance) ? Band(breakChance, bad, ok, good, veryGood) : Reliability.VeryGood;

    private static Reliability Band(int value, int bad, int ok, int good, int veryGood) =>
        value >= veryGood ? Reliability.VeryGood
        : value >= good ? Reliability.Good
        : value >= ok ? Reliability.OK
        : value >= bad ? Reliability.Bad
        : Reliability.VeryBad;
}
