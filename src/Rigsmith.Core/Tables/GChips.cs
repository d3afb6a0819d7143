using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The feature sets of the graphics chips, shared by every card and integrated unit built on them.</summary>
public static class GChips
{
    public static IReadOnlyDictionary<string, GPU_CHIP> Table { get; } =
        DataTable.Load("graphics-chips.tsv").ToDictionary(row => row.Text("Key"), Read);

    private static GPU_CHIP Read(DataRow row) =>
        new(
            row.Text("Name"), row.Float("Shaders"), row.Float("DirectX"), row.Float("OpenGL"), row.Float("Vulkan"),
            row.Int("MPEG2_DEC"), row.Int("MPEG2_ENC"), row.Int("H264_DEC"), row.Int("H264_ENC"),
            row.Int("HEVC_DEC"), row.Int("HEVC_ENC"), row.Int("VP9_DEC"))
        {
            AV1_DEC = row.Int("AV1_DEC"),
            AV1_ENC = row.Int("AV1_ENC"),
            CSM = row.Flag("CSM"),
            Glide = row.Flag("Glide"),
        };
}
