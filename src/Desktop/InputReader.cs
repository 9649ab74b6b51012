using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Cinderclimb.Desktop;

/// <summary>Turns the mouse, fingers and keys into the engine's touches.</summary>
sealed class InputReader(GameWindow window)
{
    const int MouseFinger = 0;

    public void Read(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // SDL reports the first finger on a touch screen as the mouse too, and the game follows only one.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Post(happening.button.down ? TouchPhase.Began : TouchPhase.Ended, happening.button.x, happening.button.y);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Post(TouchPhase.Moved, happening.motion.x, happening.motion.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(happening.wheel.y - happening.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN when !happening.key.repeat:
                if (happening.key.key == SDL_Keycode.SDLK_ESCAPE) Input.PostBack();
                else Press(happening.key.scancode);
                break;
        }
    }

    // By position, not by letter, so that WASD is the same four keys on every layout.
    static void Press(SDL_Scancode key)
    {
        switch (key)
        {
            case SDL_SCANCODE_UP or SDL_SCANCODE_W: Input.PostKeySwipe(Vector2.UnitY); break;
            case SDL_SCANCODE_DOWN or SDL_SCANCODE_S: Input.PostKeySwipe(-Vector2.UnitY); break;
            case SDL_SCANCODE_LEFT or SDL_SCANCODE_A: Input.PostKeySwipe(-Vector2.UnitX); break;
            case SDL_SCANCODE_RIGHT or SDL_SCANCODE_D: Input.PostKeySwipe(Vector2.UnitX); break;
            case SDL_SCANCODE_SPACE: Input.PostKeyDoubleTap(); break;
        }
    }

    void Post(TouchPhase phase, float x, float y) => Input.PostTouch(MouseFinger, phase, window.ToScreen(new Vector2(x, y)));
}
