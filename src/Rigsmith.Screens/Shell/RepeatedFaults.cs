using System.Diagnostics;
using System.Reflection;

namespace Rigsmith.Screens.Shell;

/// <summary>
/// Tells the log of each fault once. A fault that comes back again and again, as one in drawing does in every frame,
/// is counted instead, and its count logged at each tenfold and when the game ends, so that the log stays small
/// however long the game runs. The first <see cref="UsualKinds"/> kinds of fault are told apart, each logged and told
/// to the player once; any further kinds are counted together as one, logged and told once between them.
/// </summary>
/// <remarks>
/// A fault is known again by its type and the place that threw it, not by its text, whose message may carry what
/// changes from one time to the next. See <see cref="Place"/>.
/// </remarks>
public sealed class RepeatedFaults
{
    /// <summary>
    /// How many kinds of fault are told apart by default. A game that meets more is broken beyond what the log can
    /// help with, and the rest are counted together, so that the table stays small.
    /// </summary>
    public const int UsualKinds = 32;

    /// <summary>The start of the names of the game's own assemblies, whose frames are places of the game's.</summary>
    private const string GameAssemblies = "Rigsmith";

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

    /// <summary>
    /// Whether a method is the game's own. The runtime's libraries and the others that the game uses lie in the
    /// game's own folder when it is packaged with its runtime, so they are known by their assembly, not their folder.
    /// </summary>
    private static bool IsGames(MethodBase method) =>
        method.Module.Assembly.FullName?.StartsWith(GameAssemblies, StringComparison.Ordinal) == true;

    /// <summary>
    /// Whether a method lies in a type hidden from stack traces, or within one, as the scene's guard and its lambdas
    /// do: one whose frames say nothing of where a fault came from, and which optimisation may fold into each other.
    /// </summary>
    private static bool IsHidden(MethodBase method)
    {
        for (var type = method.DeclaringType; type is not null; type = type.DeclaringType)
        {
            if (type.IsDefined(typeof(StackTraceHiddenAttribute), false))
                return true;
        }

        return false;
    }

    /// <summary>Where a fault was thrown, as the game's code reached it.</summary>
    /// <remarks>
    /// <para>
    /// The place is taken from the innermost cause, since a fault that only wraps another is thrown wherever the
    /// wrapping is. It is the method that threw, and the game's own methods that the throw passed on its way out to
    /// where it was caught, from the innermost; a method that calls itself counts once.
    /// </para>
    /// <para>
    /// Two faults of one type in one method are told apart by what led there: the library method that threw (a
    /// lookup is not a parse) and the game's methods that called it, so that a helper that fails for two callers,
    /// such as a lookup given two bad keys, is two faults. The offset of the throw within its method would tell
    /// more, but it moves when the compiler optimises a method that has run often, and can merge two throws into
    /// one, so that one fault would be told twice and two as one. Two throws of one type at two lines of one method,
    /// reached from one caller, are told as one, and the log has the stack of the first.
    /// </para>
    /// <para>
    /// The library's frames between the method that threw and the game's are left out: optimisation folds small ones
    /// into their callers, and the ways within a library are not the game's to tell apart. So are the game's frames
    /// that are hidden from stack traces, the scene guard's, which caught the fault: optimisation folds one of its
    /// methods into the other, so that one fault in a timer would be told as two kinds. A small method of the game's
    /// that optimisation folds into its caller drops out of the path too, which at worst tells one fault a second
    /// time, within the table's bound.
    /// </para>
    /// </remarks>
    private sealed record Place(Type Fault, Type Cause, MethodBase[] Path)
    {
        public static Place Of(Exception fault)
        {
            var cause = fault;
            while (cause.InnerException is { } inner)
                cause = inner;

            return new Place(fault.GetType(), cause.GetType(), PathOf(cause));
        }

        public string Describe()
        {
            var method = Path.FirstOrDefault(IsGames) ?? Path.FirstOrDefault();
            var causedBy = Cause == Fault ? "" : $" (caused by {Cause.Name})";
            return $"The {Fault.Name}{causedBy} in {method?.DeclaringType?.Name ?? "?"}.{method?.Name ?? "?"}";
        }

        public bool Equals(Place? other) =>
            other is not null && Fault == other.Fault && Cause == other.Cause && Path.SequenceEqual(other.Path);

        public override int GetHashCode() => HashCode.Combine(Fault, Cause, Path.FirstOrDefault(), Path.Length);

        /// <summary>The method that threw, whoever's it is, then the game's own on the way out.</summary>
        private static MethodBase[] PathOf(Exception cause)
        {
            var path = new List<MethodBase>();
            foreach (var frame in new StackTrace(cause, false).GetFrames())
            {
                if (frame.GetMethod() is not { } method || (path.Count > 0 && (!IsGames(method) || IsHidden(method))))
                    continue;

                if (path.Count == 0 || !path[^1].Equals(method))
                    path.Add(method);
            }

            return [.. path];
        }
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
