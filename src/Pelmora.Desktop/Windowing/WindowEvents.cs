using SDL;
using static SDL.SDL3;

namespace Pelmora.Desktop.Windowing;

/// <summary>Passes the window's events on to the world. SDL reports the first finger on a touch screen as the mouse.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, World world, Painter painter)
{
    public bool IsCloseRequested { get; private set; }

    public static void Await(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    /// <summary>Keeps a window responsive that has no player.</summary>
    public static void Discard()
    {
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
    }

    /// <summary>As if the window's close button were clicked. It may be called on any thread.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Pointer.Move(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Pointer.Press(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Pointer.Release(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Pointer.Scroll(ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The button's release may go to another window, and a dragged doll would hang on the pointer.
                world.Pointer.Release(world.Pointer.Position);
                world.SetFocus(false);
                break;
        }
    }

    private Vector2 ToScreen(float x, float y)
    {
        Rect viewport = painter.Fit(window.PixelSize);
        Vector2 share = (new Vector2(x, y) * window.PixelDensity - viewport.Min) / viewport.Size;
        return new Vector2(share.X, 1 - share.Y) * world.ScreenSize;
    }
}
