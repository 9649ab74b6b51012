namespace Cinderclimb.Workshop;

/// <summary>How a dash looks on the screen: how soon after the key it begins, and how evenly it goes on.</summary>
static class Response
{
    const int CorridorLength = 60;

    /// <summary>The frames after which frames and physics steps, at 60 and 50 a second, meet again.</summary>
    const int Phases = 6;

    public static IEnumerable<Figure> Measure()
    {
        var dashes = Enumerable.Range(0, Phases).Select(DrawnSteps).ToList();
        int latest = dashes.Max(steps => steps.FindIndex(step => step > 0));
        yield return Figure.AtMost(2, "frames from the one that reads a key to a drawn move", latest);

        // A dash begins and ends somewhere within a frame, so its first and last steps are shorter.
        var inFlight = dashes.SelectMany(steps => steps.SkipWhile(step => step <= 0).Skip(1).SkipLast(2)).ToList();
        double spread = (inFlight.Max() - inFlight.Min()) / inFlight.Average() * 100;
        yield return Figure.AtMost(1, "% between the shortest and longest drawn step of a dash", spread) with
        {
            Remark = $"{inFlight.Count} frames, each {inFlight.Average() * Sprite.PixelsPerUnit:0.00} pixels of art further on",
        };
    }

    /// <summary>How far the player is drawn onward in each frame, from the key press to the landing.</summary>
    static List<double> DrawnSteps(int phase)
    {
        string wall = new('#', CorridorLength);
        var run = MazeRun.Play(wall, "#@".PadRight(CorridorLength - 1) + "#", wall);
        run.Game.Step(phase);
        List<double> steps = [];
        Input.PostKeySwipe(Vector2.UnitX);
        do
        {
            double before = run.Player.Owner.DrawnPose().X;
            run.Game.Step();
            steps.Add(run.Player.Owner.DrawnPose().X - before);
        }
        while (run.Player.Moving());
        return steps;
    }
}
