/*
 * Replays a draw list through the renderer of a window that must already be open when the
 * constructor runs. Show draws the batches in list order, since later ones cover earlier ones.
 * Each texture is uploaded when first met and reused from then on, so only its first frame bears
 * that cost.
 */
using SDL;
using static SDL.SDL3;

namespace Cinderclimb.Workshop;

/// <summary>The fewest SDL calls that show a draw list in the open window. It shares no code with the game's renderer.</summary>
sealed unsafe class BareLoop
{
    readonly SDL_Renderer* renderer;
    /// <summary>
    /// Holds SDL_Texture pointers as nint, because a pointer type cannot be a type argument.
    /// </summary>
    readonly Dictionary<Texture, nint> textures = [];

    public BareLoop()
    {
        // Disposing frees the array that SDL allocated, not the windows in it.
        using var windows = SDL_GetWindows()!;
        renderer = SDL_GetRenderer(windows[0]);
        // Waiting for the display would hide all that a frame costs.
        SDL_SetRenderVSync(renderer, 0);
    }

    public string? RendererName => SDL_GetRendererName(renderer);

    public void Show(DrawList picture)
    {
        SDL_RenderClear(renderer);
        foreach (var batch in picture.Batches)
        {
            if (!textures.TryGetValue(batch.Texture, out nint known)) known = textures[batch.Texture] = Upload(batch.Texture);
            var texture = (SDL_Texture*)known;
            // The fallback only gives the struct some value: without a clip, null is passed below,
            // which lifts the clip that an earlier batch left on the renderer.
            var area = batch.Clip ?? Screen.SafeArea;
            var clip = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
            SDL_SetRenderClipRect(renderer, batch.Clip.HasValue ? &clip : null);
            SDL_SetTextureBlendMode(texture, batch.Blend == Blend.Add ? SDL_BlendMode.SDL_BLENDMODE_ADD
                : batch.Blend == Blend.Multiply ? SDL_BlendMode.SDL_BLENDMODE_MUL : SDL_BlendMode.SDL_BLENDMODE_BLEND);
            // The cast copies nothing, so Vertex must keep the memory layout of SDL_Vertex.
            fixed (Vertex* vertices = picture.Vertices(batch))
            fixed (int* indices = picture.Indices(batch))
                SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)vertices, batch.VertexCount, indices, batch.IndexCount);
        }
        SDL_RenderPresent(renderer);
    }

    nint Upload(Texture image)
    {
        const SDL_TextureAccess access = SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var texture = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, access, image.Width, image.Height);
        // The pitch is in bytes, at four a pixel without padding: a width of 64 gives 256.
        fixed (byte* pixels = image.Pixels) SDL_UpdateTexture(texture, null, (nint)pixels, image.Width * 4);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return (nint)texture;
    }
}
