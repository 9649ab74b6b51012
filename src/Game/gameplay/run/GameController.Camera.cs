namespace Cinderclimb;

// The camera, and the wind that travels with it.
public sealed partial class GameController
{
    const float StoryFollowRate = 10, ShaftFollowRate = 20;

    /// <summary>The share of the way to the player that the camera covers in a step right after a landing.</summary>
    const float LeastCatchUp = 0.15f;

    const float SwingAcceleration = 10, SwingTopSpeed = 20;

    /// <summary>How far the camera looks ahead of a player who is blown upward.</summary>
    const float LookAhead = 0.6f;

    SceneObject cTransform = null!;

    /// <summary>From 0 at a landing to 1 a second later.</summary>
    float cameraLerpSpeed;

    /// <summary>The camera is swinging sideways to a bonus zone.</summary>
    bool alignCameraX;

    float alignCameraXSpeed, alignCameraOffsetY;

    /// <summary>The shaft's middle. Bricks are placed from it, since landings nudge the camera off the grid.</summary>
    float alignCameraXTarget;

    public required WindController wind { get; init; }

    void UpdateCamera()
    {
        var from = cTransform.LocalPosition;
        cTransform.LocalPosition = IsArcade
            ? new Vector2(FollowShaft(from.X), FollowClimb(from.Y))
            : Numbers.Lerp(from, playerController.position, Clock.DeltaTime * StoryFollowRate);
    }

    float FollowShaft(float x)
    {
        float dt = Clock.DeltaTime;
        if (!alignCameraX) return Numbers.Lerp(x, alignCameraXTarget, dt * ShaftFollowRate);
        alignCameraXSpeed = MathF.Min(alignCameraXSpeed + dt * SwingAcceleration, SwingTopSpeed);
        float rest = alignCameraXTarget - x, step = dt * alignCameraXSpeed;
        alignCameraX = step < MathF.Abs(rest);
        return alignCameraX ? x + MathF.CopySign(step, rest) : alignCameraXTarget;
    }

    float FollowClimb(float y)
    {
        float dt = Clock.DeltaTime, playerY = playerController.position.Y;
        if (playerController.runSpeed > 0)
        {
            alignCameraOffsetY = Math.Clamp(alignCameraOffsetY + (playerController.running ? dt : -2 * dt), 0, LookAhead);
            return playerY + alignCameraOffsetY;
        }
        cameraLerpSpeed = Numbers.Clamp01(cameraLerpSpeed + dt);
        return Numbers.Lerp(y, playerY, float.Lerp(LeastCatchUp, 1, cameraLerpSpeed * cameraLerpSpeed));
    }

    void BlowWind(int directionY, int tilesWide)
    {
        wind.directionY = directionY;
        wind.width = tilesWide * tileSize;
        wind.Owner.Active = true;
        PlaceWind();
    }

    void PlaceWind()
    {
        if (!wind.Owner.Active) return;
        // The fan's wind rises from half a screen below the wind's place, and must not begin beneath the fan.
        wind.Owner.Position = bonusZoneActive == RunZone
            ? new Vector2(eolo.Position.X, MathF.Max(cTransform.Position.Y, eolo.Position.Y + Camera.DefaultHalfHeight))
            : cTransform.Position;
    }
}
