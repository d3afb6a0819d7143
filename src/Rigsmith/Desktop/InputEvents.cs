/*
 * Translates SDL events into calls on the scene's pointer and keyboard. The event loop passes in
 * what it doesn't handle itself, and events that match no case are dropped. Mouse positions go
 * through ToScene, and key presses through Meaning, which knows only editing, navigation and
 * shortcut keys; typed letters arrive separately as text events.
 */
using Rigsmith.Engine.Input;

namespace Rigsmith.Desktop;

/// <summary>Hands the mouse's and the keyboard's events to the scene.</summary>
internal sealed class InputEvents(Window window, Scene scene)
{
    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                scene.Pointer.Move(ToScene(input.motion.x, input.motion.y));
                break;
            // The guards here and on release drop every button but the left.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.button == SDL_BUTTON_LEFT:
                scene.Pointer.Press(ToScene(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.button == SDL_BUTTON_LEFT:
                scene.Pointer.Release(ToScene(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                scene.Pointer.Wheel(input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                scene.Pointer.Leave();
                break;
            // A key without a meaning fails the guard and is dropped; whatever it types comes as a
            // text input event.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Meaning(input.key) is { } key:
                scene.Keyboard.Press(key, (input.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                scene.Keyboard.Type(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                scene.Keyboard.Compose(input.edit.GetText() ?? "");
                break;
        }
    }

    private static Key? Meaning(SDL_KeyboardEvent press)
    {
        // AltGr arrives as Ctrl and Alt together, and types letters such as the Polish ones.
        var isShortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Repeats of a held Escape give null, while the other keys do repeat. A, C, X or V without
        // a shortcut gives null too.
        return press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
    }

    /// <summary>
    /// SDL reports the mouse in window coordinates: the density turns them into pixels, and the
    /// scene's scale divides those into scene units. With density 2 and scale 1.5, an x of 300
    /// becomes 400.
    /// </summary>
    private SKPoint ToScene(float x, float y)
    {
        var scale = window.PixelDensity / scene.Scale;
        return new SKPoint(x * scale, y * scale);
    }
}
