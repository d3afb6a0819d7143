namespace Rigsmith.Core.Tables;

/// <summary>Reads a cell like "CD-ROM:48|DVD-ROM:16": an optical drive's speed factor for each medium.</summary>
internal static class DiscSpeeds
{
    public static Dictionary<string, int> Read(DataRow row, string column)
    {
        var speeds = new Dictionary<string, int>();
        foreach (var entry in row.Texts(column))
        {
            if (entry.Split(':') is not [var medium, var factor] || !Numbers.TryParseInt(factor, out var speed))
                throw row.Fault(column, $"\"{entry}\" is not a medium and its speed");

            speeds.Add(medium, speed);
        }

        return speeds;
    }
}
