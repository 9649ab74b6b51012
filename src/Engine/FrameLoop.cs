namespace Cinderclimb.Engine;

/// <summary>What a host calls: start the engine, step it a frame at a time, and stop it.</summary>
public static class FrameLoop
{
    /// <summary>The picture of the last frame.</summary>
    public static DrawList Picture => field ??= new();

    /// <summary>Tools that play for hours without looking switch this off.</summary>
    public static bool Draws { get; set; } = true;

    /// <summary>
    /// Loads the first of <paramref name="scenes"/>, each of which is a method that creates the scene's objects.
    /// </summary>
    public static void Start(Host host, IReadOnlyList<Action> scenes)
    {
        App.Host = host;
        Prefs.Open(host.PrefsStorage);
        RemoteSettings.Open(host.DataFolder);
        Scenes.Start(scenes);
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public static void Step(double seconds)
    {
        Clock.BeginFrame(seconds);
        Scenes.LoadRequested();

        Input.BeginFrame();
        // Answers first: a button pressed just as a video ends must meet the game as the video's reward leaves it.
        NativeLink.DeliverMessages();
        PointerEvents.Dispatch();
        Device.AnswerRequests();
        WebCall.CompleteFinished();
        Hooks.RunFirstFrames();

        while (Clock.BeginPhysicsStep())
        {
            Hooks.Run(Hook.PhysicsStep);
            Physics.UpdateContacts();
            Smoothing.EndStep();
            Clock.EndPhysicsStep();
            Hooks.RunFirstFrames();
        }

        Hooks.Run(Hook.Frame);
        Invocations.RunDue();
        Routine.ResumeDue();
        // Whatever this frame created sets itself up before it is first seen.
        Hooks.RunFirstFrames();
        Hooks.Run(Hook.Layout);
        Scenes.DestroyMarked();
        CommitQueue.Flush();
        if (Draws) Draw();
        Gui.EndFrame();
        Routine.ResumeAtEndOfFrame();

        if (!App.Host.PullsAudio) Mixer.Skip(Clock.UnscaledDeltaTime);
        Prefs.SaveIfDue();
    }

    /// <summary>
    /// Builds <see cref="Picture"/> from the scene as it stands: world, screen passes, canvases, immediate GUI.
    /// </summary>
    public static void Draw()
    {
        var painter = Picture.Begin(Camera.Main?.Background ?? Color.Black);
        Camera.Main?.Draw(painter);
        Canvas.DrawAll(painter);
        Gui.Draw(painter);
    }

    /// <summary>Lays out and draws again with no time passing, for a window that changes while no frames are stepped.</summary>
    public static void Redraw()
    {
        Clock.StandStill();
        Hooks.Run(Hook.Layout);
        Draw();
    }

    /// <summary>Tells the game that it left or regained the foreground. The host steps no frames in between.</summary>
    public static void SetForeground(bool foreground)
    {
        if (App.IsForeground == foreground) return;
        App.IsForeground = foreground;
        if (!foreground) Input.CancelTouches();
        Hooks.Run(Hook.Focus);
        Hooks.Run(Hook.Pause);
        if (!foreground) Prefs.SaveNow();
    }

    public static void Stop()
    {
        Hooks.Run(Hook.Quit);
        Prefs.SaveNow();
    }
}
