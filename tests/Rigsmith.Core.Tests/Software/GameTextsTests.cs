/*
 * Compares the whole requirements text of three games, which between them show that lines for
 * shader model, DirectX, OpenGL, Vulkan, Glide and ray tracing appear only where a game needs
 * them.
 */
using Rigsmith.Core.Software;

namespace Rigsmith.Core.Tests.Software;

public class GameTextsTests
{
    /// <summary>
    /// The tables run from the newest year back, so 2018 is at index 7; Single fails if a name is
    /// missing or repeated.
    /// </summary>
    [Theory]
    [InlineData(2018, "Battlefield 5", "Core i7 8700\nGeForce RTX 2070\nVRAM: 6144 MB\n11 GB RAM (2666 MHz)\n" +
        "Shader Model: 5.1\n\nSupported API:\nDirectX: 11.1")]
    [InlineData(2000, "Deus Ex", "Pentium III 600 or better\nGeForce 2 or better\nVRAM: 16 MB\n128 MB RAM (100 MHz)\n" +
        "\nSupported API:\nDirectX: 7.0\nOpenGL: 1.2\nGlide Support")]
    [InlineData(2025, "DOOM: The Dark Ages (4K)", "Ryzen 7 7700X [AM5] or I7 13700 [LGA1700]\nRTX 5080 or better\n" +
        "VRAM: 16384 MB\n32 GB RAM (5600 MHz)\nShader Model: 6.0\n\nSupported API:\nVulkan: 1.3\n" +
        "REQUIRED RAY TRACING SUPPORT")]
    public void AGameListsOnlyWhatItAsksFor(int year, string name, string text) =>
        Assert.Equal(text, GameTexts.Requirements(GamesTable.List[2025 - year].Single(game => game.Name == name)));
}
