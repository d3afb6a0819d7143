/*
 * Decides whether games and programs run by comparing their demands with the computer's scores and
 * sizes. Both kinds of title pass a processor test and then the shared test of storage, graphics
 * and memory; games go on to shader model and graphics interface, programs to an optional
 * technology. The tests are chained with &&, so the cheaper answer of an early miss skips the
 * rest, including the log entries written while looking up the display unit.
 */
namespace Rigsmith.Core.Model;

// Which games and programs run.
public sealed partial class PC
{
    public const string ShaderModel = "Shader Model";

    /// <summary>Halving and rounding can cost a few MHz, which no title should mind.</summary>
    internal const int MemoryClockTolerance = 10;

    public bool CheckGameCompatibility(Game game) =>
        GetCPUPerfomance(OrderTypes.Gaming, game.MaxCores) >= game.CPUCores * game.CPUSingleCore
        && Offers(game.DS, game.GPUSpeed, game.GPUMemory, game.RAMCount, game.RAMFreq)
        && CheckGPUTechnology(ShaderModel, game.Shaders)
        && CheckAPISupport(game.DirectX, game.OpenGL, game.Vulkan, game.Glide, game.ReqRT);

    /// <summary>Whether every game runs and all of them fit on the drives together.</summary>
    public bool CheckGamesCompatibility(IReadOnlyList<Game> games) =>
        games.All(CheckGameCompatibility) && games.Total(game => game.DS) <= GetTotalDataStorage();

    /// <summary>
    /// The thread limit is the first processor's own count, so efficiency threads add nothing to
    /// the score here, and the empty work type brings no gaming gain.
    /// </summary>
    public bool CheckProgramCompatibility(Program program) =>
        GetCPUPerfomance("", FirstCPU.Threads) >= program.CPUCores * program.CPUSingleCore
        && Offers(program.DS, program.GPUSpeed, program.GPUMemory, program.RAMCount, program.RAMFreq)
        && (program.Technology == "" || CheckGPUTechnology(program.Technology));

    /// <summary>
    /// Sizes are not added up as they are for games: two programs of 300 GB each pass on 400 GB.
    /// </summary>
    public bool CheckProgramsCompatibility(IReadOnlyList<Program> programs) => programs.All(CheckProgramCompatibility);

    /// <summary>
    /// Whether the unit that drives the display reaches any one of the interfaces asked for (0 is not asked).
    /// </summary>
    public bool CheckAPISupport(float dx, float gl, float vk, bool glide, bool rtreq)
    {
        if (DisplayUnit() is not { Chip: var chip } unit)
            return false;

        // One match is enough: a title listing DirectX 11 and Vulkan runs on a chip that reaches
        // DirectX 11 alone.
        return (dx != 0 && chip.DirectX >= dx)
            || (gl != 0 && chip.OpenGL >= gl)
            || (vk != 0 && chip.Vulkan >= vk)
            || (glide ? chip.Glide : dx == 0 && gl == 0 && vk == 0)
            || (rtreq && unit.RT);
    }

    /// <summary>Whether the best card in a slot, or faster integrated graphics, reach a shader model.</summary>
    public bool CheckGPUTechnology(string tech, float ver)
    {
        var card = BestSlotVideocard();
        // Integrated graphics must beat the card, not tie with it; without a card they need a
        // score above 0.
        var faster = new[] { FirstCPU.IGPU, MB.MBChipset.IGPU }.Where(gpu => gpu.Score > (card?.Score ?? 0));
        // A missing card is null here, and comparing null with a version gives false, even for
        // version 0.
        return tech == ShaderModel && faster.Append(card).Any(gpu => gpu?.Chip.Shaders >= ver);
    }

    /// <summary>Whether some unit has a program's <see cref="Program.Technology"/>.</summary>
    public bool CheckGPUTechnology(string codec)
    {
        // The board's own graphics count for decoding but not for the DirectX levels.
        var renderers = SlotVideocards.Append(FirstCPU.IGPU).Select(gpu => gpu.Chip);
        var decoders = renderers.Append(MB.IGPU.Chip);
        return codec switch
        {
            "MPEG-2 Decode (720p)" => decoders.Any(chip => chip.MPEG2_DEC >= 720),
            "H.264 Decode (720p)" => decoders.Any(chip => chip.H264_DEC >= 720),
            "H.264 Decode (1080p)" => decoders.Any(chip => chip.H264_DEC >= 1080),
            "H.264 Decode (1440p)" => decoders.Any(chip => chip.H264_DEC >= 1440),
            "H.264 Decode (2160p)" => decoders.Any(chip => chip.H264_DEC >= 2160),
            "H.265 Decode (2160p)" => decoders.Any(chip => chip.HEVC_DEC >= 2160),
            "H.265 Decode (4320p)" => decoders.Any(chip => chip.HEVC_DEC >= 4320),
            "AV1 Decode (2160p)" => decoders.Any(chip => chip.AV1_DEC >= 2160),
            "AV1 Decode (4320p)" => decoders.Any(chip => chip.AV1_DEC >= 4320),
            "DirectX 10" => renderers.Any(chip => chip.DirectX >= 10),
            "DirectX 11" => renderers.Any(chip => chip.DirectX >= 11),
            "DirectX 12" => renderers.Any(chip => chip.DirectX >= 12),
            _ => false,
        };
    }

    /// <summary>
    /// Limits are inclusive; with the tolerance, a demand for 3200 MHz is met at 3190 but not at
    /// 3189.
    /// </summary>
    private bool Offers(float storage, int graphicsScore, int videoMemory, int memory, int memoryClock) =>
        GetTotalDataStorage() >= storage
        && GetGPUPerfomance() >= graphicsScore
        && GetTotalVRAM() >= videoMemory
        && GetTotalRAM() >= memory
        && GetRAMFreq() >= memoryClock - MemoryClockTolerance;

    private GPU? DisplayUnit()
    {
        var unit = GetMainGPU();
        Log.Write(unit.Text());
        if (unit == GraphicsUnits.Chipset)
            Log.Write("tuta");

        // Any other value is taken as a slot index, so the GraphicsUnits constants must stay
        // distinct from valid indexes.
        return unit switch
        {
            GraphicsUnits.Processor => FirstCPU.IGPU,
            GraphicsUnits.Chipset => MB.MBChipset.IGPU,
            GraphicsUnits.Board => MB.IGPU,
            GraphicsUnits.None => null,
            _ => MB.ExpansionSlots[unit].Videocard,
        };
    }
}
