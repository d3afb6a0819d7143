using System.Runtime.InteropServices;

namespace Rigsmith.Desktop;

/// <summary>
/// The system's own message box, drawn by SDL without the game's toolkit, for words that the game's own boxes fail to
/// show. It is modal: it holds the main thread until the player answers.
/// </summary>
internal static unsafe class SystemMessageBox
{
    /// <summary>Shows the box over the window, with the answers from the left, the first on Enter and Escape.</summary>
    /// <returns>The answer chosen, or null when no box could be shown.</returns>
    public static int? Show(SystemBox box, Window over)
    {
        var texts = box.Answers.Prepend(box.Text).Prepend(box.Title).Select(Marshal.StringToCoTaskMemUTF8).ToArray();
        try
        {
            var buttons = new SDL_MessageBoxButtonData[box.Answers.Count];
            for (var i = 0; i < buttons.Length; i++)
            {
                buttons[i].buttonID = i;
                buttons[i].text = (byte*)texts[i + 2];
            }

            buttons[0].flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT;
            fixed (SDL_MessageBoxButtonData* first = buttons)
            {
                var data = new SDL_MessageBoxData
                {
                    flags = FlagsOf(box.Kind) | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
                    window = over.Handle,
                    title = (byte*)texts[0],
                    message = (byte*)texts[1],
                    numbuttons = buttons.Length,
                    buttons = first,
                };
                return Answer(&data, buttons.Length);
            }
        }
        finally
        {
            Array.ForEach(texts, Marshal.FreeCoTaskMem);
        }
    }

    private static int? Answer(SDL_MessageBoxData* data, int answers)
    {
        int pressed;
        if (!SDL_ShowMessageBox(data, &pressed))
            return null;

        // A box closed by its own window's close button presses none of its buttons, which reads as the first.
        return pressed >= 0 && pressed < answers ? pressed : 0;
    }

    private static SDL_MessageBoxFlags FlagsOf(BoxKind kind) => kind switch
    {
        BoxKind.Error => SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
        BoxKind.Warning => SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
        _ => SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
    };
}
