namespace Cinderclimb;

/// <summary>A button for a rewarded video: on offer, disabled with a reason, or disabled while its video plays.</summary>
public sealed class VideoButton(string offerKey) : UiComponent
{
    public const string NoVideoKey = "str.btn.noAdAvailable", OpenedKey = "str.btn.opened";

    const float IconGap = 4;

    public static bool VideoAvailable => AdvertisingManager.Instance.IsVideoAvailable;

    /// <summary>Switch it off where the reward is free this time.</summary>
    public bool IconShown
    {
        get => Icon.Active;
        set
        {
            if (value == Icon.Active) return;
            Icon.Active = value;
            // The caption has the icon's room while the icon is away.
            float room = Icon.Width + Element.Child(0).Get<UiRow>().Gap;
            Element.Caption().maxWidth += value ? -room : room;
            Element.Caption().UpdateSize();
        }
    }

    UiRect Icon => Element.Child(0).Child(0);

    protected override void OnCreated() => Element.Caption().textFieldDidResized = TextFieldVideoDidResized;
    protected override void OnDestroyed() => AdvertisingManager.InstanceIfExist?.ResetVideoCallback();

    public void EnableChestBtnWithVideo()
    {
        Element.SetPressable(true);
        IconShown = true;
        Element.Caption().textKey = offerKey;
    }

    /// <summary>Without a key the button keeps its caption and icon.</summary>
    public void DisableChestBtnWithCaptionKey(string? key)
    {
        Element.SetPressable(false);
        if (key == null) return;
        IconShown = false;
        Element.Caption().textKey = key;
    }

    /// <summary>Offers a video if there is one, and says so if there is none.</summary>
    public void Refresh()
    {
        if (VideoAvailable) EnableChestBtnWithVideo();
        else DisableChestBtnWithCaptionKey(NoVideoKey);
    }

    /// <summary>Plays a video, disabled meanwhile. The answer may come at once; a button that is gone drops it.</summary>
    public void Play(Action<bool> adPlaceFinished)
    {
        DisableChestBtnWithCaptionKey(null);
        AdvertisingManager.Instance.ShowVideo(finished => { if (!IsDestroyed) adPlaceFinished(finished); });
    }

    void TextFieldVideoDidResized(TextFieldNew label) => Element.LineUpFace(IconGap);
}
