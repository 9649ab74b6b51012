namespace Cinderclimb;

/// <summary>The screen manager: builds the screen of the game state, opens popups over it, and owns the input lock.</summary>
public sealed partial class GameStateController(GameState firstState) : Component
{
    float disableTouchesTimer;

    public static GameStateController instance { get; private set; } = null!;

    public required SceneObject eventSystem { get; init; }
    public required UiRect mainCanvas { get; init; }
    public required Template mainMenuScreenTemplate { get; init; }
    public required Template gameOverScreenTemplate { get; init; }
    public required Template gameHudTemplate { get; init; }

    public UiRect? activeScreen { get; private set; }

    /// <summary>Setting another state replaces the screen; open popups stay.</summary>
    public GameState gameState
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            // A replay of the lesson that was given up must not come back in the next run, or when the settings close.
            if (value == GameState.GameOver) DataManager.Instance.showTutorial = false;
            UpdateGameState();
        }
    } = firstState;

    /// <summary>The one input lock. It has no owner and no count: the last writer wins, and ends a timed lock.</summary>
    public bool touchesEnabled
    {
        get => eventSystem.Active;
        set
        {
            Log.Green($"touchesEnabled: {value}");
            disableTouchesTimer = 0;
            eventSystem.Active = value;
            if (value) screenIsOpening = false;
        }
    }

    /// <summary>A new screen is up, and input has not been unlocked since.</summary>
    public bool screenIsOpening { get; private set; }

    /// <summary>
    /// The back key went down in this frame, with input unlocked and a popup open. It is read once for all popups, so the
    /// first that closes does not lock out the others.
    /// </summary>
    public bool backKeyPressed { get; private set; }

    protected override void OnCreated()
    {
        if (instance.IsAlive())
        {
            Enabled = false;
            Remove();
            return;
        }
        instance = this;
        Input.MultiTouch = false;
    }

    protected override void OnFirstFrame() => UpdateGameState();

    protected override void OnFrame()
    {
        if (disableTouchesTimer > 0 && (disableTouchesTimer -= Clock.DeltaTime) <= 0) touchesEnabled = true;
        if (Input.Modal is { IsRunning: true }) DoubleClickGuard.Forget();
        // From the title on, and also when a save fails later, as when the folder is taken away or the disk is full.
        SaveCheck.TellPlayerIfUnsaved();

        bool back = Input.BackPressed && touchesEnabled;
        backKeyPressed = back && AnyPopupOpen;
        if (back && !backKeyPressed) GoBack();
    }

    public void disableTouchesFor(float seconds)
    {
        touchesEnabled = false;
        disableTouchesTimer = seconds;
    }

    public void UpdateGameState()
    {
        // Switched off at once, so that the old screen's listeners are gone before the new one's come.
        activeScreen?.Active = false;
        activeScreen?.Destroy();
        activeScreen = null;
        ResetCamera();

        var template = gameState switch
        {
            GameState.MainMenu => mainMenuScreenTemplate,
            GameState.GameOver => gameOverScreenTemplate,
            GameState.GameActive => gameHudTemplate,
            _ => null,
        };
        if (template == null) return;
        screenIsOpening = true;
        activeScreen = InstantiateOverCanvas(template);
        activeScreen.SiblingIndex = 0;
    }

    void GoBack()
    {
        if (!DataManager.Instance.tutorialComplete) return;
        Hub?.BtnShopClosePressed();
        Hud?.BtnPausePressed();
    }

    UiRect InstantiateOverCanvas(Template template) => template.InstantiateUi(mainCanvas).Stretch();

    static void ResetCamera()
    {
        var camera = Camera.Main!.Owner;
        camera.Angle = 0;
        camera.Position = Vector2.Zero;
        camera.SkipSmoothing();
    }
}
