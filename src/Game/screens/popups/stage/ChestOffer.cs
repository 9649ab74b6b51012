namespace Cinderclimb;

/// <summary>The chest at a stage's end with its button: free, or for a video. Opening it starts the prize wheel.</summary>
public sealed class ChestOffer : UiComponent
{
    const float OpeningFrameRate = 20;

    static readonly Color OutOfReach = new(0.5f, 0.45f, 0.55f);

    VideoButton button = null!;
    FrameAnimator chest = null!;
    bool chestIsFree;

    static DataManager dm => DataManager.Instance;

    /// <summary>The element's origin is the middle of the button; the chest stands on top of it.</summary>
    public static ChestOffer AddTo(UiRect parent, float width, Action clicked)
    {
        var offer = parent.Group("chest").Add<ChestOffer>();
        offer.chest = offer.Element.Flipbook("ui/prizes/chest").At(0, 29).Owner.Get<FrameAnimator>();
        offer.button = offer.Element.VideoButton("str.btn.open", width, clicked);
        return offer;
    }

    /// <summary>Answers whether the chest can be opened.</summary>
    public bool Present(bool videosAllowed)
    {
        chestIsFree = dm.giftChestIsFree;
        button.IconShown = !chestIsFree;
        bool canOpen = chestIsFree || videosAllowed && VideoButton.VideoAvailable;
        if (!canOpen) Withdraw();
        return canOpen;
    }

    public void Claim()
    {
        if (chestIsFree)
        {
            dm.freeChestsOpened++;
            Open();
        }
        else if (VideoButton.VideoAvailable)
        {
            dm.ingameVideoPlayed = true;
            button.Play(AdPlaceFinished);
        }
        else Withdraw();
    }

    /// <summary>Opens the chest, asking nothing for it.</summary>
    public void Open()
    {
        dm.ingameVideoPlayed = true;
        GameStateController.instance.ShowRoulette(instantStarts: 1);
        button.DisableChestBtnWithCaptionKey(VideoButton.OpenedKey);
        chest.Play(Animation.Of(Assets.Frames("ui/prizes/chest-opening"), OpeningFrameRate, loops: false));
    }

    void AdPlaceFinished(bool finished)
    {
        if (finished)
        {
            AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.watched_video + AnalyticsKeys._chest);
            Open();
        }
        else if (VideoButton.VideoAvailable) button.EnableChestBtnWithVideo();
        else Withdraw();
    }

    void Withdraw()
    {
        button.DisableChestBtnWithCaptionKey(VideoButton.NoVideoKey);
        chest.Enabled = false;
        chest.Owner.Get<UiImage>().Color = OutOfReach;
    }
}
