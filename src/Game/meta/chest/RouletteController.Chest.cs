/*
 * Decides how the chest may be opened, keeps the countdown label current and starts the opening.
 * UpdateBtnOpenDoubleContent picks one way in and stores it in openChestType; OpenChest acts on
 * that stored choice when the button is pressed. OnFrame feeds UpdateTimeToSpin, which renews the
 * choice once a free chest is due. A successful opening, at once or after a video, ends in
 * LiftLid, which sends the popup on to the wheel.
 */
namespace Cinderclimb;

// The chest view: the ways to open the chest, and the countdown to the next free one.
public sealed partial class RouletteController
{
    /// <summary>Seconds after which a countdown that ran out before the model's asks it again.</summary>
    const float RecheckTime = 0.01f;

    enum OpenChestType : byte { Tutorial, Free, Video, Coins }

    OpenChestType openChestType;
    float timeToSpin;
    int timeToSpinInt;
    bool askNotifications;

    public required UiRect imageChestIcon { get; init; }
    public required FrameAnimator chestLid { get; init; }
    public required UiRect btnClose { get; init; }

    protected override void OnFocusChanged(bool focused)
    {
        // Never quite 0, so that a chest that came due while the player was away is noticed.
        if (focused) timeToSpin = dm.freeSpins > 0 ? RecheckTime : MathF.Max(dm.timeToNextSpin, RecheckTime);
    }

    void PrepareChestView()
    {
        Arrange(ChestLayout);
        chestLid.Play(ChestRattling);
        timeToSpin = dm.timeToNextSpin;
        UpdateBtnOpenDoubleContent();
    }

    void UpdateBtnOpenDoubleContent()
    {
        // The first match wins: with the tutorial done, no free chest and a video ready, the
        // result is Video. Coins are asked for only when nothing else is left.
        openChestType = !dm.tutorialComplete ? OpenChestType.Tutorial
            : dm.freeSpins > 0 ? OpenChestType.Free
            : VideoButton.VideoAvailable ? OpenChestType.Video
            : OpenChestType.Coins;
        btnOpenDouble.IconShown = openChestType == OpenChestType.Video;
        string caption = openChestType == OpenChestType.Coins ? "str.btn.openCoins" : "str.btn.open";
        btnOpenDouble.Element.Caption().Show(caption, dm.spinCost);
        btnOpenDouble.Element.SetPressable(true);
        UpdateLblDescription();
    }

    void UpdateLblDescription()
    {
        timeToSpinInt = (int)timeToSpin;
        if (dm.freeSpins is > 0 and var chests) lblDescription.ShowCount("str.chest.youHave", chests);
        else lblDescription.Show("str.chest.next", dm.TimeToString(timeToSpinInt));
    }

    void UpdateTimeToSpin(float delta)
    {
        if (contentType != ContentType.Chest || timeToSpin <= 0) return;
        timeToSpin -= delta;
        // The label is rewritten only when the whole second changes: going from 12.01 to 11.99
        // turns 12 into 11, going on to 11.97 writes nothing.
        if ((int)timeToSpin != timeToSpinInt) UpdateLblDescription();
        if (timeToSpin > 0) return;
        // With a free chest the clock stays at or below 0, which stops the counting until
        // PrepareChestView or a regained focus sets it again.
        if (dm.freeSpins > 0) UpdateBtnOpenDoubleContent();
        else timeToSpin = RecheckTime;
    }

    void OpenChest()
    {
        switch (openChestType)
        {
            case OpenChestType.Tutorial:
                LiftLid();
                break;
            case OpenChestType.Free:
                dm.freeSpins--;
                askNotifications = true;
                LiftLid();
                break;
            // The choice was stored when the button was drawn, so availability is tested again; if
            // the video has gone, the next case picks another way.
            case OpenChestType.Video when VideoButton.VideoAvailable:
                btnOpenDouble.Play(AdPlaceFinished);
                break;
            case OpenChestType.Video:
                UpdateBtnOpenDoubleContent();
                break;
            // The guard itself takes the payment. When it returns false, the next case opens the
            // shop and the lid stays shut.
            case OpenChestType.Coins when dm.ChangeCoinsCountBy(-dm.spinCost, true):
                Manager.PlayBuySound();
                LiftLid();
                break;
            case OpenChestType.Coins:
                Manager.ShowCoinsShop(true);
                break;
        }
    }

    void ChestVideoFinished(bool finished)
    {
        if (!finished)
        {
            UpdateBtnOpenDoubleContent();
            return;
        }
        AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.watched_video + AnalyticsKeys._chest);
        LiftLid();
    }

    void LiftLid()
    {
        chestLid.Play(ChestOpening);
        Leave(NextAction.Spin);
    }
}
