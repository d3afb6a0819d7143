using System.Globalization;
using System.Text;

namespace Rigsmith.Engine.Settings;

/// <summary>
/// Typed settings that outlive a run, kept as "key=value" lines. What can't be read gives its default.
/// </summary>
public sealed class SettingsStore
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly string path;
    private readonly Dictionary<string, string> values = [];
    private bool changed;

    public SettingsStore(string path)
    {
        this.path = path;
        foreach (var line in ReadLines(path))
        {
            if (line.Split('=', 2) is [var key, var value])
                values[Uri.UnescapeDataString(key)] = Uri.UnescapeDataString(value);
        }
    }

    /// <summary>A commit could not be written. The old file is whole, and the next commit tries again.</summary>
    public event Action<Exception>? CommitFailed;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), Invariant, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), NumberStyles.Float, Invariant, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public void Set(string key, int value) => Set(key, value.ToString(Invariant));

    public void Set(string key, float value) => Set(key, value.ToString(Invariant));

    public void Set(string key, string value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    /// <summary>Writes a sibling file and swaps it in, so that a crash leaves the old settings or the new.</summary>
    /// <returns>Whether the file now holds every setting.</returns>
    public bool Commit()
    {
        if (!changed)
            return true;

        try
        {
            WriteDurably(path + ".new");
            File.Move(path + ".new", path, overwrite: true);
            changed = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            CommitFailed?.Invoke(fault);
        }

        return !changed;
    }

    private static string[] ReadLines(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllLines(path) : [];
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static string Escape(string text) =>
        text.Replace("%", "%25").Replace("=", "%3D").Replace("\n", "%0A").Replace("\r", "%0D");

    private void WriteDurably(string target)
    {
        using var file = File.Create(target);
        file.Write(
            Encoding.UTF8.GetBytes(string.Concat(values.Select(pair => $"{Escape(pair.Key)}={Escape(pair.Value)}\n"))));
        file.Flush(flushToDisk: true);
    }
}
