using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The fan mounts of every case, and how much a fan on each side cools.</summary>
public static class FANListClass
{
    /// <summary>By side (front, back, left, top, bottom, right), then by what is cooled (CPU, GPU, HDD, M.2).</summary>
    public static float[][] Multipliers { get; } =
    [
        [0.5f, 0.5f, 0.4f, 0.1f],
        [0.75f, 0.5f, 0, 0.25f],
        [0.4f, 0.4f, 0.05f, 0.5f],
        [0.3f, 0.3f, 0, 0.15f],
        [0.2f, 0.5f, 0.05f, 0.25f],
        [0.1f, 0.1f, 0.25f, 0.05f],
    ];

    public static Dictionary<string, Dictionary<string, FANSlot[]>> Cases { get; } = [];
}
