namespace Cinderclimb;

// The camera's shakes and the background's blinks. Several may run at once; each ends level and black.
public sealed partial class GameController
{
    /// <summary>World units: one pixel of art.</summary>
    const float Nudge = 0.01f;

    const float SecondsToADegree = 0.03f, SwingRate = 10;

    /// <summary>Degrees from its target at which a swing has arrived.</summary>
    const float SwingTolerance = 0.1f;

    /// <summary>The sum of red, green and blue at which a flash has died down.</summary>
    const float Dark = 0.1f;

    public required Backdrop imageGameBg { get; init; }

    /// <summary>Degrees to either side of level.</summary>
    float Tilt
    {
        get => MathF.IEEERemainder(cTransform.Angle, 360);
        set => cTransform.Angle = value;
    }

    public void ShakeGameWithDirection(Vector2 direction) => cTransform.LocalPosition -= direction * Nudge;

    /// <param name="amplitude">Degrees.</param>
    public void ShakeGameWithRotation(float amplitude, bool longShake) => StartRoutine(ShakeGame(amplitude, !longShake));

    public void BlinkGameWithColor(Color blinkColor, bool longBlinck) => StartRoutine(BlinkGame(!longBlinck, blinkColor));

    IEnumerator<Wait> ShakeGame(float amplitude, bool shortShake)
    {
        int side = CoinToss ? 1 : -1;
        if (shortShake)
        {
            for (int jolt = 0; jolt < 2; jolt++, side = -side)
            {
                Tilt = amplitude * side;
                yield return Wait.Seconds(amplitude * SecondsToADegree);
            }
        }
        else
        {
            for (int swing = (int)amplitude; swing > 0; swing--, side = -side)
                yield return Wait.For(SwingTo(swing * side, swing * SwingRate));
            yield return Wait.For(SwingTo(0, SwingRate));
        }
        Tilt = 0;
    }

    IEnumerator<Wait> SwingTo(float target, float rate)
    {
        for (float tilt = Tilt; MathF.Abs(target - tilt) > SwingTolerance;)
        {
            Tilt = tilt = Numbers.Lerp(tilt, target, Clock.DeltaTime * rate);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> BlinkGame(bool shortBlinc, Color blinkColor)
    {
        if (shortBlinc) yield return Wait.For(Flash(blinkColor, fadeRate: 5));
        else
        {
            for (int flashesLeft = 3; flashesLeft > 0; flashesLeft--)
                yield return Wait.For(Flash(blinkColor, fadeRate: 3 * flashesLeft));
        }
        imageGameBg.Color = Color.Black;
    }

    IEnumerator<Wait> Flash(Color color, float fadeRate)
    {
        imageGameBg.Color = color;
        do
        {
            yield return Wait.NextFrame;
            imageGameBg.Color = color = Color.Lerp(imageGameBg.Color, Color.Black, Clock.DeltaTime * fadeRate);
        }
        while (color.R + color.G + color.B > Dark);
    }
}
