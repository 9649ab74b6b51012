namespace Cinderclimb;

// Until the replay, the map stands as it did before the run: no stars on the finished stage, and a lock on the next.
public sealed partial class ScrollLevelsController
{
    const float StarDelay = 0.06f, MarkerTime = 0.2f, SmallMarker = 0.5f, ScrollTime = 0.3f, UnlockTime = 0.3f;

    readonly AudioClip unlockStageAudio = Assets.Clip("ui/unlock-stage");

    ButtonArcadeLevelController? buttonControllerToAnimate, buttonControllerToUnlock;
    int buttonToAnimateStarsCount;

    /// <summary>The newest stage is open, but the map still shows it locked.</summary>
    public bool AwaitsReplay
    {
        get
        {
            BuildOnce();
            return buttonControllerToUnlock is { disabled: true };
        }
    }

    /// <summary>Calls back with the button that the replay unlocked; at once, with none, when no replay is due.</summary>
    public void AnimateNewStage(Action<UiRect?>? callback)
    {
        BuildOnce();
        if (buttonControllerToAnimate is { } finished) StartRoutine(AnimateLastStage(finished, callback));
        else callback?.Invoke(null);
    }

    /// <summary>Answers the finished stage when the marker is to wait on it.</summary>
    ButtonArcadeLevelController? PrepareReplay()
    {
        int newest = dm.lastUnlockedStage;
        if (dm.animateNextStage == 0 || buttons.ElementAtOrDefault(newest - 1) is not { } finished) return null;
        buttonControllerToAnimate = finished;
        if (newest >= buttons.Count - 1) return null;

        buttonControllerToUnlock = buttons[newest];
        buttonControllerToUnlock.disabled = true;
        (buttonToAnimateStarsCount, finished.starsCount) = (finished.starsCount, 0);
        return finished;
    }

    IEnumerator<Wait> AnimateLastStage(ButtonArcadeLevelController finished, Action<UiRect?>? callback)
    {
        for (int stars = 1; stars <= buttonToAnimateStarsCount; stars++)
        {
            yield return Wait.Seconds(StarDelay);
            finished.starsCount = stars;
        }
        imgSelectedTransform.Animate().ScaleTo(SmallMarker, MarkerTime, Easing.easeIn);
        yield return Wait.Seconds(MarkerTime);

        var target = buttonControllerToUnlock?.Element.AnchoredPosition
            ?? finished.Element.AnchoredPosition + new Vector2(ComingSoonGap, 0);
        centredX = target.X;
        contentTransform.Animate().MoveTo(ContentOffsetWithStagePosition(target), ScrollTime, Easing.easeOut);
        yield return Wait.Seconds(ScrollTime);

        if (buttonControllerToUnlock is { } next) yield return Wait.For(Unlock(next));
        else imgSelectedTransform.Animate().ScaleTo(1, MarkerTime, Easing.easeIn);
        callback?.Invoke(buttonControllerToUnlock?.Element);
    }

    IEnumerator<Wait> Unlock(ButtonArcadeLevelController button)
    {
        button.ShowUnlockAnimation();
        SoundController.instance.PlayAudioClip(unlockStageAudio, 1, 1, false);
        yield return Wait.Seconds(UnlockTime);

        button.disabled = false;
        yield return Wait.Seconds(0.1f);

        imgSelectedTransform.AnchoredPosition = Select(button).Element.AnchoredPosition;
        imgSelectedTransform.Animate().ScaleTo(1, MarkerTime, Easing.easeIn);
        yield return Wait.Seconds(MarkerTime + 0.1f);
    }
}
