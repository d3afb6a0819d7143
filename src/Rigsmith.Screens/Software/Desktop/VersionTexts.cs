namespace Rigsmith.Screens.Software;

/// <summary>Finds the texts that each version words in its own way.</summary>
internal static class VersionTexts
{
    public static Caption Text(this DesktopStyle style, string topic) => Texts.Caption($"system_{style.Key}_{topic}");
}
