/*
 * A state change picks a frame list from the current mask and shows its first frame at once, and
 * OnFrame then steps through that list. UpdateSkin loads the mask, so it has to run before the
 * first change of state. Colour is built up in order within a frame: UpdateTint writes whole
 * colours, and OnFrame applies the fade's opacity after it, so that the tint does not wipe out the
 * fade.
 */
namespace Cinderclimb;

// The player's frames, facing and tint.
public sealed partial class PlayerController
{
    const float FrameRate = 10, RunningFrameRate = 20;

    /// <summary>Seconds to a blink's colour, and back.</summary>
    const float BlinkIn = 0.1f, BlinkOut = 0.2f;

    MaskInfo activeMaskInfo = null!;
    IReadOnlyList<Sprite> sprites = [];
    int spriteIndex;
    Ticker frameTicker;
    float scaleX = 1, rotationZ;
    Fade fade;
    Color blinkColor;
    float blinkRest;

    public required SpriteRenderer sr { get; init; }
    public Color mainColor { get; init; } = Color.White;

    public PlayerState pState { get; private set; }

    /// <summary>The sprite is hidden.</summary>
    public bool disabled { get => !sr.Enabled; set => sr.Enabled = !value; }

    PlayerState RestingState => running ? PlayerState.Run : PlayerState.Idle;

    public void SetIdle() => UpdatePlayerState(PlayerState.Idle);

    public void BlinkWithColor(Color color) => (blinkColor, blinkRest) = (color, BlinkIn + BlinkOut);

    /// <summary>
    /// Starts from the present alpha, which is why ResetState sets the opacity to 0 before it asks
    /// for the arrival fade.
    /// </summary>
    public void FadeTo(float opacity, float time) => fade = new Fade(sr.Color.A, opacity, time, power: 2);

    void UpdateOpacity(float alpha) => sr.Color = sr.Color.WithAlpha(alpha);

    void UpdateSkin(PlayerState state)
    {
        activeMaskInfo = dm.MaskInfo(dm.activeMaskIndex)!;
        sr.Enabled = hitbox.Enabled = true;
        sr.Color = mainColor;
        UpdatePlayerState(state);
    }

    void UpdatePlayerState(PlayerState state)
    {
        // Asking for the current state again leaves its animation running instead of starting it
        // over.
        if (state == pState) return;
        pState = state;
        sprites = state switch
        {
            PlayerState.Arrive => activeMaskInfo.spritesArrive,
            PlayerState.Idle => activeMaskInfo.spritesIdle,
            PlayerState.Jump => activeMaskInfo.spritesJump,
            PlayerState.LongJump => activeMaskInfo.spritesLongJump,
            PlayerState.Run => activeMaskInfo.spritesRun,
            _ => sprites,
        };
        sr.Sprite = sprites[spriteIndex = 0];
        // A frame lasts 1 / 10 = 0.1 s, or 0.05 s in the wind, whatever the state.
        frameTicker = new Ticker(1 / (running ? RunningFrameRate : FrameRate));
    }

    void UpdateFrames()
    {
        if (sprites.Count == 0 || !frameTicker.Tick()) return;
        sr.Sprite = sprites[spriteIndex];
        spriteIndex = (spriteIndex + 1) % sprites.Count;
    }

    /// <summary>
    /// Both values are kept because StopByObjectTransform turns the player from the last rotation:
    /// a flight to the right at 270 lands at 450, which is 90.
    /// </summary>
    void UpdateScaleRotation(float scale, float rotation)
    {
        (scaleX, rotationZ) = (scale, rotation);
        Owner.LocalScale = new Vector2(scale, 1);
        Owner.LocalAngle = rotation;
    }

    void UpdateTint()
    {
        if (shield != null) sr.Color = shield.Renderer.Color = gc.dotColor;
        if (blinkRest <= 0) return;
        blinkRest = MathF.Max(0, blinkRest - Clock.DeltaTime);
        // The time left runs from 0.3 to 0. At 0.25 the weight is 0.5 before easing, on the way to
        // the blink's colour; at 0.2 that colour is full, and then it falls back.
        sr.Color = blinkRest > BlinkOut
            ? Color.Lerp(blinkColor, mainColor, Eased((blinkRest - BlinkOut) / BlinkIn))
            : Color.Lerp(mainColor, blinkColor, Eased(blinkRest / BlinkOut));

        static float Eased(float timeLeft) => Animator2d.ProgressFactorWithTime(timeLeft, Easing.easeInOut);
    }
}
