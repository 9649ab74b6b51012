/*
 * Fills the dots bar over one second and, if all the stage's dots were collected, puts the prize
 * in its place. SetUpDotsProgress either removes the row or works out the bar's final length.
 * StartDotProgressAnimation sets the time running, and AdvanceDotsProgress, idle until then, takes
 * each frame's time off it. Once the bar is done, ContinueTutorial follows, at once or after
 * ShowNodePrize.
 */
namespace Cinderclimb;

// The bar of collected dots, shown while the stage's prize was still to be won, and the prize that a full bar reveals.
public sealed partial class StageResultsController
{
    public const int CoinsPrize = 1;

    const float DotsRowHeight = 34, dotsProgressLen = 63;

    /// <summary>Runs from 1 down to 0 in the second that the bar takes.</summary>
    float dotProgressTime;

    /// <summary>
    /// The length at which the bar stops, from 0 to dotsProgressLen.
    /// </summary>
    float dotsProgressDelta;
    AudioSource? dotsAudioSource;

    void SetUpDotsProgress()
    {
        if (!dm.animateDotsProgress)
        {
            LeaveOutDotsRow();
            return;
        }
        // 30 of 40 dots give 0.75 and a length of 47.25. A stage without dots counts as full,
        // which agrees with the test that later reveals the prize.
        float share = dm.stageDotsAll > 0 ? Numbers.Clamp01((float)dm.stageDotsCollected / dm.stageDotsAll) : 1;
        dotsProgressDelta = dotsProgressLen * share;
        lblPrize.text = dm.prizeIndex == CoinsPrize ? $"+{dm.allDotsReward} {TextFieldNew.CoinWord}" : "+1 ^";
        prizeLabel.Park();
    }

    void LeaveOutDotsRow()
    {
        dotsRow.Active = false;
        var panel = presentation.Background;
        // The panel shrinks about its middle, so raising it by half the row, 17, holds its upper
        // edge still. The lower edge rises by the full 34, and so must everything below the row.
        panel.Sized(panel.Width, panel.Height - DotsRowHeight).Y += DotsRowHeight / 2;
        foreach (var below in new[] { chest.Element, exitHolder, btnNextStage.Element }) below.Y += DotsRowHeight;
    }

    void StartDotProgressAnimation()
    {
        dotProgressTime = 1;
        dotsAudioSource = SoundController.instance.PlayAudioClip(Assets.Clip("results/dots-fill"), loop: true);
    }

    void AdvanceDotsProgress()
    {
        if (dotProgressTime <= 0) return;
        // Stopping at exactly 0 gives the last step the full length, and the check above then
        // keeps the ending from running twice.
        dotProgressTime = MathF.Max(0, dotProgressTime - Clock.DeltaTime);
        dotsProgressBarTransform.Sized(dotsProgressDelta * (1 - dotProgressTime), dotsProgressBarTransform.Height);
        if (dotProgressTime > 0) return;

        // The clip loops, so it plays on until it is stopped.
        StopDotsSound();
        if (dm.stageDotsCollected >= dm.stageDotsAll) StartRoutine(ShowNodePrize());
        else ContinueTutorial();
    }

    void StopDotsSound()
    {
        SoundController.instance.StopAudioClip(dotsAudioSource);
        dotsAudioSource = null;
    }

    IEnumerator<Wait> ShowNodePrize()
    {
        SoundController.instance.PlayAudioClip(Assets.Clip("results/won"));
        prizeFlash.Enabled = true;
        yield return Wait.Seconds(0.5f);

        prizeFlash.Enabled = false;
        prizeImage.Color = Color.White;
        nodeDotsProgress.MovePast(0.1f, Easing.easeOut);
        // Each wait is as long as the move before it, so that one ends before the next begins.
        // With the flash and the last pause the whole sequence takes about a second.
        yield return Wait.Seconds(0.1f);
        nodeDotsProgress.MoveOut(0.1f, Easing.linear);
        yield return Wait.Seconds(0.1f);

        nodeDotsProgress.Element.Active = false;
        lblPrize.Owner.Active = true;
        prizeLabel.Settle(0.1f, Easing.linear);
        if (dm.prizeIndex == CoinsPrize)
        {
            // The run paid the coins silently; only now do the counters show them.
            dm.ChangeCoinsCountBy(0, true);
            Manager.PlayBuySound();
        }
        yield return Wait.Seconds(0.3f);
        ContinueTutorial();
    }
}
