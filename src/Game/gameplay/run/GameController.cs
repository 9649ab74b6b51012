using System.Globalization;

namespace Cinderclimb;

/// <summary>Runs one run of the maze: a story stage, or the endless climb.</summary>
public sealed partial class GameController : Component
{
    const float tileSize = DataManager.tileSize;
    const float coinAnimationFrameRate = 10;
    const int LastCoinFrame = 440000;

    /// <summary>In tiles: where the climb's first section begins, so that the player starts in the middle of the shaft.</summary>
    const int ClimbStartX = -6, ClimbStartY = -24;

    DataManager dm = null!;
    bool _gamePaused;

    /// <summary>Below 0 in the endless climb.</summary>
    int stageIndex = -1;

    /// <summary>The current run, or the last one until the next begins.</summary>
    public static GameController instance { get; private set; } = null!;

    /// <summary>The player has come to rest somewhere new; the argument is the player.</summary>
    public static event Action<SceneObject>? DoCheckpointChanged;

    public static event Action<int>? OnScoreMultiplierChanged;

    public required PlayerController playerController { get; init; }
    public required PlayerPrevStateController playerPrevState { get; init; }
    public required LevelLoader levelLoader { get; init; }
    public required GatesController gates { get; init; }

    public GameHudController hud { private get; set; } = null!;
    public SceneObject gameLayer => Owner;
    public SceneObject player => playerController.Owner;
    public SceneObject prevPlayerPosition => playerPrevState.Owner;
    public SoundController sc => field = field.IfAlive() ?? SoundController.instance;

    /// <summary>While this holds, every hook of the run returns at once.</summary>
    public bool gamePaused
    {
        get => _gamePaused || AdvertisingManager.Instance.isCrossPromoShowing;
        set => _gamePaused = value;
    }

    /// <summary>The frame counter that all coins share, so that they turn in step.</summary>
    public int coinSpriteIndex { get; private set; }

    public int coinMultiplier { get; private set; } = 1;

    /// <summary>The points that a dot is worth.</summary>
    public int scoreMultiplier
    {
        get;
        set
        {
            field = value;
            OnScoreMultiplierChanged?.Invoke(value);
        }
    }

    bool IsArcade => stageIndex < 0;

    /// <summary>As it ends the names of analytics events.</summary>
    string StageNumber => (stageIndex + 1).ToString("D4", CultureInfo.InvariantCulture);

    public void InitWithLevelIndex(int sIndex)
    {
        stageIndex = sIndex;
        instance = this;
        dm = DataManager.Instance;
        cTransform = Camera.Main!.Owner;
    }

    protected override void OnCreated() => InitWithLevelIndex(-1);

    protected override void OnFirstFrame()
    {
        if (IsArcade) levelLoader.InitWithSectionOffset(ClimbStartX, ClimbStartY);
        else levelLoader.InitWithSectionOffset(0, 0);
        dots.Value = walls.Value = mSpikes.Value = lavaGlow.Value = activeColor;
        (lavaSpeedInit, lavaSpeedMax) = (dm.lavaSpeedInit, dm.lavaSpeedMax);
        InvokeRepeating(UpdateCoinFrameIndex, 1 / coinAnimationFrameRate, 1 / coinAnimationFrameRate);
        StartGame();
    }

    protected override void OnPhysicsStep()
    {
        if (gamePaused || !playerController.IsAlive()) return;
        if (IsArcade) StreamSections();
        UpdateCamera();
        PlaceWind();
        UpdateLava();
        if (playerController.IsRunning) playerController.Move();
    }

    protected override void OnFrame()
    {
        if (gamePaused || !touchesEnabled) ForgetTouches();
        if (gamePaused) return;
        UpdateDotColor();
        UpdateWallColor();
        UpdateEnemyColor();
        UpdateLavaColor();
        UpdateSnake();
        UpdateTimers();
        if (touchesEnabled) ReadTouches();
    }

    /// <summary>The intro has uncovered the maze: play begins, or the lesson does.</summary>
    public void ActivateGame()
    {
        hud.ShowHeader();
        if (tutorPart != 0) DoNextTutorStep();
        else touchesEnabled = true;
    }

    public void CloseGates()
    {
        // A quick player is already in flight by now, and keeps the flying frames.
        if (playerController.Stopped()) playerController.SetIdle();
        gates.PlayCloseAnimation();
    }

    public void SetPause(bool pause) => _gamePaused = pause;

    /// <summary>Makes the place where the player rests the one to come back to.</summary>
    public void SavePrevPosition(PlayerController pk)
    {
        prevPlayerPosition.StandIn(pk.Owner);
        (playerPrevState.onTimerWall, playerPrevState.onRotor) = (pk.onTimerWall, pk.onRotor);
        DoCheckpointChanged?.Invoke(player);
    }

    public void PlayerLandedWithDirection(Vector2 direction)
    {
        cameraLerpSpeed = 0;
        ShakeGameWithDirection(direction);
        if (zoneChanged) SettleInZone();
    }

    void StartGame()
    {
        Log.Green("StartGame");
        ResetModelForRun();
        ChooseLesson();
        UsePair(0);
        walls.Value = activeColor;
        PlacePlayer();
        ReadPowerupDurations();
        lavaSpeed = lavaSpeedInit;
        coinMultiplier = 2;
        scoreMultiplier = dm.playerLevel;
        ReadTuning();
        ReadAvailableBonusZones();
        ResetPowerupTimer();
        ArmBonusCountdown();
        SetZoneIndex(0);
        mapSectionsInZone = dm.SectionsCountInZone(currentZone);
        dm.ResetOneRunMissionsProgress();
        ReportStart();
        if (IsArcade)
        {
            dm.IncrementMissionProgress(MissionType.PlayArcade, 1);
            GenerateFirstSections();
        }
        else GenerateStage();
        gates.color = activeColor;
    }

    void ResetModelForRun()
    {
        dm.gamesPlayed++;
        dm.ingameVideoPlayed = false;
        dm.stageStarsCollected = 0;
        dm.stageDotsCollected = 0;
        dm.stageDotsAll = 0;
        dm.gamePlayed = true;
        dm.currentScore = 0;
        dm.reviveIndex = 0;
        dm.energyUsed = false;
    }

    void PlacePlayer()
    {
        prevPlayerPosition.Active = false;
        player.Active = true;
        playerController.ResetState(PlayerState.Arrive);
        SavePrevPosition(playerController);
    }

    void ReportStart()
    {
        var analytics = AnalyticsManager.Instance;
        var triggers = CvAnalyticsKeys.MATCHES_COUNT_TRIGGERS;
        string modeCounter = IsArcade ? CvAnalyticsKeys.MATCHES_A_COUNT : CvAnalyticsKeys.MATCHES_L_COUNT;
        analytics.IncreaseEventCounterAndLogOnValues(AnalyticsNetwork.Tenjin, CvAnalyticsKeys.MATCHES_COUNT, triggers);
        analytics.IncreaseEventCounterAndLogOnValues(AnalyticsNetwork.AppsFlyer, modeCounter, triggers);
        analytics.LogBkGameEvent(IsArcade ? AnalyticsKeys.play_arcade : AnalyticsKeys.stage_started + StageNumber);
    }

    void UpdateCoinFrameIndex()
    {
        if (!gamePaused) coinSpriteIndex = coinSpriteIndex < LastCoinFrame ? coinSpriteIndex + 1 : 0;
    }

    void Play(AudioClip clip, float gain = 1) => sc.PlayAudioClip(clip, gain, 1, false);
}
