/*
 * Replays a draw list through the SDL renderer it is given: Draw clears the target, paints the
 * background, then sends the batches in list order, so later ones land on top. Upload supplies
 * their textures from a cache of SDL copies that lasts from frame to frame. Presenting the result
 * and destroying the renderer are left to the caller.
 */
namespace Cinderclimb.Desktop;

/// <summary>Draws the engine's batches with an SDL renderer.</summary>
sealed unsafe class BatchRenderer(SDL_Renderer* renderer)
{
    /// <summary>
    /// The bitmap is kept beside its copy so that Upload can tell, by reference, when a texture has
    /// been given new content. Pixels changed inside the same bitmap don't cause a new upload.
    /// </summary>
    readonly Dictionary<Texture, (nint Copy, Bitmap Of)> uploaded = [];

    public void Draw(DrawList picture, Rect area)
    {
        var viewport = Pixels(area);
        SDL_SetRenderViewport(renderer, &viewport);
        // The last batch of the previous frame may have left a clip, which would crop the
        // background.
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColorFloat(renderer, 0, 0, 0, 1);
        // Clearing ignores the viewport, so the bars around the area turn black too, while the
        // fill below stays inside it.
        SDL_RenderClear(renderer);
        if (picture.Background != Color.Black)
        {
            SDL_SetRenderDrawColorFloat(renderer, picture.Background.R, picture.Background.G, picture.Background.B, 1);
            SDL_RenderFillRect(renderer, null);
        }

        for (int i = 0; i < picture.Batches.Count; i++)
        {
            var batch = picture.Batches[i];
            var clip = Pixels(batch.Clip.GetValueOrDefault());
            var texture = Upload(batch.Texture);
            SDL_SetRenderClipRect(renderer, batch.Clip.HasValue ? &clip : null);
            SDL_SetTextureBlendMode(texture, batch.Blend switch
            {
                Blend.Add => SDL_BlendMode.SDL_BLENDMODE_ADD,
                Blend.Multiply => SDL_BlendMode.SDL_BLENDMODE_MUL,
                Blend.Premultiplied => SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED,
                _ => SDL_BlendMode.SDL_BLENDMODE_BLEND,
            });
            var edges = batch.Texture.Wrap == TextureWrap.Clamp
                ? SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP
                : SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_AUTO;
            SDL_SetRenderTextureAddressMode(renderer, edges, edges);
            // The engine's vertex is laid out like SDL's.
            fixed (Vertex* vertices = picture.Vertices(batch))
            fixed (int* indices = picture.Indices(batch))
                SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)vertices, batch.VertexCount, indices, batch.IndexCount);
        }
    }

    /// <summary>
    /// Rounds the edges, not the size, so rectangles that share an edge still meet. From 10.4 to
    /// 20.6 becomes 10 to 21, a width of 11, though the width alone would round to 10.
    /// </summary>
    static SDL_Rect Pixels(Rect area)
    {
        Vector2 min = Vector2.Round(area.Min), size = Vector2.Round(area.Max) - min;
        return new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)size.X, h = (int)size.Y };
    }

    SDL_Texture* Upload(Texture source)
    {
        var image = source.Content;
        if (uploaded.TryGetValue(source, out var known))
        {
            if (ReferenceEquals(known.Of, image)) return (SDL_Texture*)known.Copy;
            SDL_DestroyTexture((SDL_Texture*)known.Copy);
            uploaded.Remove(source);
        }
        // Runs just when a new copy is needed, so frames that find their textures in the cache
        // skip the scan.
        FreeDestroyed();
        var texture = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            image.Width, image.Height);
        fixed (byte* pixels = image.Pixels) SDL_UpdateTexture(texture, null, (nint)pixels, image.Width * 4);
        SDL_SetTextureScaleMode(texture,
            source.Filter == TextureFilter.Linear ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        uploaded[source] = ((nint)texture, image);
        return texture;
    }

    void FreeDestroyed()
    {
        // Removing entries while enumerating is allowed for a .NET dictionary; adding them here
        // would not be.
        foreach (var (image, (texture, _)) in uploaded)
        {
            if (!image.IsDestroyed) continue;
            SDL_DestroyTexture((SDL_Texture*)texture);
            uploaded.Remove(image);
        }
    }
}
