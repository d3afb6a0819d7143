/*
 * Yields the lines one by one, leaving out those that don't apply, and joins them with line
 * breaks.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Software;

/// <summary>Words what a game needs, for the order card, the checklist and the compatibility list.</summary>
public static class GameTexts
{
    public static string Requirements(Game game) => string.Join('\n', Lines(game));

    private static IEnumerable<string> Lines(Game game)
    {
        // From 2048 MB up the amount is shown in whole GB, rounded down: 3072 gives "3 GB", while
        // 1536 stays "1536 MB".
        var memory = game.RAMCount >= 2048 ? $"{game.RAMCount / 1024} GB" : $"{game.RAMCount} MB";
        yield return game.Text;
        yield return $"VRAM: {game.GPUMemory} MB";
        yield return $"{memory} RAM ({game.RAMFreq} MHz)";
        // A level of 0 means the game names none, here and for the APIs below, so its line is left
        // out.
        if (game.Shaders != 0)
            yield return Level("Shader Model", game.Shaders);

        yield return "";
        yield return "Supported API:";
        if (game.DirectX != 0)
            yield return Level("DirectX", game.DirectX);
        if (game.OpenGL != 0)
            yield return Level("OpenGL", game.OpenGL);
        if (game.Vulkan != 0)
            yield return Level("Vulkan", game.Vulkan);
        if (game.Glide)
            yield return "Glide Support";
        if (game.ReqRT)
            yield return "REQUIRED RAY TRACING SUPPORT";
    }

    /// <summary>
    /// The format keeps one decimal, so level 9 reads as "9.0".
    /// </summary>
    private static string Level(string name, float level) => $"{name}: {level.Text("0.0")}";
}
