/*
 * Owns the SDL window and its renderer, and converts between window coordinates and the game's.
 * The constructor sets hints, starts SDL's video, creates both objects and ends with Fit, which
 * works out the area that Show draws in and ToScreen measures from. Fit has to run again whenever
 * the window's size or display changes, or drawing and pointer positions go by the old area.
 */
namespace Cinderclimb.Desktop;

/// <summary>The window, and the portrait area inside it that the game draws in.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int IconZoom = 4;

    readonly SDL_Window* window;
    readonly SDL_Renderer* renderer;
    readonly BatchRenderer batches;
    /// <summary>
    /// In window pixels from the top left, with the bars outside it.
    /// </summary>
    Rect area;

    public GameWindow()
    {
        // The program handles signals itself.
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        // SDL picks its video driver while the subsystem starts, so this hint has to come before
        // that.
        if (OperatingSystem.IsLinux() && !CanReachWayland) SDL_SetHint("SDL_VIDEO_DRIVER", "x11");
        SDL_SetAppMetadata("Cinderclimb", (string?)null, "cinderclimb");
        // These two drivers start without a display but show nothing, so they count as a failure.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("there is no display to open a window on");

        var (width, height) = FirstSize();
        window = SDL_CreateWindow("Cinderclimb", width, height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // One check below covers both failures, as a missing window leaves the renderer null too.
        renderer = window == null ? null : SDL_CreateRenderer(window, (string?)null);
        if (renderer == null) throw new StartException($"the window can't be opened: {SDL_GetError()}");

        batches = new BatchRenderer(renderer);
        // SDL keeps the screen saver off unless told otherwise.
        SDL_EnableScreenSaver();
        SDL_SetWindowMinimumSize(window, Screen.DefaultWidth / 3, Screen.DefaultHeight / 3);
        SetIcon(Assets.Sprite("ui/app/icon"));
        Fit();
    }

    /// <summary>True when showing a frame waits for a display that refreshes at the game's own rate.</summary>
    public bool PacesFrames { get; private set; }

    /// <summary>It has the keyboard, and is not minimised.</summary>
    public bool IsInFront => SDL_GetWindowFlags(window) is var flags
        && flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) && !flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Without any of these, Wayland's library prints an error when it is merely tried.</summary>
    static bool CanReachWayland => ((string[])["XDG_RUNTIME_DIR", "WAYLAND_DISPLAY", "WAYLAND_SOCKET"])
        .Any(name => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)));

    /// <summary>Follows the window's size and its display.</summary>
    public void Fit()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        area = Letterbox.Fit(width, height);
        Screen.IsHighDensity = SDL_GetWindowDisplayScale(window) > 1;
        Screen.Resize((int)area.Width, (int)area.Height);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        bool synchronised = SDL_GetRendererName(renderer) != "software" && SDL_SetRenderVSync(renderer, 1);
        // A display at 59.94 Hz paces a game that targets 60, but one at 144 Hz doesn't, and the
        // main loop then sleeps out the rest of the period itself.
        PacesFrames = synchronised && mode != null && MathF.Abs(mode->refresh_rate - App.TargetFrameRate) < 1;
    }

    /// <summary>From the window's own coordinates to the game's screen pixels.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        // SDL counts Y downwards and the game upwards. With a density of 2 and an area 800 high at
        // (40, 0), the point (100, 50) is pixel (200, 100) and comes out as (160, 700). Points
        // over the bars fall outside the screen's range.
        var pixel = point * SDL_GetWindowPixelDensity(window) - area.Min;
        return pixel with { Y = area.Height - pixel.Y };
    }

    public void Show(DrawList picture)
    {
        batches.Draw(picture, area);
        SDL_RenderPresent(renderer);
    }

    /// <summary>
    /// Destroying the renderer also frees the textures that the batch renderer still holds.
    /// Quitting ends all of SDL, sound included, so it comes last.
    /// </summary>
    public void Dispose()
    {
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static (int Width, int Height) FirstSize()
    {
        const float titleBarShare = 0.05f;
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        // Shrinks both sides alike where the screen is too low: of 1000 usable units, 950 are left
        // for the game, and the scale may drop below 1.
        if (SDL_GetDisplayUsableBounds(display, &usable))
            scale = MathF.Min(scale, usable.h * (1 - titleBarShare) / Screen.DefaultHeight);
        return ((int)MathF.Round(Screen.DefaultWidth * scale), (int)MathF.Round(Screen.DefaultHeight * scale));
    }

    void SetIcon(Sprite icon)
    {
        var (source, pitch) = (icon.Source, icon.Texture.Width * 4);
        // Starts at the sprite's first pixel within its texture, and the pitch of the whole
        // texture steps from row to row. In a texture 64 wide, a sprite at (8, 2) starts at byte 2
        // * 256 + 32 = 544.
        fixed (byte* corner = icon.Texture.Pixels[((int)source.Y * pitch + (int)source.X * 4)..])
        {
            var small = SDL_CreateSurfaceFrom((int)source.Width, (int)source.Height, SDL_PIXELFORMAT_RGBA32, (nint)corner, pitch);
            var large = SDL_ScaleSurface(small, small->w * IconZoom, small->h * IconZoom, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            SDL_SetWindowIcon(window, large);
            SDL_DestroySurface(large);
            SDL_DestroySurface(small);
        }
    }
}
