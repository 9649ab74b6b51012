/*
 * Fills in the level and its reward, then runs the opening step by step instead of through Open,
 * to fit the eagle's flight between the dimming and the panel. Closing hands control back to the
 * game-over sequence through ResumeGameOver.
 */
namespace Cinderclimb;

/// <summary>Announces a player level that the hub's score count has just reached, and lets the count go on afterwards.</summary>
public sealed partial class NewLevelController : Component
{
    const float EagleFlightTime = 0.8f;

    static DataManager dm => DataManager.Instance;
    static GameStateController Manager => GameStateController.instance;

    protected override void OnFirstFrame()
    {
        int pLevel = dm.playerPrevLevel;
        // The match is exact: a mask unlocked at level 4 does not count at level 5. With no masks
        // the result is false.
        bool unlocksMask = Enumerable.Range(0, dm.masksCount).Any(mask => dm.MaskUnlockLevel(mask) == pLevel);
        lblLevelValue.text = $"{pLevel}";
        lblRewardValue.textKey = unlocksMask ? "str.scoreMultXMask" : "str.scoreMultX";
        lblRewardValue.SetParams(pLevel);

        presentation.Park();
        SoundController.instance.PlayAudioClip(Assets.Clip("ui/new-level"));
        StartRoutine(ShowContent());
    }

    protected override void OnFrame()
    {
        if (presentation.BackPressed) BtnClosePressed();
    }

    public void BtnClosePressed() => StartRoutine(HideContentAndClose());

    IEnumerator<Wait> ShowContent()
    {
        // Negating the position mirrors it through the centre, from (0, -210) to (0, 210).
        eagleAnimation.Animate().MoveTo(-eagleAnimation.AnchoredPosition, EagleFlightTime, Easing.linear);
        yield return presentation.Dim(thenWait: EagleFlightTime);
        eagleAnimation.Active = false;
        starsEffect.ActivateEmitter();
        yield return presentation.ShowBar();
        // Silent, because the level clip has already been started.
        yield return presentation.Unfold(withSound: false);
        // Unfold leaves input locked and only Open would release it, so these single steps must
        // end with this.
        Manager.touchesEnabled = true;
    }

    IEnumerator<Wait> HideContentAndClose()
    {
        yield return presentation.Close();
        Manager.ResumeGameOver();
        // With a stage to unlock on the map, input waits for the hub.
        if (dm.animateNextStage == 0) Manager.touchesEnabled = true;
    }
}
