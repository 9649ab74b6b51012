/*
 * Shows the running power-ups as bars, names each new one on a banner, and locks or frees the
 * shield button. ActivatePowerup starts all of this; after it, OnFrame calls UpdatePowerupBars and
 * UpdateShieldButton at intervals of updateCooldown, and these read the state from gc, release
 * bars that have run out and unlock the button. The banner runs on its own as a routine, held in
 * powerupNameRoutine so that a newer name can cut it short.
 */
namespace Cinderclimb;

// The power-ups' bars, the banner with a name, and the shield button.
public sealed partial class GameHudController
{
    /// <summary>Seconds between two refreshes of the bars and the shield button.</summary>
    const float updateCooldown = 0.1f;

    const float BannerMargins = 14, BannerHeight = 16;

    static readonly Size BannerStreak = new(300, FoldedHeight);
    static readonly Vector2 NameStreak = new(8, 0.2f), NameBulge = new(0.9f, 1.2f);

    float updateTimer;
    Routine? powerupNameRoutine;

    public required PowerupBar[] powerupBars { get; init; }
    /// <summary>
    /// Indexed by the number of the Powerup, so the order has to follow that enum.
    /// </summary>
    public required IReadOnlyList<Sprite> powerupBarIconSprites { get; init; }
    public required UiRect bgPowerupName { get; init; }
    public required UiRect bgPowerupNameLine { get; init; }
    public required TextFieldNew lblPowerupName { get; init; }
    public required UiImage imgBtnShield { get; init; }
    public required UiImage imgBtnShieldIcon { get; init; }
    public required TextFieldNew lblBtnShieldCount { get; init; }

    public UiRect btnShield => imgBtnShield.Element;

    /// <summary>
    /// Changes nothing on the button itself: the lock comes from ActivateShieldCooldown, which
    /// ActivatePowerup calls for a shield.
    /// </summary>
    public void BtnShieldPressed() => gc.ProcessDblTap();

    /// <summary>Names the power-up, and gives it a bar unless two others have them.</summary>
    public void ActivatePowerup(Powerup powerup)
    {
        (BarShowing(powerup) ?? BarShowing(Powerup.Undefined))?.Show(powerup, powerupBarIconSprites[(int)powerup]);
        // Without this the routine of an earlier name would go on resizing the banner, and hide it
        // in the middle of the new name.
        HideBanner();
        powerupNameRoutine = StartRoutine(ProcessPowerupName(powerup));
        if (powerup != Powerup.Shield) return;
        UpdateShieldCount();
        ActivateShieldCooldown();
    }

    public void ActivateShieldCooldown() => imgBtnShield.TakesPointer = false;

    /// <summary>
    /// Asked for Undefined it finds a free bar, the left one first. ActivatePowerup asks for the
    /// power-up itself before that, so one that is renewed refills its own bar and doesn't take a
    /// second. Null when no bar matches.
    /// </summary>
    PowerupBar? BarShowing(Powerup powerup) => Array.Find(powerupBars, bar => bar.Shown == powerup);

    void UpdatePowerupBars()
    {
        foreach (var bar in powerupBars) bar.Refresh(gc);
    }

    /// <summary>
    /// TakesPointer doubles as the lock. While shieldCooldown runs, the icon has the dots' colour;
    /// once it is over, the button still stays locked until the shield has ended, and only then
    /// turns yellow.
    /// </summary>
    void UpdateShieldButton()
    {
        if (imgBtnShield.TakesPointer) return;
        if (gc.shieldCooldown > 0) imgBtnShieldIcon.Color = gc.dotColor;
        else if (!gc.IsPowerupActive(Powerup.Shield)) AllowShield();
    }

    void AllowShield() => (imgBtnShield.TakesPointer, imgBtnShieldIcon.Color) = (true, gc.yellowColor);

    void UpdateShieldCount() => lblBtnShieldCount.text = Digits(dm.pwShieldsCount + dm.tutorShields);

    void HidePowerups()
    {
        foreach (var bar in powerupBars) bar.Hide();
        HideBanner();
    }

    void HideBanner()
    {
        powerupNameRoutine?.Stop();
        bgPowerupName.Active = false;
    }

    IEnumerator<Wait> ProcessPowerupName(Powerup powerup)
    {
        bgPowerupName.Active = bgPowerupNameLine.Active = true;
        lblPowerupName.textKey = $"str.powerup.{Digits((int)powerup)}";
        // The label has to be fitted to the new text before its width is read, or the plate would
        // take the size of an earlier name.
        lblPowerupName.textComponent.FitIfStale();
        // A name 50 wide gets a plate of 64 by 16, which bulges to 58 by 24 on the way in and out.
        var size = new Size(lblPowerupName.Element.Width + BannerMargins, BannerHeight);
        (lblPowerupName.Element.LocalScale, bgPowerupName.SizeDelta) = (NameStreak, BannerStreak);
        yield return Wait.Seconds(0.1f);

        bgPowerupNameLine.Active = false;
        yield return ShapeBanner(NameBulge, size + PlateBulge, wait: PlateMove);
        // The wait includes the move of 0.06 seconds, so the name stands still for about 0.94.
        yield return ShapeBanner(Vector2.One, size, wait: 1);
        yield return ShapeBanner(NameBulge, size + PlateBulge, wait: PlateMove);
        yield return ShapeBanner(NameStreak, BannerStreak, wait: PlateMove);

        bgPowerupNameLine.Active = true;
        yield return Wait.Seconds(0.1f);
        bgPowerupName.Active = false;
    }

    /// <summary>
    /// Starts both moves at once and only returns the wait; the caller must yield it, or the next
    /// shape would follow immediately.
    /// </summary>
    Wait ShapeBanner(Vector2 nameScale, Size plateSize, float wait)
    {
        lblPowerupName.Owner.Animate().ScaleTo(nameScale, PlateMove, Easing.linear);
        bgPowerupName.Animate().ResizeTo(plateSize, PlateMove, Easing.linear);
        return Wait.Seconds(wait);
    }
}
