namespace Cinderclimb;

/// <summary>The coins page: coins for a rewarded video, a limited number of times a day.</summary>
public sealed class ShopResourcesController : UiComponent
{
    /// <summary>One card with its margins, so that a lone card stands in the middle of its panel.</summary>
    public const float PageWidth = 110;

    const float ContentHeight = 132, ContentMargin = 7, SocialLockTime = 1;

    readonly Dictionary<ShopResource, BlockResourceController> blocks = [];

    public required UiRect closeLine { get; init; }

    static DataManager dm => DataManager.Instance;

    public static void AddTo(ScrollView page)
    {
        page.Element.Sized(PageWidth, page.Element.Height);
        page.Content.Add(new ShopResourcesController { closeLine = page.Content.RowEnds() });
    }

    protected override void OnEnabled()
    {
        UpdateContent();
        Element.At(0, 0);
    }

    // The day may have turned, or a video come in, while the player was away.
    protected override void OnFocusChanged(bool focused)
    {
        if (focused) UpdateContent();
    }

    protected override void OnDestroyed() => AdvertisingManager.InstanceIfExist?.ResetVideoCallback();

    public void BtnDownPressed() => GameStateController.instance.PlayButtonSound();

    public void BtnResourcePressed(ShopResource btnIndex)
    {
        if (!DoubleClickGuard.Admits()) return;
        if (btnIndex == ShopResource.FreeChests) GameStateController.instance.disableTouchesFor(SocialLockTime);
        else if (VideoButton.VideoAvailable)
        {
            // The answer goes to the page, not to the card: a video that takes the focus has the cards built anew.
            blocks[btnIndex].button.SetPressable(false);
            AdvertisingManager.Instance.ShowVideo(AdPlaceFinished);
        }
        else UpdateVideoButton();
    }

    void UpdateContent()
    {
        foreach (var block in blocks.Values) block.Owner.Destroy();
        blocks.Clear();

        AddBlock(ShopResource.Video, BlockResourceController.CoinsTemplate).lblDescription.Show("str.coinsValue", dm.videoReward);
        UpdateVideoButton();
        if (SocialPage.Exists)
        {
            var chests = AddBlock(ShopResource.FreeChests, BlockResourceController.ChestsTemplate);
            chests.lblDescription.ShowCount("str.chests", RSettings.GetInt(RSettings.InstagramChests));
            chests.button.Caption().textKey = "str.btn.social";
        }

        closeLine.At(ShopCard.CellX(blocks.Count), 0);
        Element.Sized(closeLine.X + ContentMargin, ContentHeight);
    }

    BlockResourceController AddBlock(ShopResource resource, Template template)
    {
        var block = template.InstantiateUi(Owner).At(ShopCard.CellX(blocks.Count), 0).Get<BlockResourceController>();
        (block.rController, block.btnIndex) = (this, resource);
        return blocks[resource] = block;
    }

    void UpdateVideoButton()
    {
        bool available = dm.dailyVideoAvailable;
        if (available) dm.showShopBadge = false;
        var button = blocks[ShopResource.Video].button;
        button.Caption().textKey = available ? "str.free" : VideoButton.NoVideoKey;
        button.SetPressable(available);
    }

    void AdPlaceFinished(bool finished)
    {
        if (IsDestroyed) return;
        if (finished)
        {
            AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.watched_video + AnalyticsKeys._coins);
            dm.DailyVideoViewsIncrease();
            GameStateController.instance.PlayBuySound();
            dm.ChangeCoinsCountBy(dm.videoReward, true);
            blocks[ShopResource.Video].icon.AnimateBlockIcon();
        }
        UpdateVideoButton();
    }
}
