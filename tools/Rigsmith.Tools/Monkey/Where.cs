/*
 * Turns screens, layers and nodes into short labels, which also appear in the descriptions of
 * played actions.
 */
using Rigsmith.Engine.Input;

namespace Rigsmith.Tools.Monkey;

/// <summary>Names what is on show, for the messages of a failed run.</summary>
internal static class Where
{
    public static string Describe(Main main)
    {
        var layer = main.Scene.TopLayer;
        var screen = main.UI.Current?.GetType().Name ?? "no screen";
        return layer == main.Scene.Root ? screen : $"{layer.GetType().Name} over {screen}";
    }

    public static string Describe(SceneDriver driver, Node node)
    {
        // Without a name of its own, a node is known by its first three texts, and failing those
        // by its type alone.
        var name = node is Control { Name: { } named } ? named : string.Join(" ", driver.TextsIn(node).Take(3));
        return name.Length == 0 ? node.GetType().Name : $"{node.GetType().Name} \"{Shorten(name)}\"";
    }

    /// <summary>
    /// Cuts before escaping, so the ellipsis and each escaped line break can take the result past
    /// the limit.
    /// </summary>
    public static string Shorten(string text, int most = 40) =>
        (text.Length <= most ? text : text[..most] + "…").Replace("\n", "\\n");
}
