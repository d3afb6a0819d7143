namespace Rigsmith.Tools.Monkey;

/// <summary>How a run failed, with what is needed to replay it.</summary>
public sealed record Failure(int Seed, int Action, Exception Cause, IReadOnlyList<string> LastActions)
{
    /// <summary>The same for failures of the same fault: the rule, or the exception and where it was thrown.</summary>
    public string Kind => Cause is BrokenRule broken
        ? $"{broken.Rule}: {FirstLine(broken.Message[(broken.Rule.Length + 2)..])}"
        : $"{Cause.GetType().Name} at {ThrownAt(Cause)}";

    public string Report() => string.Join(
        Environment.NewLine,
        [
            $"FAILED at action {Action} of seed {Seed}: {Cause.Message}",
            $"replay: scripts/monkey --seed {Seed} --actions {Action + 1}",
            "last actions:",
            .. LastActions.Select((action, index) => $"  {Action - LastActions.Count + 1 + index}: {action}"),
            Cause is BrokenRule ? "" : Cause.ToString(),
        ]);

    private static string FirstLine(string text) => text.Split('\n')[0];

    /// <summary>The innermost line of the game's or the tools' own code on the exception's way.</summary>
    public static string ThrownAt(Exception cause) =>
        cause.StackTrace?.Split('\n').Select(line => line.Trim()).FirstOrDefault(line => line.Contains("Rigsmith"))
        ?? FirstLine(cause.Message);
}
