/*
 * Starts and stops the system's text input for the window, and passes the clipboard through. Begin
 * can be called again whenever the caret moves: each call updates the caret's area, but input
 * restarts only if it was inactive or the secrecy of the field changed.
 */
using SDL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>The system's input method and clipboard.</summary>
sealed unsafe class InputMethod(GlWindow window) : ITextInput
{
    bool typingSecret;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Begin(Area caret, bool isSecret)
    {
        var letterbox = window.Letterbox;
        var (min, max) = (letterbox.ToPoint(caret.Min), letterbox.ToPoint(caret.Max));
        // Screen y goes up and window y down, so the caret's Max gives the top edge. The added 1
        // keeps a caret without width from having an empty area.
        var place =
            new SDL_Rect { x = (int)min.X, y = (int)max.Y, w = (int)(max.X - min.X) + 1, h = (int)(min.Y - max.Y) };
        SDL_SetTextInputArea(window.Handle, &place, 0);
        if (SDL_TextInputActive(window.Handle) && typingSecret == isSecret)
            return;

        typingSecret = isSecret;
        var kind = isSecret
            ? SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_PASSWORD_HIDDEN
            : SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT;
        var properties = SDL_CreateProperties();
        SDL_SetNumberProperty(properties, SDL_PROP_TEXTINPUT_TYPE_NUMBER, (long)kind);
        SDL_StartTextInputWithProperties(window.Handle, properties);
        SDL_DestroyProperties(properties);
    }

    public void End()
    {
        SDL_ClearComposition(window.Handle);
        SDL_StopTextInput(window.Handle);
    }
}
