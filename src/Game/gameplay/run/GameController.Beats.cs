/*
 * UpdateTimers counts every beat down by the frame's time and raises the matching static event
 * when one falls due. Shooters answer during the call by raising a shared volume, which is then
 * used to play one sound for them all. Shots need active lava and no freeze, while rotors turn
 * regardless.
 */
namespace Cinderclimb;

// The frame's countdowns, and the three beats that cannons, fish and rotors keep.
public sealed partial class GameController
{
    /// <summary>Seconds between beats.</summary>
    public const float shotCicleCannons = 1.1f, shotCicleFishes = 2.1f, rotorCicle = 2.1f;

    const float FishesOutDelay = 0.7f;

    float shotTimerCannons = shotCicleCannons, shotTimerFishes = shotCicleFishes;
    /// <summary>
    /// The first turn comes at 2.1 - 0.55 = 1.55 s, between the cannon beats at 1.1 and 2.2 s.
    /// </summary>
    float rotorTimer = rotorCicle - shotCicleCannons / 2;

    /// <summary>
    /// Static events hold on to their handlers, so a listener must unsubscribe when it goes.
    /// </summary>
    public static event Action? DoCannonsShot, DoFishesShot, DoRotorRotation;

    public required AudioClip shotCannonAudio { get; init; }
    public required AudioClip shotFishesAudio { get; init; }
    public required AudioClip shotFishesOutAudio { get; init; }

    /// <summary>Each shooter raises this during a beat, so that a volley sounds once, as loud as the nearest.</summary>
    public float shotCannonVolume { get; set; } = 1;

    public float shotFishesVolume { get; set; } = 1;

    public float secondsUntilCannons => shotTimerCannons;
    public float secondsUntilFishes => shotTimerFishes;

    void UpdateTimers()
    {
        UpdatePowerups();
        if (Beat(ref rotorTimer, rotorCicle)) DoRotorRotation?.Invoke();
        bool mayShoot = lavaActive && !IsPowerupActive(Powerup.Freeze);
        // Beat stands first so that the timer keeps running while shooting is barred.
        if (Beat(ref shotTimerCannons, shotCicleCannons) && mayShoot) FireCannons();
        if (Beat(ref shotTimerFishes, shotCicleFishes) && mayShoot) PuffFishes();

        if (!IsArcade || !lavaActive || bonusZoneActive != NoBonusZone || zoneChanged) return;
        UpdateSectionCountdowns();
        UpdatePickupCountdown();
        if (IsPowerupActive(Powerup.Freeze)) return;
        UpdateMonkeyCountdown();
        UpdateSnakeCountdown();
    }

    /// <summary>
    /// Keeps the overshoot: 0.01 s left and a 0.03 s frame give -0.02, then 1.08 for a 1.1 s
    /// period. A frame longer than several periods still counts as one beat.
    /// </summary>
    static bool Beat(ref float timer, float period)
    {
        if ((timer -= Clock.DeltaTime) > 0) return false;
        while (timer <= 0) timer += period;
        return true;
    }

    /// <summary>
    /// Adding a whole period puts off the next shot without shifting the rhythm.
    /// </summary>
    void DelayShots()
    {
        shotTimerCannons += shotCicleCannons;
        shotTimerFishes += shotCicleFishes;
    }

    void FireCannons()
    {
        if (DoCannonsShot == null) return;
        // Cleared first, so that only this volley's shooters set the loudness.
        shotCannonVolume = 0;
        DoCannonsShot();
        Play(shotCannonAudio, shotCannonVolume);
    }

    void PuffFishes()
    {
        if (DoFishesShot == null) return;
        shotFishesVolume = 0;
        DoFishesShot();
        Play(shotFishesAudio, shotFishesVolume);
        // The delay is shorter than the fish period, so the volume is still this volley's when the
        // second sound plays.
        Invoke(PlayShotFishesOut, FishesOutDelay);
    }

    void PlayShotFishesOut() => Play(shotFishesOutAudio, shotFishesVolume);
}
