using Content.Look;
using Desktop.Drawing;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The native window: events go in to a stage, and its scene comes out.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Torchlet";

    /// <summary>The most of the display's usable area that the first window takes, which leaves room for its frame.</summary>
    const float LargestShare = 0.9f;

    /// <summary>A press this soon after the window got the focus is the one that gave it.</summary>
    const ulong FocusClickMilliseconds = 100;

    /// <summary>On a display that is not scaled, and has the room.</summary>
    public static readonly Vector2 FirstSize = new(1280, 720);

    /// <summary>Where the pointer is said to be when it is not over the window.</summary>
    static readonly Vector2 Nowhere = new(-1e4f);

    readonly SDL_Window* window;
    readonly Renderer renderer;

    /// <summary>SDL may never hear of a release while the window is minimised, and then drops the next press as a repeat.</summary>
    bool missesNextPress;

    ulong focusedAt;

    /// <param name="waitsForDisplay">False only to measure how fast frames can be drawn.</param>
    public Window(bool waitsForDisplay = true)
    {
        LinuxNoise.SkipAbsentWayland();
        // Under some X11 window managers a very quick click arrives twice with XInput2. Without it, X reports a finger as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // With no display SDL falls back on a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new PlatformException("open its window", "no display was found.");

        var size = FirstSizeOn(SDL_GetPrimaryDisplay());
        window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            throw new PlatformException("open its window");

        var target = SDL_CreateRenderer(window, (byte*)null);
        if (target is null)
            throw new PlatformException("draw in its window");
        SDL_SetRenderVSync(target, waitsForDisplay ? 1 : 0);
        renderer = new Renderer(target);
        SDL_ShowWindow(window);
    }

    public Vector2 SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <returns>False once the player has closed the window.</returns>
    public bool PumpEvents(Stage stage)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            Translate(next, stage.Input);
        }

        stage.ScreenSize = SizeInPixels;
        return true;
    }

    public void Show(Scene scene)
    {
        if (!SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            renderer.Present(scene);
    }

    public void SetIcon()
    {
        using var icon = new Raster(Art.WindowIcon, new Vector2(128), density: 1);
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, Raster.Format, icon.Pixels, icon.Pitch);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // Wayland and macOS scale a window themselves, and so report a content scale of 1.
    static Vector2 FirstSizeOn(SDL_DisplayID display)
    {
        var scale = SDL_GetDisplayContentScale(display) is > 0 and var reported ? reported : 1;
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            scale = Math.Min(scale, LargestShare * Math.Min(usable.w / FirstSize.X, usable.h / FirstSize.Y));
        return Vector2.Round(FirstSize * scale);
    }

    // SDL reports the first finger on a touch screen as the mouse.
    void Translate(in SDL_Event e, Input input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.key) is { } key:
                input.Send(key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Send(new PointerEvent(PointerAction.Move, ToPixels(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Press(e.button, input);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                if (missesNextPress)
                    Press(e.button, input);
                missesNextPress = false;
                input.Send(new PointerEvent(PointerAction.Release, ToPixels(e.button.x, e.button.y)));
                if (e.button.which == SDL_TOUCH_MOUSEID)
                    input.Send(new PointerEvent(PointerAction.Move, Nowhere));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Send(new PointerEvent(PointerAction.Wheel, ToPixels(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                input.Send(new PointerEvent(PointerAction.Move, Nowhere));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                focusedAt = SDL_GetTicks();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                input.Send(new PointerEvent(PointerAction.Release, Nowhere));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                missesNextPress = SDL_GetMouseState(null, null).HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK);
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                renderer.ForgetTextures();
                break;
        }
    }

    // SDL holds back the click that focuses the window, but not on every desktop.
    void Press(in SDL_MouseButtonEvent button, Input input)
    {
        if (SDL_GetTicks() - focusedAt > FocusClickMilliseconds)
            input.Send(new PointerEvent(PointerAction.Press, ToPixels(button.x, button.y)));
    }

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_K => Key.K,
        SDL_Keycode.SDLK_L => Key.L,
        _ => null,
    };

    Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
}
