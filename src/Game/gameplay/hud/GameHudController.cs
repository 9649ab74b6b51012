using System.Globalization;

namespace Cinderclimb;

/// <summary>The run screen. It owns the game layer, and shows the header, the power-ups and the lessons over it.</summary>
public sealed partial class GameHudController : Component
{
    SceneObject? gameLayer;
    GameController gc = null!;

    public required Template gameLayerTemplate { get; init; }
    public required AudioClip bgMusic { get; init; }
    public required TextFieldNew lblScore { get; init; }
    public required TextFieldNew lblMultiplier { get; init; }
    public required IReadOnlyList<UiImage> imagesStars { get; init; }

    static DataManager dm => DataManager.Instance;
    static bool IsArcade => dm.activeStage < 0;

    protected override void OnEnabled()
    {
        if (IsArcade)
        {
            DataManager.OnScoreChanged += UpdateLblScore;
            GameController.OnScoreMultiplierChanged += UpdateLblMultiplier;
        }
        else DataManager.OnStarsChanged += UpdateStars;
    }

    protected override void OnFirstFrame()
    {
        lblScore.Owner.Active = lblMultiplier.Owner.Active = IsArcade;
        tutorialTransform.Active = false;
        bgTimerSize = bgTimerTransform.Rect.Size;
        if (!IsArcade) MusicController.instance.FadeAudioClipIn(bgMusic, 2, 0);
        StartNewGame();
    }

    protected override void OnFrame()
    {
        if ((updateTimer -= Clock.DeltaTime) > 0) return;
        updateTimer = updateCooldown;
        UpdatePowerupBars();
        UpdateShieldButton();
    }

    protected override void OnDisabled()
    {
        DataManager.OnScoreChanged -= UpdateLblScore;
        GameController.OnScoreMultiplierChanged -= UpdateLblMultiplier;
        DataManager.OnStarsChanged -= UpdateStars;
    }

    protected override void OnDestroyed() => RemoveGameLayer();

    /// <summary>Replaces the game layer by a fresh one for the active stage, and plays the intro.</summary>
    public void StartNewGame()
    {
        RemoveGameLayer();
        StopAllRoutines();
        gameLayer = gameLayerTemplate.Instantiate();
        gc = gameLayer.Get<GameController>();
        gc.InitWithLevelIndex(dm.activeStage);
        gc.hud = this;
        if (!IsArcade) gc.ResetActiveColorPair();

        foreach (var star in imagesStars) star.Owner.Active = !IsArcade;
        UpdateStars(0);
        UpdateLblScore(dm.currentScore);
        ParkHeader();
        HideTimer();
        HidePowerups();
        UpdateShieldCount();
        AllowShield();
        CoverMaze();
        StartRoutine(ShowContent());
    }

    /// <summary>Takes the screen down before a restart (with the gates to come again) or before leaving.</summary>
    public void FadeOutContentAndEnableGates(bool enableGates)
    {
        if (!enableGates && !IsArcade) MusicController.instance.FadeMusicOut(0.3f);
        HidePowerups();
        imgHubBackground.Owner.Active = true;
        HideGates();
        StartRoutine(HideContent());
    }

    public void BtnDown() => GameStateController.instance.PlayButtonSound();

    void UpdateStars(int starsCount)
    {
        if (!gc.IsAlive()) return;
        for (int i = 0; i < imagesStars.Count; i++)
        {
            // A star that is still to be found is hollow, since some stages' colours are close to gold.
            imagesStars[i].Sprite = Assets.Sprite(i < starsCount ? "ui/hud/star" : "ui/hud/star-hollow");
            imagesStars[i].Color = i < starsCount ? gc.yellowColor : gc.activeColor;
        }
    }

    void UpdateLblScore(int score) => lblScore.text = Digits(score);

    void UpdateLblMultiplier(int scoreMult) => lblMultiplier.text = $"x {Digits(scoreMult)}";

    void RemoveGameLayer()
    {
        if (!gameLayer.IsAlive()) return;
        SceneObjectsPool.Instance?.ReturnAllObjects();
        // Switched off at once, so that it builds nothing more in the rest of this frame.
        gameLayer.Active = false;
        gameLayer.Destroy();
        gameLayer = null;
    }

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
