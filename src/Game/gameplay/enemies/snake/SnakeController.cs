namespace Cinderclimb;

/// <summary>A long band that bursts out of a wall and sweeps one line of the maze after another.</summary>
public sealed partial class SnakeController : GameSuperObject
{
    public static readonly Template Template = new("snake", root =>
    {
        root.Tag = Tags.snakeContaner;
        root.Add(new SnakeController
        {
            prestartAudio = Assets.Clip("enemies/snake-warning"),
            moveAudio = Assets.Clip("enemies/snake-move"),
            exitAudio = Assets.Clip("enemies/snake-exit"),
        });
    });

    /// <summary>The length of the band.</summary>
    const float sWidth = 23 * tileSize;

    const float WarningTime = 1;

    /// <summary>World units below the player from which a snake is left behind.</summary>
    const float LeftBehind = 2;

    const int AnimationRows = 3;

    /// <summary>A body cell and its index in the line's gaps.</summary>
    readonly record struct PartInfo(SnakePartController controller, int offset);

    readonly List<PartInfo> snakeParts = [];
    Ticker shakeTicker = new(0.1f), frameTicker = new(0.1f);
    int cycleIndex, frameIndex;
    float snakeSpeed, attackDelay, pathLength;
    bool frozen;

    /// <summary>How far the head is from the line's origin, now and one step ago.</summary>
    float path, previousPath;

    public SnakeLine[] lines { get; set; } = [];

    protected override void OnReset()
    {
        snakeSpeed = DataManager.Instance.snakeSpeed;
        (frozen, cycleIndex) = (false, 0);
        shakeTicker.Restart();
        frameTicker.Restart();
        ResetSnakeParts();
        StartSounds();
    }

    /// <summary>In place of the base's, since a paused snake must fall silent.</summary>
    protected override void OnFrame()
    {
        if (removed) return;
        if (!gc.gamePaused) frozen = FreezeIsOn;
        bool held = gc.gamePaused || frozen;
        UpdateSlither(held);
        if (held) return;

        if (shakeTicker.Tick()) gc.ShakeGameWithRotation(0.1f, false);
        if (attackDelay > 0) attackDelay -= Clock.DeltaTime;
        else if (frameTicker.Tick()) frameIndex = (frameIndex + 1) % AnimationRows;
        ScrollStrip();
    }

    protected override void OnFixedUpdate()
    {
        if (playerTransform.Position.Y - Owner.Position.Y > LeftBehind)
        {
            RemoveWithEffect(false);
            return;
        }
        previousPath = path;
        if (cycleIndex >= lines.Length || attackDelay > 0 || frozen) return;

        path += Clock.PhysicsStep * snakeSpeed;
        for (int i = 0; i < snakeParts.Count; i++) Sweep(i);
        if (path <= pathLength) return;
        if (++cycleIndex < lines.Length) ResetSnakeParts();
        else RemoveWithEffect(false);
    }

    protected override void OnRemove(bool addEffect)
    {
        StopSlither();
        foreach (var line in lines) MarkFirstBrick(line, false);
        RemoveChildren(addEffect);
        snakeParts.Clear();
    }

    /// <summary>The first brick of a line in the climb may be a cannon or a fish, which show no warning.</summary>
    static void MarkFirstBrick(SnakeLine line, bool aboutToBreak) =>
        line.firstBrick.Find<WallController>()?.snakeExit = aboutToBreak;

    void ResetSnakeParts()
    {
        (path, previousPath, attackDelay) = (0, 0, WarningTime);
        RemoveChildren();
        snakeParts.Clear();
        if (cycleIndex >= lines.Length) return;

        var (firstBrick, gaps, direction) = lines[cycleIndex];
        Owner.Position = firstBrick.Position + direction * (tileSize / 2);
        Owner.SkipSmoothing();
        for (int k = 0; k < gaps.Length; k++)
        {
            if (gaps[k] <= 0) continue;
            var part = SnakePartController.Template.Take<SnakePartController>(Owner, direction * (tileSize * k));
            part.direction = direction;
            part.Reset();
            snakeParts.Add(new PartInfo(part, k));
        }
        MarkFirstBrick(lines[cycleIndex], true);
        if (snakeParts.Count > 0) snakeParts[0].controller.ActivateLeftEffect(true, particlesOnly: true);
        pathLength = sWidth + tileSize * (1 + (snakeParts.Count > 0 ? snakeParts[^1].offset : 0));
    }

    void Sweep(int index)
    {
        var (part, cell) = snakeParts[index];
        // The far end of a long line down may have been recycled.
        if (part.Owner.Parent != Owner) return;
        float nearEdge = cell * tileSize, farEdge = nearEdge + tileSize, centre = nearEdge + tileSize / 2;

        if (index == 0 || snakeParts[index - 1].offset != cell - 1)
        {
            if (HeadCrossed(nearEdge))
            {
                MarkFirstBrick(lines[cycleIndex], false);
                part.ActivateLeftEffect(true, particlesOnly: false);
                BreakWall();
            }
            if (TailCrossed(nearEdge)) part.ActivateLeftEffect(false, particlesOnly: false);
        }
        if (index == snakeParts.Count - 1 || snakeParts[index + 1].offset != cell + 1)
        {
            if (HeadCrossed(farEdge))
            {
                part.ActivateRightEffect(true);
                BreakWall();
            }
            if (TailCrossed(farEdge)) part.ActivateRightEffect(false);
        }
        part.slice.Enabled = path > nearEdge && path - sWidth < farEdge;
        part.bc.Enabled = path >= centre && path - sWidth <= centre;
    }

    bool HeadCrossed(float edge) => previousPath <= edge && edge < path;

    bool TailCrossed(float edge) => previousPath - sWidth < edge && edge <= path - sWidth;

    void BreakWall()
    {
        gc.ShakeGameWithRotation(1, false);
        PlaySound(exitAudio, soundVolumeFactor);
    }

    /// <summary>Between the last two steps, like everything else that physics moves.</summary>
    void ScrollStrip()
    {
        float head = float.Lerp(previousPath, path, Clock.StepFraction);
        foreach (var (part, cell) in snakeParts) (part.slice.HeadPast, part.slice.Row) = (head - cell * tileSize, frameIndex);
    }
}
