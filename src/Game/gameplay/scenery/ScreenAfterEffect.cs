namespace Cinderclimb;

/// <summary>Paints the lava over the finished world: its see-through body, its surface, and the fumes above.</summary>
public sealed class ScreenAfterEffect : ScreenPass
{
    const float SurfaceRate = 8, BodyRate = 4;

    /// <summary>Pixels of art drawn past the screen's edges, which a shake brings into view.</summary>
    const float Overscan = 16;

    readonly IReadOnlyList<Sprite> surface = WorldVocabulary.Art("lava/surface");
    readonly IReadOnlyList<Sprite> body = WorldVocabulary.Art("lava/body");
    readonly IReadOnlyList<Sprite> fumes = WorldVocabulary.Art("lava/fumes");

    /// <summary>The seconds for which the lava has been seething.</summary>
    double time;

    static GameController? gc => GameController.instance is { IsRunning: true } run ? run : null;

    protected override void OnFrame()
    {
        if (gc is { gamePaused: false } run && !run.IsPowerupActive(Powerup.Freeze)) time += Clock.DeltaTime;
    }

    // All measures are pixels of art from the lava's line, and from the world's middle, so the pattern stays with the maze.
    protected override void Draw(Painter painter)
    {
        if (gc is not { lava.Active: true } run) return;
        Sprite crest = FrameOf(surface, SurfaceRate), haze = FrameOf(fumes, SurfaceRate);
        var eye = Owner.DrawnPose();
        double line = run.lava.DrawnPose().Y;
        var half = Screen.Size / 2 / Camera.Zoom * Sprite.PixelsPerUnit + new Vector2(Overscan);
        var middle = new Vector2((float)eye.X, (float)(eye.Y - line)) * Sprite.PixelsPerUnit;
        float bottom = middle.Y - half.Y;
        if (bottom > haze.Size.Y) return;

        float left = MathF.Floor((middle.X - half.X) / crest.Size.X) * crest.Size.X, width = middle.X + half.X - left;
        float underside = -crest.Pivot.Y;
        painter.Transform = painter.View * Affine.From(0, line, 0, 1.0 / Sprite.PixelsPerUnit, 1.0 / Sprite.PixelsPerUnit);
        painter.Tiled(haze, new Rect(left, 0, width, haze.Size.Y), run.lavaColor);
        painter.Tiled(FrameOf(body, BodyRate), new Rect(left, bottom, width, underside - bottom), Color.White);
        painter.Tiled(crest, new Rect(left, underside, width, crest.Size.Y), Color.White);
    }

    Sprite FrameOf(IReadOnlyList<Sprite> frames, float rate) => frames[(int)(time * rate % frames.Count)];
}
