namespace Cinderclimb.Harness;

// It can't foresee rocks and snakes, which come by chance, so it may be given shields for them.
public sealed partial class Climber
{
    /// <summary>Seconds after the sight of a monkey by which its rock has fallen.</summary>
    const float MonkeyTime = 5;

    /// <summary>A shield that had less than this share of its time left has run out.</summary>
    const float LastOfShield = 0.002f;

    double monkeysUntil;
    float shieldLeft;

    /// <summary>Whenever a monkey or a snake is about and no shield is up, it is handed one, and double-taps.</summary>
    public bool IsGivenShields { get; init; }

    public int ShieldsRaised { get; private set; }

    /// <summary>The shields that took a blow, of whatever kind.</summary>
    public int ShieldsHit { get; private set; }

    void NoticeMonkeys(Sight sight)
    {
        if (sight.Things.Exists(thing => thing is MonkeyController)) monkeysUntil = Clock.Time + MonkeyTime;
    }

    void MindShield()
    {
        if (!run.HasShield && shieldLeft > LastOfShield) ShieldsHit++;
        shieldLeft = run.Controller.PowerupValue(Powerup.Shield);

        bool threatened = Clock.Time < monkeysUntil || run.Controller.activeSnake is { ActiveInHierarchy: true };
        if (!IsGivenShields || !threatened || run.HasShield) return;
        run.Model.pwShieldsCount++;
        Input.PostKeyDoubleTap();
        ShieldsRaised++;
    }
}
