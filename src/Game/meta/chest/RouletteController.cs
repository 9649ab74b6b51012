namespace Cinderclimb;

/// <summary>The chest popup, with three views in turn: the chest, the wheel that spins by itself, and the prize.</summary>
public sealed partial class RouletteController : UiComponent
{
    enum ContentType : byte { Chest, Roulette, Prize }

    /// <summary>What follows when a view has gone.</summary>
    enum NextAction { Close, Spin, ShowPrize, ShowChest }

    ContentType contentType;

    /// <summary>Raised with 0 when the popup has closed.</summary>
    public static event Action<int>? OnClosed;

    /// <summary>Spins to run in a row without the chest view; the popup closes after the last.</summary>
    public int instantStarts { private get; set; }

    public required PopupPresentation presentation { get; init; }
    public required TextFieldNew lblHeader { get; init; }
    public required TextFieldNew lblDescription { get; init; }

    /// <summary>Opens the chest in the chest view, and doubles the prize in the prize view.</summary>
    public required VideoButton btnOpenDouble { get; init; }

    public required TutorialMaskController tutorialMask { get; init; }

    static DataManager dm => DataManager.Instance;
    static GameStateController Manager => GameStateController.instance;

    protected override void OnFirstFrame()
    {
        FillInWheelContent();
        Park();
        SetContentType(instantStarts > 0 ? ContentType.Roulette : ContentType.Chest);
    }

    protected override void OnFrame()
    {
        if (isIdle && Manager.backKeyPressed && dm.tutorialComplete) BtnClosePressed();
        UpdateTimeToSpin(Clock.DeltaTime);
    }

    public void BtnOpenDoublePressed()
    {
        if (contentType == ContentType.Chest) OpenChest();
        else btnOpenDouble.Play(AdPlaceFinished);
    }

    public void BtnClosePressed()
    {
        if (contentType == ContentType.Prize) AnnounceCoins();
        Leave(NextAction.Close);
    }

    void AdPlaceFinished(bool finished)
    {
        if (contentType == ContentType.Chest) ChestVideoFinished(finished);
        else if (contentType == ContentType.Prize) DoubleVideoFinished(finished);
    }

    void SetContentType(ContentType cType)
    {
        contentType = cType;
        bool chest = cType == ContentType.Chest, prize = cType == ContentType.Prize;
        blockWheel.Active = cType == ContentType.Roulette;
        imageChestIcon.Active = btnClose.Active = chest;
        imagePrizeIcon.Active = prizeFooter.Active = btnClaim.Active = prize;
        prizeHeader.Active = chest || prize;
        lblDescription.Owner.Active = chest || prize && !GiftIsWrapped;
        btnOpenDouble.Owner.Active = chest || prize && CanDouble;
        presentation.Background.Active = false;

        if (chest) PrepareChestView();
        else if (prize) PreparePrizeView();
        else ResetWheel();
        foreach (var block in sideBlocks) block.Park();
        StartRoutine(ShowContent());
    }

    static void Play(string clip, float pitch = 1) => SoundController.instance.PlayAudioClip(Assets.Clip(clip), 1, pitch);
}
