namespace Cinderclimb;

// Death, the revive, the stage's end, and the booking of the results.
public sealed partial class GameController
{
    const float DeathShake = 4;

    /// <summary>Seconds before the popup.</summary>
    const float DeathDelay = 2, ExitDelay = 1;

    /// <summary>A revive clears away the dangers that are nearer than this.</summary>
    const float ReviveClearance = 2 * tileSize;

    /// <summary>The values of the model's prize index.</summary>
    const int CoinsPrize = 1, ShieldPrize = 2;

    SceneObject? playerKiller;
    bool usedRevive, resultsBooked;

    /// <summary>From a death or the exit on, until the player is revived. The run can't be paused meanwhile.</summary>
    public bool RunEnding { get; private set; }

    public void ProcessPlayerDeath(SceneObject? killer)
    {
        playerKiller = killer;
        ShakeGameWithRotation(DeathShake, longShake: true);
        StopPlay(greenColor);
        if (dm.activeStage >= 0 && dm.reviveIndex >= dm.revivesCountStory)
        {
            SaveGameResults();
            Invoke(ShowDefeatPopup, DeathDelay);
        }
        else Invoke(ShowSaveDialog, DeathDelay);
    }

    public void ProcessStageCompleted()
    {
        StopPlay(yellowColor);
        Invoke(StageCompleted, ExitDelay);
    }

    /// <summary>Revives the player.</summary>
    public void SaveGame()
    {
        usedRevive = true;
        _gamePaused = false;
        playerKiller.IfAlive()?.Get<GameSuperObject>().RemoveWithEffect(true);
        playerKiller = null;

        // Both where the player died, and where it comes back: a light ball waits exactly there.
        Vector2[] places = [player.Position, prevPlayerPosition.Position];
        foreach (var bat in Scenes.FindTagged(Tags.bat).Where(IsNear)) bat.Get<GameSuperObject>().RemoveWithEffect(true);
        foreach (var teeth in Scenes.FindTagged(Tags.teeth).Where(IsLevel)) teeth.Get<GameSuperObject>().RemoveWithEffect(true);
        foreach (var ball in Scenes.FindTagged(Tags.lightBall).Where(IsNear)) ball.Get<LightBallController>().ResetPosition();
        RemoveMonkeys();
        RemoveSnakes();
        StartRoutine(ResetLavaAndResurectPlayer());

        bool IsNear(SceneObject danger) => places.Any(place => Vector2.Distance(danger.Position, place) < ReviveClearance);

        bool IsLevel(SceneObject danger) => places.Any(place => MathF.Abs(danger.Position.Y - place.Y) < ReviveClearance);
    }

    /// <summary>Books the run's score and progress. Only the first call counts.</summary>
    public void SaveGameResults()
    {
        if (resultsBooked) return;
        resultsBooked = true;
        if (!dm.energyUsed && !IsArcade) dm.energyCount++;
        dm.prevBestScore = dm.bestScore;
        if (IsArcade && dm.currentScore > dm.bestScore)
        {
            dm.bestScore = dm.currentScore;
            PluginManager.Instance.ReportScore(dm.currentScore);
        }
        dm.prevAllScore = dm.allScore;
        dm.allScore = dm.prevAllScore + dm.currentScore;
        dm.animateDotsProgress = false;

        if (IsArcade) dm.IncrementMissionProgress(MissionType.GainPoints, dm.currentScore);
        dm.IncrementMissionProgress(MissionType.CollectDots, dm.stageDotsCollected);
        dm.IncrementMissionProgress(MissionType.CollectStars, dm.stageStarsCollected);
        for (int level = dm.playerPrevLevel + 1; level <= dm.playerLevel; level++)
            if (Enumerable.Range(0, dm.masksCount).Select(dm.MaskUnlockLevel).Contains(level)) dm.masksToUnlock++;
    }

    /// <summary>The answer to a reported score. Nothing depends on it.</summary>
    public void ProcessScorePosting(bool success) { }

    void StopPlay(Color blinkColor)
    {
        RunEnding = true;
        touchesEnabled = false;
        RemoveAllPowerups();
        ActivateLava(false);
        BlinkGameWithColor(blinkColor, longBlinck: true);
    }

    void ShowSaveDialog()
    {
        _gamePaused = true;
        GameStateController.instance.ShowSaveGame();
    }

    void ShowDefeatPopup()
    {
        _gamePaused = true;
        GameStateController.instance.ShowStageDefeat();
    }

    IEnumerator<Wait> ResetLavaAndResurectPlayer()
    {
        // The player comes back where the fatal dash began, which may lie far below where it ended.
        float lowest = MathF.Min(playerController.position.Y, prevPlayerPosition.Position.Y);
        // It sinks below its first height only for a player who rested that far down.
        float target = MathF.Min(MathF.Max(lowest, 0) - SafeDistance, prevPlayerPosition.Position.Y - MercyDistance);
        while (SinkLava(target)) yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        player.Active = true;
        playerController.Resurect();
        (RunEnding, touchesEnabled) = (false, true);
    }

    void StageCompleted()
    {
        SaveGameResults();
        if (!dm.showTutorial) dm.energyCount++;
        _gamePaused = true;
        dm.StageCompleted(dm.activeStage, dm.stageStarsCollected);

        // The first stage leads on to the chest, so it always counts as cleared of dots.
        if (dm.tutorialStage == TutorialStage.Roulette) dm.stageDotsCollected = dm.stageDotsAll;
        bool allDots = dm.stageDotsCollected == dm.stageDotsAll;
        if (!dm.StageSpinGained(dm.activeStage))
        {
            dm.animateDotsProgress = true;
            if (allDots) GrantStagePrize();
        }
        if (!dm.showTutorial) AdvanceStageMissions(allDots);

        AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.stage_finished + StageNumber);
        dm.showTutorial = false;
        GameStateController.instance.ShowStageResults();
        if (dm.prizeIndex != CoinsPrize) AdvertisingManager.Instance.ShowInterstitial();
    }

    void GrantStagePrize()
    {
        if (dm.prizeIndex == CoinsPrize) dm.ChangeCoinsCountBy(dm.allDotsReward, false);
        else if (dm.prizeIndex == ShieldPrize) dm.pwShieldsCount++;
        dm.SetStageSpinGained(dm.activeStage);
    }

    void AdvanceStageMissions(bool allDots)
    {
        if (allDots) dm.IncrementMissionProgress(MissionType.CollectAllDots, 1);
        dm.IncrementMissionProgress(MissionType.CompleteStage, dm.activeStage + 1);
        if (!usedRevive) dm.IncrementMissionProgress(MissionType.CompleteStageNoRevive, dm.activeStage + 1);
    }
}
