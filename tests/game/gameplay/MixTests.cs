namespace Cinderclimb.Tests;

/// <summary>Listens to real play through the mixer.</summary>
public class MixTests
{
    /// <summary>Where the mixer's limiter begins to bend the sound.</summary>
    const float CleanLevel = 0.8f;

    /// <summary>Seconds in which the music has faded in and the rotors have turned several times.</summary>
    const double Listening = 8;

    [Fact]
    public void TheStageWithTheMostRotorsDoesNotReachTheLimiter()
    {
        var maze = MazeFile.Stages.Select(file => file.Read()).MaxBy(maze => maze.Tiles.Count(IsPivot))!;
        var run = MazeRun.Play(new Setup { PullsAudio = true }, maze);
        var block = new Vector2[(int)(Mixer.SampleRate * Simulator.FrameTime)];
        float peak = 0;

        for (double heard = 0; heard < Listening; heard += Simulator.FrameTime)
        {
            run.Game.Step();
            Mixer.Render(block);
            peak = MathF.Max(peak, block.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))));
        }

        Assert.InRange(peak, 0.3f, CleanLevel);
    }

    static bool IsPivot(byte tile) => (LevelTileType)tile is LevelTileType.RotationCW or LevelTileType.RotationCCW;
}
