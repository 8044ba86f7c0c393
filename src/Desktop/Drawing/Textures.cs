using SDL;
using static SDL.SDL3;

namespace Desktop.Drawing;

sealed unsafe class Texture(SDL_Texture* handle, Rect bounds, bool isOpaque)
{
    public SDL_Texture* Handle => handle;

    /// <summary>Where its pixels lie, measured from the middle of the picture.</summary>
    public Rect Bounds => bounds;

    public bool IsOpaque => isOpaque;
    public long LastUsed { get; set; }
}

/// <summary>Makes each picture into a texture of just the size at which it is shown, and keeps it while it is wanted.</summary>
sealed unsafe class Textures(SDL_Renderer* renderer)
{
    /// <summary>Texts come and go without end, so those unused for this many frames are let go.</summary>
    const int TextLifetime = 120;

    readonly Dictionary<Key, Texture> made = [];
    long frame;

    readonly record struct Key(Picture Picture, Vector2 Size, float Density, bool IsSilhouette);

    public Texture For(in DrawItem item, bool silhouette = false)
    {
        var key = new Key(item.Picture, item.Size, item.Density, silhouette);
        if (!made.TryGetValue(key, out var texture))
            made[key] = texture = Make(key);
        texture.LastUsed = frame;
        return texture;
    }

    public void EndFrame()
    {
        if (++frame % TextLifetime == 0)
            Forget((key, texture) => key.Picture is TextLine && frame - texture.LastUsed > TextLifetime);
    }

    public void Clear() => Forget((_, _) => true);

    void Forget(Func<Key, Texture, bool> unwanted)
    {
        foreach (var (key, texture) in made)
        {
            if (!unwanted(key, texture))
                continue;
            SDL_DestroyTexture(texture.Handle);
            made.Remove(key);
        }
    }

    Texture Make(Key key)
    {
        using var raster = new Raster(key.Picture, key.Size, key.Density);
        if (key.IsSilhouette)
            raster.Bleach();

        var handle = SDL_CreateTexture(renderer, Raster.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, raster.Width, raster.Height);
        if (!SDL_UpdateTexture(handle, null, raster.Pixels, raster.Pitch))
            Log.Error($"No texture for {key.Picture}: {SDL_GetError()}");
        return new Texture(handle, raster.Bounds, raster.IsOpaque);
    }
}
