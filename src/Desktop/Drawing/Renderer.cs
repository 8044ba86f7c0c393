/*
 * Draws one frame per call of Present: backgrounds first, then the items in list order, each cut
 * to its clip. Solids are filled directly, and other pictures come from Textures, which makes them
 * on first use. Textures hold premultiplied colours but fills do not, so the two paths use
 * different blend modes.
 */
using SDL;
using static SDL.SDL3;

namespace Desktop.Drawing;

/// <summary>Puts a scene's draw list on an SDL renderer, which it then owns.</summary>
sealed unsafe class Renderer(SDL_Renderer* target) : IDisposable
{
    readonly DrawList list = new();
    readonly Textures textures = new(target);
    Vector2 viewportSize;

    public void Present(Scene scene)
    {
        var size = scene.MainCamera.PixelRect.Size;
        // Textures are made for one pixel density, so those of the old size would only take up
        // memory.
        if (size != viewportSize)
            ForgetTextures();
        viewportSize = size;

        list.Collect(scene);
        // The clip of the last frame's final item is still set and would cut the backgrounds.
        SDL_SetRenderClipRect(target, null);
        foreach (var (area, colour) in list.Backgrounds)
            Fill(area, colour);

        // Null equals no area, so the first item sets its clip; after that it is set only on a
        // change.
        Rect? clip = null;
        foreach (var item in list.Items)
        {
            if (item.Clip != clip)
                ClipTo((clip = item.Clip).Value);
            Draw(item);
        }

        SDL_RenderPresent(target);
        textures.EndFrame();
    }

    public void ForgetTextures() => textures.Clear();

    /// <summary>
    /// SDL frees a renderer's textures along with it, so they need no clearing here.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(target);

    void Draw(in DrawItem item)
    {
        if (item.Picture is Solid)
        {
            Fill(Rect.Around(item.Pose.Position, item.Size * item.Density * item.Pose.Scale), item.Tint);
            return;
        }
        Draw(textures.For(item), item, item.Tint);
        // The wash is a second pass, with a white silhouette of the same picture tinted and laid
        // over it.
        if (item.Wash.A > 0)
            Draw(textures.For(item, silhouette: true), item, item.Wash);
    }

    void Draw(Texture texture, in DrawItem item, Color tint)
    {
        var pose = item.Pose;
        // A partly filled picture loses its right side. At a fill of 0.255 a texture 100 wide
        // shows 26 pixels, and taking the centre from the cut bounds keeps the left edge in place.
        var shown = texture.Bounds with { Width = MathF.Ceiling(texture.Bounds.Width * item.Fill) };
        var area = Rect.Around(pose.Place(shown.Centre), shown.Size * Vector2.Abs(pose.Scale));
        if (item.Snaps && pose.Scale == Vector2.One)
            area = area with { X = MathF.Round(area.X), Y = MathF.Round(area.Y) };

        // The texture's colours are premultiplied, so fading it has to darken them too.
        SDL_SetTextureColorModFloat(texture.Handle, tint.R * tint.A, tint.G * tint.A, tint.B * tint.A);
        SDL_SetTextureAlphaModFloat(texture.Handle, tint.A);
        // An opaque texture at full alpha hides what is below it, so it can be copied without
        // blending.
        SDL_SetTextureBlendMode(texture.Handle,
            item.Glows ? SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED
            : texture.IsOpaque && tint.A == 1 ? SDL_BlendMode.SDL_BLENDMODE_NONE
            : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);

        // Bounds are measured from the picture's middle, but the texture's own pixels start at
        // zero.
        var (source, destination) = (ToSdl(shown with { X = 0, Y = 0 }), ToSdl(area));
        // The area uses the absolute scale, so a negative scale has to come back as a flip.
        var flip = (pose.Scale.X < 0 ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : 0) | (pose.Scale.Y < 0 ? SDL_FlipMode.SDL_FLIP_VERTICAL : 0);
        // With no pivot given, SDL turns the texture about the centre of the destination, which
        // Place has already put where it belongs.
        SDL_RenderTextureRotated(target, texture.Handle, &source, &destination, pose.Rotation, null, flip);
    }

    void Fill(Rect area, Color colour)
    {
        var destination = ToSdl(area);
        SDL_SetRenderDrawBlendMode(target, colour.A < 1 ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetRenderDrawColorFloat(target, colour.R, colour.G, colour.B, colour.A);
        SDL_RenderFillRect(target, &destination);
    }

    void ClipTo(Rect area)
    {
        var clip = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
        SDL_SetRenderClipRect(target, &clip);
    }

    static SDL_FRect ToSdl(Rect area) => new() { x = area.X, y = area.Y, w = area.Width, h = area.Height };
}
