/*
 * Loads the ordinary and the VR games into year groups when the class is first used. Both tables
 * go through the same Read method, so a column that is renamed or added there has to change in
 * both.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Software;

/// <summary>The games of each year. Orders hold these very records, so nothing may change them.</summary>
public static class GamesTable
{
    public static YearGroups<Game> List { get; } = new(26, DataTable.Load("games.tsv"), Read);

    public static YearGroups<Game> ListVR { get; } = new(10, DataTable.Load("vr-games.tsv"), Read);

    /// <summary>
    /// OpenGL and Vulkan are read with 0 as a second argument, unlike DirectX and Shaders.
    /// GameTexts leaves out the line of any of these four levels that is 0.
    /// </summary>
    private static Game Read(DataRow row) => new()
    {
        Name = row.Text("Name"),
        Text = row.Prose("Text"),
        QR = row.Int("QR"),
        CPUCores = row.Int("CPUCores"),
        MaxCores = row.Int("MaxCores"),
        CPUSingleCore = row.Int("CPUSingleCore"),
        GPUSpeed = row.Int("GPUSpeed"),
        GPUMemory = row.Int("GPUMemory"),
        RAMCount = row.Int("RAMCount"),
        RAMFreq = row.Int("RAMFreq"),
        DS = row.Float("DS"),
        Shaders = row.Float("Shaders"),
        DirectX = row.Float("DirectX"),
        OpenGL = row.Float("OpenGL", 0),
        Vulkan = row.Float("Vulkan", 0),
        Glide = row.Flag("Glide"),
        Software = row.Flag("Software"),
        ReqRT = row.Flag("ReqRT"),
        CPU_COST = row.Int("CPU_COST"),
        GPU_COST = row.Int("GPU_COST"),
        RAM_COST = row.Int("RAM_COST"),
        CASE_COST = row.Int("CASE_COST"),
    };
}
