using System.Diagnostics;
using Rigsmith.Tools.Touring;

namespace Rigsmith.Bench;

/// <summary>
/// Draws every screen of the picture tour, without a window, and reports the most memory that it took.
/// </summary>
internal static class MemoryBench
{
    public static void Run()
    {
        ScreenTour.Run(new Viewfinder());
        Figures.Print("peak_mb", Figures.Megabytes(Process.GetCurrentProcess().PeakWorkingSet64));
    }

    private sealed class Viewfinder()
        : Camera("", Languages.English, new SKSizeI(Scene.ReferenceWidth, Scene.ReferenceHeight))
    {
        public override void Shoot(GameDriver game, string name) => game.Render();
    }
}
