/*
 * Sorts SDL events into calls on the engine's InputQueue, with positions converted to screen units
 * by the window. Take is the entry point, and events it has no case for are ignored. The left
 * button and the fingers share one path for presses and releases, told apart by their ids. The
 * only state is whether the left button counts as held, which Cancel resets along with the queue.
 */
using static SDL.SDL_EventType;

namespace Quillmoor.Desktop;

/// <summary>Translates the mouse, fingers and keyboard into the engine's input.</summary>
sealed class PlayerInput(GameWindow window)
{
    const SDL_MouseButtonFlags PanButtons = SDL_MouseButtonFlags.SDL_BUTTON_RMASK | SDL_MouseButtonFlags.SDL_BUTTON_MMASK;

    /// <summary>
    /// Both coordinates are negative, so a mouse that has left the window does not linger at its
    /// last place in it.
    /// </summary>
    static readonly Vector2 Nowhere = -Screen.Size;

    bool isLeftDown;

    public void Take(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                ClickLeft(e.button);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion);
                break;
            // While the left button is held the leave is ignored, so a drag past the window's edge
            // keeps its last position.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !isLeftDown:
                InputQueue.Move(Nowhere);
                break;
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                InputQueue.Wheel(window.PointToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_FINGER_CANCELED:
                Cancel();
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_UP:
                PressOrRelease(
                    e.Type == SDL_EVENT_FINGER_DOWN, PlaceOf(e.tfinger), (long)e.tfinger.fingerID, e.tfinger.timestamp);
                break;
            case SDL_EVENT_FINGER_MOTION:
                InputQueue.Move(PlaceOf(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_KEY_DOWN:
                PressKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                InputQueue.Type(text);
                break;
            case SDL_EVENT_DROP_FILE when e.drop.GetData() is { } path:
                InputQueue.Drop(path);
                break;
        }
    }

    /// <summary>Whatever is held down may be let go over another window, where the game would not hear of it.</summary>
    public void Cancel()
    {
        isLeftDown = false;
        InputQueue.Cancel();
    }

    /// <summary>
    /// Only a press passes on its time. TimeOf divides by 100 because a tick is 100 nanoseconds:
    /// 1,000,000 ns become 10,000 ticks, or 1 ms.
    /// </summary>
    static void PressOrRelease(bool down, Vector2 at, long finger, ulong stamp)
    {
        if (down)
            InputQueue.Down(at, finger, TimeOf(stamp));
        else
            InputQueue.Up(at, finger);
    }

    static void PressKey(SDL_KeyboardEvent e)
    {
        // The order of the arms matters: Backspace stands before the repeat test, so holding it
        // goes on deleting, while the other keys count once however long they are held.
        Key? key = e.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            _ when e.repeat => null,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            _ => null,
        };
        // Pasting is tested apart from the keys above, so it also repeats while V is held with
        // Ctrl or the GUI key.
        if (key is not null)
            InputQueue.Press(key.Value);
        else if (e.key == SDL_Keycode.SDLK_V && (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            InputQueue.Type(SDL_GetClipboardText() ?? "");
    }

    Vector2 PlaceOf(SDL_TouchFingerEvent finger) => window.ShareToScreen(finger.x, finger.y);

    void ClickLeft(SDL_MouseButtonEvent button)
    {
        // Drops events that change nothing. After Cancel, for instance, the button counts as up,
        // so its real release, arriving later, is not queued a second time.
        if (button.down == isLeftDown)
            return;
        isLeftDown = button.down;
        ulong stamp = XClicks.IsWatching ? XClicks.TimeOf(button.timestamp) : button.timestamp;
        PressOrRelease(isLeftDown, window.PointToScreen(button.x, button.y), InputQueue.Mouse, stamp);
    }

    /// <summary>On the clock that <see cref="GameWindow.Present"/> tells the engine of.</summary>
    public static TimeSpan TimeOf(ulong nanoseconds) => TimeSpan.FromTicks((long)(nanoseconds / 100));

    void MoveMouse(SDL_MouseMotionEvent motion)
    {
        var to = window.PointToScreen(motion.x, motion.y);
        InputQueue.Move(to);
        // Both ends of the movement are converted before subtracting, since PointToScreen gives
        // positions, not distances.
        if ((motion.state & PanButtons) != 0)
            InputQueue.Pan(to - window.PointToScreen(motion.x - motion.xrel, motion.y - motion.yrel));
    }
}
