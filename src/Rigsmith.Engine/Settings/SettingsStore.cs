using System.Globalization;
using System.Text;

namespace Rigsmith.Engine.Settings;

/// <summary>
/// Typed settings that outlive a run, kept as "key=value" lines. What can't be read, or lies outside the range that the
/// reader asks for, gives its default; where the game applies a setting, it keeps what it runs with in place of such a
/// value. Lines that are no setting are dropped at the next write.
/// </summary>
public sealed class SettingsStore
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly string path;
    private readonly Dictionary<string, string> values = [];
    private bool changed;

    /// <param name="isSetting">Which keys are settings; by default all are.</param>
    public SettingsStore(string path, Func<string, bool>? isSetting = null)
    {
        this.path = path;
        foreach (var line in ReadLines(path))
        {
            if (line.Split('=', 2) is not [var key, var value])
                changed = true;
            else if (isSetting?.Invoke(Uri.UnescapeDataString(key)) == false)
                changed = true;
            else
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

    /// <summary>The value when it lies between the two bounds, both included; else the fallback.</summary>
    public int GetInt(string key, int fallback, int least, int most) =>
        GetInt(key, fallback) is var value && value >= least && value <= most ? value : fallback;

    /// <summary>The value when it lies between the two bounds, both included; else the fallback.</summary>
    public float GetFloat(string key, float fallback, float least, float most) =>
        GetFloat(key, fallback) is var value && value >= least && value <= most ? value : fallback;

    /// <summary>
    /// Stores the value that the game runs with in place of what is stored, so that a stored value that it couldn't use
    /// gives way at the next commit rather than stay for ever; a key that was never stored stays so. Only the one place
    /// that applies a setting may call this: another reader of the key may ask for another range or fallback.
    /// </summary>
    public void KeepInUse(string key, int inUse) => KeepInUse(key, inUse.ToString(Invariant));

    /// <inheritdoc cref="KeepInUse(string, int)"/>
    public void KeepInUse(string key, float inUse) => KeepInUse(key, inUse.ToString(Invariant));

    public void Set(string key, int value) => Set(key, value.ToString(Invariant));

    public void Set(string key, float value) => Set(key, value.ToString(Invariant));

    public void Set(string key, string value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    private string Draft => path + ".new";

    private void KeepInUse(string key, string inUse)
    {
        if (values.ContainsKey(key))
            Set(key, inUse);
    }

    /// <summary>Writes a sibling file and swaps it in, so that a crash leaves the old settings or the new.</summary>
    /// <returns>Whether the file now holds every setting.</returns>
    public bool Commit()
    {
        if (!changed)
            return true;

        try
        {
            // On the very first run the data folder may not be there yet: nothing else needs to have made it.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            WriteDurably(Draft);
            File.Move(Draft, path, overwrite: true);
            changed = false;
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            Discard(Draft);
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
        catch (Exception fault) when (fault.IsFileFailure())
        {
            return [];
        }
    }

    /// <summary>
    /// A full disk lets the sibling file be made but not filled: what is left of it goes, so that no empty file stays
    /// beside the settings. Whatever stands in its place and can't be deleted is left for the next commit to meet.
    /// </summary>
    private static void Discard(string draft)
    {
        try
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            // The commit has failed already, and says so.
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
