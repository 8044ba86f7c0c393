/*
 * Renders scenes into a surface in memory through the same Renderer, so that pixels can be read or
 * saved as PNG. Draw has to come before either for the scene to be in them.
 */
using SDL;
using static SDL.SDL3;

namespace Desktop.Drawing;

/// <summary>The game's renderer, drawing into memory. It needs no display.</summary>
public sealed unsafe class Offscreen : IDisposable
{
    readonly SDL_Surface* surface;
    readonly Renderer renderer;

    public Offscreen(Vector2 size)
    {
        surface = SDL_CreateSurface((int)size.X, (int)size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var target = SDL_CreateSoftwareRenderer(surface);
        if (target is null)
            throw new PlatformException("draw into memory");
        renderer = new Renderer(target);
    }

    public void Draw(Scene scene) => renderer.Present(scene);

    /// <summary>The colour at a pixel, as 0xRRGGBB.</summary>
    public int ColourAt(int x, int y) => ((int*)(surface->pixels + y * surface->pitch))[x] & 0xffffff;

    public void SavePng(string path)
    {
        if (!SDL_SavePNG(surface, path))
            throw new PlatformException($"write {path}");
    }

    public void Dispose()
    {
        // The renderer goes first because it draws on the surface. Disposing it also destroys the
        // target made in the constructor.
        renderer.Dispose();
        SDL_DestroySurface(surface);
    }
}
