using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace Cinderclimb.Desktop;

/// <summary>Steps, shows and paces frames until the player or the system closes the game.</summary>
sealed unsafe class MainLoop(GameWindow window, Speaker? speaker)
{
    /// <summary>How often, while the game is in the background, the loop looks for a signal to stop.</summary>
    const int BackgroundWakeMilliseconds = 200;

    readonly InputReader input = new(window);
    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly FrameTimer timer = new();
    volatile bool closing;
    double lastFrame, nextFrame;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);
        while (!closing && !App.QuitRequested)
        {
            if (!App.IsForeground) SDL_WaitEventTimeout(null, BackgroundWakeMilliseconds);
            SDL_Event happening;
            while (SDL_PollEvent(&happening)) Handle(happening);
            if (App.IsForeground) Frame();
        }
    }

    void Close(PosixSignalContext signal) => signal.Cancel = closing = true;

    void Frame()
    {
        double period = 1.0 / App.TargetFrameRate, now = watch.Elapsed.TotalSeconds, elapsed = now - lastFrame;
        lastFrame = now;
        FrameLoop.Step(timer.StepFor(elapsed, period));
        window.Show(FrameLoop.Picture);

        now = watch.Elapsed.TotalSeconds;
        nextFrame = Math.Max(nextFrame + period, now);
        // Where the display paces the frames, the sleep is only a guard against a driver that doesn't.
        if (window.PacesFrames) nextFrame = lastFrame + period * 0.75;
        if (nextFrame > now) SDL_DelayNS((ulong)((nextFrame - now) * 1e9));
    }

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                closing = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                SetForeground(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // A window can come back into view while the keys go to another.
                if (window.IsInFront) SetForeground(true);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_EXPOSED
                or SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Fit();
                if (App.IsForeground) break;
                FrameLoop.Redraw();
                window.Show(FrameLoop.Picture);
                break;
            default:
                if (App.IsForeground) input.Read(happening);
                break;
        }
    }

    void SetForeground(bool foreground)
    {
        if (foreground && !App.IsForeground) lastFrame = watch.Elapsed.TotalSeconds;
        FrameLoop.SetForeground(foreground);
        speaker?.Hold(!foreground);
    }
}
