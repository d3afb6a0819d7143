namespace Rigsmith.Core.Common;

/// <summary>Reads the text files that are embedded from the Data folders, by bare file name.</summary>
public static class DataFile
{
    /// <summary>Reads a file of this assembly, or of the one that holds <paramref name="owner"/>.</summary>
    public static string Read(string name, Type? owner = null)
    {
        using var stream = (owner ?? typeof(DataFile)).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"No data file is embedded under the name {name}.", name);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The names of this assembly's files that begin alike, in alphabetical order.</summary>
    public static IEnumerable<string> NamesStartingWith(string prefix) =>
        typeof(DataFile).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
}
