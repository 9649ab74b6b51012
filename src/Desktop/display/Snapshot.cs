/*
 * Renders a draw list into a byte array through the same BatchRenderer as the window, and returns
 * it as a texture.
 */
namespace Cinderclimb.Desktop;

/// <summary>Draws a frame with SDL's software renderer, which needs no display.</summary>
static class Snapshot
{
    public static unsafe Texture Of(DrawList picture, int width, int height)
    {
        byte[] pixels = new byte[width * height * 4];
        // The surface draws straight into this array, so it stays pinned until the surface is
        // destroyed.
        fixed (byte* target = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_RGBA32, (nint)target, width * 4);
            var renderer = SDL_CreateSoftwareRenderer(surface);
            if (renderer == null) throw new InvalidOperationException(SDL_GetError());
            new BatchRenderer(renderer).Draw(picture, new Rect(0, 0, width, height));
            SDL_RenderPresent(renderer);
            SDL_DestroyRenderer(renderer);
            SDL_DestroySurface(surface);
        }
        return new Texture(width, height, pixels);
    }
}
