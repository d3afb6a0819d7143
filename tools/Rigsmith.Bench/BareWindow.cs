using SDL;
using static SDL.SDL3;

namespace Rigsmith.Bench;

/// <summary>
/// The least that these libraries can do: a window with one text. The game's start is measured against it.
/// </summary>
internal static unsafe class BareWindow
{
    public const string Command = "bare";

    public static void Show()
    {
        // The benchmarks run on an X server, whose driver alone the game asks there; asking a Wayland one as well
        // would cost the bare window a failed attempt that the game doesn't make.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow(
            "Bare"u8, Scene.ReferenceWidth, Scene.ReferenceHeight, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        var pixels = SDL_GetWindowSurface(window);
        using var surface = SKSurface.Create(
            new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        using var font = new SKFont(Typefaces.Regular, 22);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColors.DimGray);
        surface.Canvas.DrawText("Rigsmith", 100, 100, SKTextAlign.Left, font, paint);
        SDL_UpdateWindowSurface(window);
        Thread.Sleep(Timeout.Infinite);
    }
}
