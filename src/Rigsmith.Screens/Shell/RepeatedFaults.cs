namespace Rigsmith.Screens.Shell;

/// <summary>
/// Tells the log of each fault once. A fault that comes back again and again, as one in drawing does in every
/// frame, is counted instead, and its count logged at each tenfold and when another fault follows, so that the log
/// stays readable and small however long the game runs.
/// </summary>
public sealed class RepeatedFaults
{
    private string? last;
    private int count;

    /// <returns>Whether the fault is new, and so worth telling the player.</returns>
    public bool Report(Exception fault)
    {
        var text = fault.ToString();
        if (text == last)
        {
            count++;
            if (IsPowerOfTen(count))
                WriteCount();
            return false;
        }

        if (last is not null && !IsPowerOfTen(count))
            WriteCount();

        (last, count) = (text, 1);
        Log.Write(text);
        return true;
    }

    private static bool IsPowerOfTen(int number)
    {
        while (number >= 10 && number % 10 == 0)
            number /= 10;
        return number == 1;
    }

    private void WriteCount() => Log.Write($"The fault above has happened {count.Text()} times.");
}
