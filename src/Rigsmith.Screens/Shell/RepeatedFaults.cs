using System.Diagnostics;
using System.Reflection;

namespace Rigsmith.Screens.Shell;

/// <summary>
/// Tells the log of each fault once. A fault that comes back again and again, as one in drawing does in every frame,
/// is counted instead, and its count logged at each tenfold and when the game ends, so that the log stays readable
/// and small however long the game runs and however many faults take turns.
/// </summary>
/// <remarks>
/// A fault is known again by its type and the place that threw it, not by its text: the same fault reached by another
/// call path has another stack, and its message may carry what changes from one time to the next.
/// </remarks>
public sealed class RepeatedFaults
{
    /// <summary>
    /// How many kinds of fault are told apart by default. A game that meets more is broken beyond what the log can
    /// help with, and the rest are counted together, so that the table stays small.
    /// </summary>
    public const int UsualKinds = 32;

    /// <summary>The folder of the runtime's own libraries, whose frames are no place of the game's.</summary>
    private static readonly string? RuntimeFolder = Path.GetDirectoryName(typeof(object).Assembly.Location);

    private readonly int kinds;
    private readonly Dictionary<Place, Tally> tallies = [];
    private readonly Tally others;

    public RepeatedFaults(int kinds = UsualKinds)
    {
        this.kinds = kinds;
        others = new Tally($"A fault past the first {kinds.Text()} kinds");
    }

    /// <returns>Whether the fault is new, and so worth telling the player.</returns>
    public bool Report(Exception fault)
    {
        var place = Place.Of(fault);
        if (!tallies.TryGetValue(place, out var tally))
        {
            tally = tallies.Count < kinds ? new Tally(place.Describe()) : others;
            if (tally != others)
                tallies[place] = tally;
        }

        if (!tally.Add())
            return false;

        Log.Write(fault.ToString());
        return true;
    }

    /// <summary>Logs, as the game ends, the count of each fault that came back since its count was logged.</summary>
    public void WriteCounts()
    {
        foreach (var tally in tallies.Values.Append(others))
            tally.WriteCount();
    }

    /// <summary>The first frame of the game's own code, where a fault that a library threw was met.</summary>
    private static StackFrame? ThrowingFrame(Exception fault)
    {
        var frames = new StackTrace(fault, false).GetFrames();
        return frames.FirstOrDefault(frame => !IsRuntime(frame.GetMethod())) ?? frames.FirstOrDefault();
    }

    private static bool IsRuntime(MethodBase? method) =>
        method is null || Path.GetDirectoryName(method.Module.Assembly.Location) == RuntimeFolder;

    private readonly record struct Place(Type Fault, Type Cause, MethodBase? Method, int Offset)
    {
        public static Place Of(Exception fault)
        {
            var cause = fault;
            while (cause.InnerException is { } inner)
                cause = inner;

            var frame = ThrowingFrame(cause);
            return new Place(fault.GetType(), cause.GetType(), frame?.GetMethod(), frame?.GetILOffset() ?? -1);
        }

        public string Describe() =>
            $"The {Fault.Name} in {Method?.DeclaringType?.Name ?? "?"}.{Method?.Name ?? "?"}";
    }

    /// <summary>How often one kind of fault has happened, and how far the log has been told.</summary>
    private sealed class Tally(string description)
    {
        private int count;
        private int logged;

        /// <returns>Whether this is the first time.</returns>
        public bool Add()
        {
            count++;
            if (count > 1 && IsPowerOfTen(count))
                WriteCount();

            return count == 1;
        }

        public void WriteCount()
        {
            if (count > 1 && count != logged)
                Log.Write($"{description} has happened {count.Text()} times.");

            logged = count;
        }

        private static bool IsPowerOfTen(int number)
        {
            while (number >= 10 && number % 10 == 0)
                number /= 10;
            return number == 1;
        }
    }
}
