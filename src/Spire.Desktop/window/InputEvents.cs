/*
 * Translates each SDL event into a call on the game's input, with positions in pixels. While an
 * input method is composing text, key presses are left to it; the flag behind this is kept by
 * Compose. Escape goes through BackKey to the back action, the editing keys go to Edit, and
 * ordinary characters arrive as text events.
 */
using System.Numerics;

namespace Spire.Desktop.Window;

/// <summary>Turns SDL's mouse, key and text events into the game's input.</summary>
sealed class InputEvents(GameWindow window, IInput input, Action back)
{
    readonly BackKey backKey = new();
    bool composing;

    public void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(window.ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var wheel = happened.wheel;
                // SDL counts a turn away from the user as positive y, while pixels count
                // downwards, so y is negated.
                input.Wheel(window.ToPixels(wheel.mouse_x, wheel.mouse_y), new Vector2(wheel.x, -wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Compose(happened.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // The unfinished text is cleared before the finished text is typed, so that it
                // does not stay beside it. This also gives the keys back to the game.
                Compose("");
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !composing: // until it is done, the keys are the input method's
                Press(happened.key);
                break;
            // A release is noted even while composing, or the next Escape could pass for a repeat
            // of the old press.
            case SDL_EventType.SDL_EVENT_KEY_UP when happened.key.key == SDL_Keycode.SDLK_ESCAPE:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: // the release goes to another window
                backKey.Up();
                break;
        }
    }

    /// <summary>
    /// Null means that the key edits nothing. V counts only with Ctrl or the GUI key; alone it is a
    /// letter and comes as text.
    /// </summary>
    static EditKey? ToEditKey(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => EditKey.Paste,
        _ => null,
    };

    void Compose(string text)
    {
        // An empty text is passed on only to end a composition: of "", "ni", "", the first is
        // dropped and the other two reach the input.
        if (composing || text != "") input.Compose(text);
        composing = text != "";
    }

    void Press(SDL_KeyboardEvent press)
    {
        // A held Escape is one press: two would quit the game.
        if (press.key == SDL_Keycode.SDLK_ESCAPE)
        {
            // With a press at 0 ms, a repeat reported at 400 ms is ignored, but one at 100 ms
            // counts as a second press. Editing keys skip this test, so a held Backspace keeps
            // deleting.
            if (backKey.Down(press.repeat, press.timestamp)) back();
        }
        else if (ToEditKey(press) is { } key) input.Edit(key);
    }
}
