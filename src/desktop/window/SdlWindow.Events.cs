/*
 * Empties SDL's event queue into an InputFeed each time PumpEvents is called. Handle passes on
 * changes such as keys, pointer moves and touches, while the sticks are read as they stand once
 * the queue is empty. Positions leave here in pixels with y pointing up, whereas SDL's y points
 * down. The pointer, the finger slots and the one open gamepad are remembered between calls.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Chatterpaws.Desktop;

public sealed unsafe partial class SdlWindow
{
    /// <summary>
    /// A finger's index is its number in the feed. Null marks a lifted finger whose slot is kept,
    /// so that the others keep their numbers.
    /// </summary>
    readonly List<SDL_FingerID?> fingers = [];

    // While the pointer is locked SDL holds it still and reports only how it moved, which is added up here.
    Vector2 pointer,
        lockedPointer;
    SDL_Gamepad* gamepad;

    /// <summary>Passes on everything that happened since the last call.</summary>
    public void PumpEvents(InputFeed feed)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened, feed);
        Measure();
        feed.LeftStick = Stick(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY);
        feed.RightStick = Stick(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY);
    }

    void Handle(in SDL_Event happened, InputFeed feed)
    {
        var type = (SDL_EventType)happened.type;
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Close();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            // Repeats are dropped, so a held key counts as one press.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat:
                feed.SetKey(KeyMap.Of(happened.key.scancode), happened.key.down);
                break;
            // Must come before the plain motion case, which would otherwise take these events too.
            case SDL_EVENT_MOUSE_MOTION when SDL_GetWindowRelativeMouseMode(window):
                lockedPointer +=
                    new Vector2(happened.motion.xrel, -happened.motion.yrel) * SDL_GetWindowPixelDensity(window);
                feed.MoveMouse(lockedPointer);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // A touch reported as a mouse has no hovering pointer.
                feed.MoveMouse(
                    pointer = ToPixels(happened.motion.x, happened.motion.y),
                    hovers: happened.motion.which != SDL_TOUCH_MOUSEID
                );
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                feed.LeaveWindow();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer is moved to the place of the press before the button goes down, so
                // the press does not land at an older position.
                if (happened.button.down)
                    feed.MoveMouse(
                        SDL_GetWindowRelativeMouseMode(window)
                            ? lockedPointer
                            : pointer = ToPixels(happened.button.x, happened.button.y),
                        hovers: happened.button.which != SDL_TOUCH_MOUSEID
                    );
                feed.SetKey(KeyMap.Of(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                feed.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                TrackFinger(happened.tfinger, type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION, feed);
                break;
            // While one gamepad is open, further ones are ignored.
            case SDL_EVENT_GAMEPAD_ADDED when gamepad == null:
                gamepad = SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED when gamepad != null && SDL_GetGamepadID(gamepad) == happened.gdevice.which:
                SDL_CloseGamepad(gamepad);
                gamepad = null;
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                feed.SetKey(KeyMap.Of((SDL_GamepadButton)happened.gbutton.button), happened.gbutton.down);
                break;
            // A trigger counts as pressed above half its travel: 32767 / 2 is 16383, so 16384 is
            // down.
            case SDL_EVENT_GAMEPAD_AXIS_MOTION
                when KeyMap.Of((SDL_GamepadAxis)happened.gaxis.axis) is not Key.None and var trigger:
                feed.SetKey(trigger, happened.gaxis.value > short.MaxValue / 2);
                break;
        }
    }

    // SDL reports the first finger as the mouse as well, so only the later ones are passed on here.
    void TrackFinger(in SDL_TouchFingerEvent finger, bool down, InputFeed feed)
    {
        // Fingers A and B get 0 and 1. If A lifts, B stays 1 and a new finger C gets 2; once all
        // have lifted, the list empties and numbering starts again at 0.
        if (!fingers.Contains(finger.fingerID))
            fingers.Add(finger.fingerID);
        int id = fingers.IndexOf(finger.fingerID);
        // SDL gives finger positions as fractions of the window: y = 0.25 in a height of 800
        // becomes 600.
        if (id > 0)
            feed.SetFinger(id, down, new(finger.x * Size.Width, (1 - finger.y) * Size.Height));
        if (!down)
            fingers[id] = null;
        if (fingers.TrueForAll(static each => each == null))
            fingers.Clear();
    }

    Vector2 Stick(SDL_GamepadAxis x, SDL_GamepadAxis y)
    {
        if (gamepad == null)
            return Vector2.Zero;
        // Scales the raw range to about -1 to 1 and makes up positive. No dead zone is applied
        // here.
        return new Vector2(SDL_GetGamepadAxis(gamepad, x), -SDL_GetGamepadAxis(gamepad, y)) / short.MaxValue;
    }

    Vector2 ToPixels(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        // Rows count from 0, hence the 1: in a height of 600, the top row 0 becomes 599.
        return new(x * density, Size.Height - 1 - y * density);
    }
}
