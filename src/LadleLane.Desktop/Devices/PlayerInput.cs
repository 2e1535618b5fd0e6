/*
 * Translates SDL events into reports to the stage's router, and carries the router's wishes back
 * to SDL. Take gets the events that the game loop does not handle itself; FollowStage runs once
 * per played frame, after the stage has stepped. The two flags remember what SDL was last told, so
 * that calls go out on changes only, and Take also reads isTyping to judge key repeats.
 */
using LadleLane.Desktop.Windowing;

namespace LadleLane.Desktop.Devices;

/// <summary>Hands the mouse and the keyboard to the stage, and gives them the cursor and the text mode that it calls for.</summary>
internal sealed unsafe class PlayerInput(InputRouter router, GameWindow window)
{
    /// <summary>
    /// Needs SDL's video running, which the window passed in has started.
    /// </summary>
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool showsHand;
    private bool isTyping;

    public void Take(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                router.ReportMove(window.ToStage(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                router.ReportPress(window.ToStage(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                router.ReportRelease(window.ToStage(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                router.ReportPointerLeft();
                break;
            // A touchpad's sideways swipe turns the same wheel: a list only scrolls along one axis.
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The larger movement wins, a tie going to the vertical: x 3 and y 1 report -3, x
                // 1 and y -2 report -2.
                router.ReportWheel(Math.Abs(input.wheel.y) >= Math.Abs(input.wheel.x) ? input.wheel.y : -input.wheel.x);
                break;
            // A held key repeats in a text field only; elsewhere it would open and close the same window.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when (isTyping || !input.key.repeat) && KeyOf(input.key.key) is { } key:
                router.ReportKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                router.ReportText(input.text.GetText() ?? "");
                break;
        }
    }

    public void FollowStage()
    {
        if (showsHand != router.IsOverPressable)
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }

        // The "is" binds tighter than the "!=", so this compares isTyping with whether anything
        // has the focus.
        if (isTyping != router.Focus is not null)
        {
            isTyping = !isTyping;
            _ = isTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    /// <summary>
    /// Null drops the key. Letters are mapped by offset, SDLK_C becoming Key.A + 2, so Key must
    /// keep A to Z consecutive and in order.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };
}
