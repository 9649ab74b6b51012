namespace Cinderclimb;

// The run's score counts up into its label and the level bar.
public sealed partial class GameOverController
{
    /// <summary>The count-up takes this long, and as long again for each level gained.</summary>
    const float CountTime = 0.5f;

    const float NewBestScale = 5, NewBestTime = 0.2f, WordGap = 3;

    readonly AudioClip moneyAudio = Assets.Clip("ui/score-count"), newRecordAudio = Assets.Clip("ui/new-record");

    UiRect lblNewRecord = null!;

    /// <summary>Holds the count-up while a new-level popup is open.</summary>
    public bool updateScorePaused { get; set; }

    public void PauseScoreCounter(bool pause) => updateScorePaused = pause;

    IEnumerator<Wait> UpdateScore()
    {
        updateScorePaused = false;
        bool arcade = dm.activeStage < 0;
        int level = dm.playerPrevLevel, finalLevel = dm.playerLevel, shown = 0;
        long scoreBefore = dm.prevAllScore;
        float duration = (finalLevel - level + 1) * CountTime;
        var sound = SoundController.instance.PlayAudioClip(moneyAudio, 1, 1, true);

        // A frame announces one level at most, so the count may have to go on at its end for the others.
        for (float fraction = 0; fraction < 1 || level < finalLevel;)
        {
            fraction += Clock.DeltaTime / duration;
            int score = fraction < 1 ? (int)(dm.currentScore * fraction) : dm.currentScore;
            if (arcade && score != shown) lblScoreValue.text = $"{shown = score}";
            imageLevelProgressBar.FillAmount = dm.NextLevelProgressOnLevel(level, scoreBefore + score);
            if (level < finalLevel && (imageLevelProgressBar.FillAmount == 1 || fraction >= 1))
            {
                ShowLevel(++level);
                // The popup reads its level from this score, which a long frame may have carried into the level after.
                dm.prevAllScore = level < finalLevel ? dm.levelTargets[level - 1] : scoreBefore + score;
                Manager.ShowNewLevel();
                sound?.Volume = 0;
            }
            if (updateScorePaused) yield return Wait.For(KeepLockedAfter(() => updateScorePaused));
            yield return Wait.NextFrame;
            sound?.Volume = 1;
        }

        if (sound != null) SoundController.instance.StopAudioClip(sound);
        UpdateLevelProgress(withPrevLevel: false);
        if (arcade && dm.prevBestScore < dm.bestScore) ShowNewBest();
    }

    void ShowNewBest()
    {
        lblNewRecord.Active = true;
        lblNewRecord.LocalScale = new Vector2(NewBestScale);
        lblNewRecord.Animate().ScaleTo(1, NewBestTime, Easing.easeOut);
        SoundController.instance.PlayAudioClip(newRecordAudio, 1, 1, false);
    }

    /// <summary>Centres the best score's row. It moves the labels' holders, so as not to upset their slides.</summary>
    void TextFieldDidResized(TextFieldNew label)
    {
        float before = lblNewRecord.Active ? lblNewRecord.Width + WordGap : 0, after = WordGap + lblBestValue.Element.Width;
        float captionX = MathF.Round((before - after) / 2);
        ((UiRect)lblBestTransform.Parent!).X = captionX;
        ((UiRect)lblBestValue.Owner.Parent!).X = captionX + lblBestTransform.Width / 2 + WordGap - ValueX;
        lblNewRecord.X = -(lblBestTransform.Width + lblNewRecord.Width) / 2 - WordGap;
    }
}
