using Cinderclimb.Desktop;

namespace Cinderclimb.Workshop;

/// <summary>What the game adds to the bare cost of showing its pictures, in a real window.</summary>
static class WindowCost
{
    const string Name = "the real frame against a bare loop over its batches";
    const int WarmUpFrames = 120, Frames = 1800;

    public static IEnumerable<Figure> Measure()
    {
        var climb = LongClimb.Start(LongClimb.AllEnemies);
        try
        {
            using var window = new GameWindow();
            return [Compare(climb, window)];
        }
        catch (StartException fault)
        {
            return [Figure.AtMost(1.25, Name, double.NaN) with { Remark = $"{fault.Message}; try xvfb-run" }];
        }
    }

    /// <summary>Each picture is shown twice: at the end of a whole frame with its sound, and then by the bare loop.</summary>
    static Figure Compare(LongClimb climb, GameWindow window)
    {
        var bare = new BareLoop();
        var sound = new Vector2[(int)(Mixer.SampleRate * Simulator.FrameTime)];
        List<double> real = [], least = [];
        for (int frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            climb.Play();
            real.Add(Bench.MillisecondsOf(() =>
            {
                climb.Run.Game.Step();
                Mixer.Render(sound);
                window.Show(FrameLoop.Picture);
            }));
            least.Add(Bench.MillisecondsOf(() => bare.Show(FrameLoop.Picture)));
        }
        var (whole, drawing) = (Bench.TrimmedMean(real[WarmUpFrames..]), Bench.TrimmedMean(least[WarmUpFrames..]));
        return Figure.AtMost(1.25, Name, Math.Round(whole / drawing, 3)) with
        {
            Remark = $"{whole:0.00} and {drawing:0.00} ms by turns, {Screen.Width} x {Screen.Height}, {bare.RendererName}",
        };
    }
}
