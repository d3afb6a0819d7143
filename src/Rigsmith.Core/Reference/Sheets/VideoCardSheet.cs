/*
 * Builds a video card's sheet, taking clocks, memory, size and power from the card and the 3D
 * interfaces and decoders from its Chip. Of fixes the order of the sections, and the private
 * methods fill in those that need more than a plain field.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Reference.SheetLine;
using static Rigsmith.Core.Reference.SheetSection;

namespace Rigsmith.Core.Reference.Sheets;

/// <summary>The data sheet of a video card.</summary>
internal static class VideoCardSheet
{
    /// <summary>
    /// A card with no ShaderUnits shows its TMU and ROP counts in that place, so the section keeps
    /// five lines either way.
    /// </summary>
    public static SheetSection[] Of(GPU card) =>
    [
        new("sheet_section_graphics_processor",
        [
            new("Chip", card.Chip.Name),
            new("Slot", $"{card.Slot} {card.SlotVersion}"),
            new("Frequency", $"{card.Frequency} MHz"),
            card.ShaderUnits > 0 ? new("Shader Units", card.ShaderUnits) : new("TMU | ROP", $"{card.TMU} | {card.ROP}"),
            new("Memory", $"{card.Megabytes}MB {card.VRAMType}({card.Bit}bit)"),
        ]),
        new("sheet_section_size", [new("Width", $"{card.SizeWidth} slots"), new("Length", $"{card.Size} cm")]),
        Interfaces(card.Chip),
        Decoders(card.Chip),
        PowerAndPrice(Connectors(card), Watts("TDP", card.Watt), new("MultiGPU", card.MultiGPU), ReleaseCost(card.Cost)),
    ];

    /// <summary>
    /// The fixed format keeps one decimal on whole versions, so 12 reads "12.0".
    /// </summary>
    private static SheetSection Interfaces(GPU_CHIP chip) => new("sheet_section_3d_interfaces",
    [
        new("DirectX", chip.DirectX.Text("0.0")),
        new("OpenGL", chip.OpenGL.Text("0.0")),
        new("Vulkan", chip.Vulkan.Text("0.0")),
        new("Glide", chip.Glide),
        new("Shader Model", chip.Shaders.Text()),
    ]);

    private static SheetSection Decoders(GPU_CHIP chip) => new("sheet_section_video_playback",
    [
        Decoder("MPEG2", chip.MPEG2_DEC),
        Decoder("H.264", chip.H264_DEC),
        Decoder("HEVC", chip.HEVC_DEC),
        Decoder("VP9", chip.VP9_DEC),
        Decoder("AV1", chip.AV1_DEC),
    ]);

    /// <summary>
    /// A height of 1080 reads "1080p", while zero means the codec is not decoded and gives the
    /// usual word for no.
    /// </summary>
    private static SheetLine Decoder(string codec, int height) => new($"{codec} Decoder", height > 0 ? $"{height}p" : No);

    /// <summary>
    /// The order of the pairs is the order in which plugs are printed.
    /// </summary>
    private static SheetLine Connectors(GPU card)
    {
        (int Count, string Name)[] plugs =
        [
            (card.PCIE_6, "6-pin"), (card.PCIE_8, "8-pin"), (card.PCIE_12, "12-pin"),
            (card.Molex, "Molex"), (card.EPS12V, "EPS12V"),
        ];
        // Zero counts are dropped: one 6-pin and two 8-pin plugs give "1x 6-pin" and "2x 8-pin",
        // and a card that needs no plug gives an empty array.
        string[] needed = [.. plugs.Where(plug => plug.Count > 0).Select(plug => $"{plug.Count}x {plug.Name}")];
        return new("Connectors", MiniLib.GetStringToArray(needed, " "));
    }
}
