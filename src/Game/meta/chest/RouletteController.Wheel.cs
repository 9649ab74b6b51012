namespace Cinderclimb;

// The wheel view. The outcome is steered only by how long the wheel keeps its full speed.
public sealed partial class RouletteController
{
    const int SectorCount = 8, SectorAngle = 360 / SectorCount;

    /// <summary>Speeds are in degrees to a sixtieth of a second.</summary>
    const float FullSpeed = 13, StoppingSpeed = 0.1f, BackKickSpeed = -0.15f, SpeedKeptEachSixtieth = 0.98f;

    /// <summary>Seconds at full speed: at least the first, and up to one more turn of the wheel.</summary>
    const float ShortestRun = 1.48f, RunPerSector = 0.06f;

    /// <summary>A peg pushes the pointer for this many degrees of the wheel, and up to this tilt.</summary>
    const float PegReach = 8, GreatestTilt = 40, PointerFallSpeed = 600;

    bool rotateWheel, pegPushesPointer;
    float wheelRotation, wheelSpeed, wheelSpeedCooldown;

    public required UiRect blockWheel { get; init; }
    public required UiRect wheelTransform { get; init; }
    public required UiRect arrowTransform { get; init; }

    /// <summary>The light over each sector, which is on only for the one that won.</summary>
    public required IReadOnlyList<UiRect> wheelSectors { get; init; }

    public required IReadOnlyList<UiRect> wheelSectorsContents { get; init; }

    /// <summary>Degrees clockwise from upright.</summary>
    float PointerTilt
    {
        get;
        set => arrowTransform.LocalAngle = -(field = value);
    }

    protected override void OnPhysicsStep()
    {
        PointerTilt = MathF.Max(PointerTilt - PointerFallSpeed * Clock.DeltaTime, 0);
        if (!rotateWheel) return;

        SlowWheelDown(Clock.DeltaTime);
        wheelRotation = (wheelRotation - wheelSpeed * 60 * Clock.DeltaTime) % 360;
        wheelTransform.LocalAngle = -wheelRotation;
        FlickPointer(pastPeg: -wheelRotation % SectorAngle);
        if (MathF.Abs(wheelSpeed) >= StoppingSpeed) return;

        if (pegPushesPointer)
        {
            // Too slow to get past the peg: the pointer pushes the wheel back into the sector before.
            wheelSpeed = (PointerTilt / GreatestTilt + 1) * BackKickSpeed;
            pegPushesPointer = false;
            return;
        }
        rotateWheel = false;
        AnimateSector();
    }

    void FillInWheelContent()
    {
        foreach (var (sector, holder) in wheelSectorsContents.Index()) DrawSector(holder, ContentOf(sector));
    }

    /// <summary>A sector that the tuning leaves out holds no coins.</summary>
    static RouletteSectorInfo ContentOf(int sector) => dm.rouletteContent.ElementAtOrDefault(sector);

    void ResetWheel()
    {
        (rewardType, rewardValue) = (RouletteContentType.Undefined, 0);
        wheelTransform.LocalAngle = 0;
        foreach (var light in wheelSectors) light.Active = false;
    }

    void SpinWheel()
    {
        dm.IncrementMissionProgress(MissionType.PlayRoulette, 1);
        Play("wheel/start");
        Manager.touchesEnabled = false;

        // Three and seven sectors' time stop the wheel on its two great piles of coins.
        bool wins = Rng.Range(0, 100) < dm.rouletteWinChances;
        float sectors = wins ? (Rng.Range(0, 2) == 0 ? 3 : 7) : Rng.Value * SectorCount;
        wheelSpeedCooldown = ShortestRun + sectors * RunPerSector;
        (wheelRotation, wheelSpeed, pegPushesPointer, rotateWheel) = (0, FullSpeed, false, true);
        dm.roulettePlaysCount++;
    }

    /// <summary>Keeps step with the turning, or an uneven frame could carry a winning spin into the next sector.</summary>
    void SlowWheelDown(float delta)
    {
        if (wheelSpeedCooldown > 0) wheelSpeedCooldown -= delta;
        if (wheelSpeedCooldown <= 0) wheelSpeed *= MathF.Pow(SpeedKeptEachSixtieth, delta * 60);
    }

    void FlickPointer(float pastPeg)
    {
        if (pastPeg is >= 0 and <= PegReach)
        {
            PointerTilt = pastPeg / PegReach * GreatestTilt;
            pegPushesPointer |= wheelSpeed > 0;
        }
        else if (pegPushesPointer)
        {
            Play("wheel/pip", Rng.Range(1, 1.04f));
            pegPushesPointer = false;
        }
    }

    void AnimateSector()
    {
        Play("wheel/stop");
        // The sectors pass the pointer backwards. Two degrees past a peg still count as before it.
        float passed = 360 - wheelTransform.LocalAngle + 1;
        int index = (int)(passed < 359 ? passed + 1 : passed) / SectorAngle % SectorCount;
        wheelSectors[index].Active = true;
        ProcessPrize(index);
        Leave(NextAction.ShowPrize);
    }
}
