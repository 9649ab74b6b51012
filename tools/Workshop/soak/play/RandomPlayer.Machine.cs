/*
 * Disturb draws one disturbance by weight, and Play calls it in about one of 25 turns.
 * PressAndInterrupt also calls LeaveAndReturn and Resize directly, while a press is held. None of
 * them steps the game, so their effects show in the frames that the caller steps next.
 */
using Cinderclimb.Desktop;

namespace Cinderclimb.Workshop;

// What happens to the window, the clock and the process meanwhile.
sealed partial class RandomPlayer
{
    public bool Restarts { get; init; } = true;

    /// <summary>
    /// With restarts on, the weights sum to 37.7, so about one disturbance in 54 is a restart.
    /// </summary>
    void Disturb() => random.PickByWeight<Action>(
        (10, LeaveAndReturn), (10, Resize), (10, ChangePace), (4, SetClock), (3, ChangeVideoSupply),
        (Restarts ? 0.7 : 0, Restart))();

    void LeaveAndReturn()
    {
        var away = TimeSpan.FromMinutes(random.Pick(0, 0, 1, 5, 250, 1500));
        sitting.Note("focus change", $"for {away}");
        FrameLoop.SetForeground(false);
        // The calendar moves before the foreground returns, so the game comes back to a later
        // time.
        sitting.Game.Setup.Calendar.Now += away;
        // A window that is resized in the background is drawn, but not stepped.
        if (random.OneIn(4))
        {
            Resize();
            FrameLoop.Draw();
        }
        FrameLoop.SetForeground(true);
    }

    void Resize()
    {
        var area = Letterbox.Fit(random.Next(Screen.DefaultWidth / 3, 2000), random.Next(Screen.DefaultHeight / 3, 2200));
        sitting.Note("resize", $"{area.Width} x {area.Height}");
        Screen.Resize((int)area.Width, (int)area.Height);
    }

    void ChangePace()
    {
        // Sitting calls the chosen function once per frame, so jittering and stalling draw a new
        // length each time.
        var (name, pace) = random.PickByWeight<(string, Func<double>)>(
            (4, ("60 a second", () => Simulator.FrameTime)),
            (2, ("30 a second", () => 1 / 30.0)),
            (1, ("144 a second", () => 1 / 144.0)),
            (1, ("10 a second", () => 0.1)),
            (3, ("jittering", () => random.NextDouble() * 0.05)),
            (3, ("stalling", () => random.OneIn(12) ? random.Pick(0, 0.1, 0.4, 3) : Simulator.FrameTime)));
        sitting.Note("change of frame rate", name);
        sitting.FrameTime = pace;
    }

    void SetClock()
    {
        var jump = TimeSpan.FromHours(random.Pick(-9000, -25, -1, 1, 4, 24, 49, 9000));
        sitting.Note("clock jump", $"{jump}");
        sitting.Game.Setup.Calendar.Now += jump;
    }

    void ChangeVideoSupply()
    {
        sitting.Game.Channel.Videos = random.OneIn(2) ? random.Pick(Enum.GetValues<VideoSupply>()) : default;
        sitting.Note("change of video supply", $"{sitting.Game.Channel.Videos}");
    }

    void Restart()
    {
        sitting.Note("restart");
        // This replaces sitting.Game, so don't keep a reference to the old one.
        sitting.Restart();
    }
}
