/*
 * Builds the hub's tree of elements and fills the controller's fields with the parts that its
 * other code shows, moves or rewrites. Instantiating the template adds the controller and runs
 * Build, which makes the walls, the three pages, then the top bar, offers, tabs and tutorial mask
 * that the pages share. The fields must be filled before OnCreated runs, since that already
 * switches pages. Small helpers at the end supply badges, edge lines, page areas and veils.
 */
namespace Cinderclimb;

public sealed partial class GameOverController
{
    const float TabWidth = 50, TabHeight = 32, TabStep = 53, OfferY = 46, Margin = 4, TopBarHeight = 46, ButtonRowY = -35;

    /// <summary>The top of the offers, above the bottom edge.</summary>
    const float PageBottom = LedgeY + OfferY + 9;

    public static readonly Template Template = Template.Ui("Hub", root => root.Add<GameOverController>().Build(root));

    void Build(UiRect root)
    {
        BuildWalls(root);
        BuildStoryPage(screenStory = root.Group("story").Stretch());
        BuildArcadePage(screenArcade = root.Group("arcade").Stretch());
        screenShop = root.Group("shop").Stretch();
        // The shop reaches down to the top of the tabs, 23 units lower than the other pages (32
        // above the ledge against 46 + 9), because the offers are hidden while it is open.
        shopPanel = Between(screenShop, bottom: LedgeY + TabHeight).ShopPanel();
        // No page shows until SetActiveContent, called from OnCreated, picks one.
        screenShop.Active = screenStory.Active = screenArcade.Active = false;

        BuildTopBar(blockTopTransform = TopEdge(root, "top"));
        BuildOffers(blockOffersTransform = root.Group("offers").Anchor(0.5f, 0).At(0, LedgeY));
        BuildTabs(blockBottomTransform = root.Group("bottom").Anchor(0.5f, 0).At(0, LedgeY));
        tutorialMask = TutorialMaskController.AddTo(root);
        root.OnAnyButtonDown(BtnDown);
    }

    void BuildWalls(UiRect root)
    {
        root.Picture("ui/hub/wall").Element.Anchor(0, 0);
        // The right wall is the left one's picture, mirrored by the negative x scale.
        root.Picture("ui/hub/wall").Element.Anchor(1, 0).LocalScale = new Vector2(-1, 1);
        wallsFadeColor = Veil(root, Color.Black);
    }

    void BuildStoryPage(UiRect page)
    {
        var middle = Between(page, bottom: PageBottom);
        scrollStoryController = ScrollLevelsController.AddTo(middle, this).At(0, -11);
        // The veil comes after the map and before the heading among the page's children; the
        // heading has its own area to keep that order.
        storyFadeColor = Veil(page, Color.Clear);

        var heading = Between(page, bottom: PageBottom);
        lblStoryHeaderTransform = heading.Label("str.story", size: TextFontSize.Big, maxWidth: 140).At(0, 62).Element;
        lblStoryDescriptionTransform = heading.Label("str.story.description", Palette.Quiet, maxWidth: 150).At(0, 49).Element;

        var blockTopStory = TopEdge(page, "story top");
        lblMaxLevelValue = blockTopStory.Label("str.maxLevel", Palette.Quiet);
        blockTopStory.Active = false;
    }

    void BuildArcadePage(UiRect page)
    {
        var middle = Between(page, bottom: PageBottom);
        gatesTransform = middle.Flipbook("ui/hub/gates").At(0, -2).Element;
        logoTransform = middle.Flipbook("ui/title/logo-small").At(0, 55).Element;
        lblScoreTransform = middle.Label("str.score", Palette.Quiet).At(0, 63).Element;
        // The holder's -ValueX and the label's ValueX cancel out, so the score rests at x 0 while
        // the label can slide inside its holder.
        lblScoreValue = middle.Group("score").At(-ValueX, 51).Label(size: TextFontSize.Big).At(ValueX, 0);

        var bestCaption = middle.Group("best").At(0, 37);
        var best = bestCaption.Label("str.best", Palette.Glacier);
        var newBest = bestCaption.Label("str.new", Palette.Ember);
        // TextFieldDidResized moves this holder to sit beside the caption. With a caption 30 wide,
        // a value 21 wide and no new-best word, the caption is centred on -12 and the value starts
        // at -12 + 15 + 3 = 6, so the row runs from -27 to 27.
        lblBestValue = middle.Group("best value").At(0, 37).Label(color: Palette.Glacier, align: TextAligment.Left).At(ValueX, 0);
        // The row's centre depends on the width of each of the three labels, so a change in one
        // has to lay out the whole row again.
        best.textFieldDidResized = newBest.textFieldDidResized = lblBestValue.textFieldDidResized = TextFieldDidResized;
        (lblBestTransform, lblNewRecord) = (best.Element, newBest.Element);

        btnPlayArcadeTransform = middle.Button("str.btn.play", 96, ButtonStyle.Main, BtnPlayArcadePressed).At(0, -43);
        btnPlayArcadeTransform.Caption().fontSize = TextFontSize.Big;
        lblArcadeDescriptionTransform = middle.Label("str.arcade.description", Palette.Quiet, maxWidth: 140).At(0, -60).Element;
        btnShareScore = middle.IconButton("ui/icons/share", BtnShareScorePressed).At(63, -43);

        // The drop of 20 is added back in the leaders button's own offset: -20 + (-35 + 20) = -35,
        // level with the top bar's button row.
        blockTopArcadeTransform = TopEdge(page, "arcade top").At(0, -20);
        btnLeaders = blockTopArcadeTransform.Button("str.btn.leaders", 40, ButtonStyle.Plain, BtnHighScoresPressed, height: 20);
        btnLeaders.WithIcon("ui/icons/leaderboard").Caption().textFieldDidResized = LblBtnLeadersResized;
        // Greyed, because there is no game service behind it.
        btnLeaders.Anchor(0, 1).At(76, ButtonRowY + 20).SetPressable(false);
    }

    void BuildTopBar(UiRect bar)
    {
        var left = bar.Group("left").Anchor(0, 1);
        var level = left.Frame("bar", 54, 8).At(49, -16);
        imageLevelProgressBar = level.Frame("bar-fill", 50, 4).Get<UiImage>();
        (imageLevelProgressBar.Mode, imageLevelProgressBar.Color) = (UiImage.Modes.FilledFromLeft, Palette.Glacier);
        lblLevelValue = left.Picture("ui/hub/level-badge").At(14, -12).Element.Label();
        lblScoreMultValue = left.Label("str.scoreMultX", Palette.Quiet, maxWidth: 52, align: TextAligment.Left).At(27, -7);

        btnMissions = left.IconButton("ui/icons/missions", BtnMissionsPressed).At(15, ButtonRowY);
        left.IconButton("ui/icons/settings", BtnSettingsPressed).At(41, ButtonRowY);
        btnMissionsBadge = CountBadge(btnMissions);

        HangRight(bar.CoinCounter(BtnMoreCoinsPressed), -12);
        HangRight(bar.EnergyCounter(BtnRefillEnergyPressed), ButtonRowY);

        // With the pivot on its right edge, a counter keeps its distance from the screen's edge
        // and grows leftwards as its width changes.
        static void HangRight(UiRect counter, float y) => counter.Anchor(1, 1).At(-Margin, y).Pivot = new Vector2(1, 0.5f);
    }

    void BuildOffers(UiRect block)
    {
        // Two layouts share this row: one wide chest from -48 to 48, or a chest and a video
        // button, each 72 wide, with 4 units between them. They overlap, so only one layout should
        // be active at a time.
        btnRouletteFull = Chest(width: 96, x: 0);
        btnRoulette = Chest(width: 72, x: -38);
        btnVideo = block.Button("str.powerup.0", 72, ButtonStyle.Video, BtnVideoPressed).At(38, OfferY);
        btnVideo.WithIcon("ui/icons/video");
        (btnRouletteFullBadge, btnRouletteBadge) = (CountBadge(btnRouletteFull), CountBadge(btnRoulette));
        btnVideoBadge = AlertBadge(btnVideo);

        UiRect Chest(float width, float x) =>
            block.Button("str.chest", width, ButtonStyle.Plain, BtnSpinRoulettePressed).WithIcon("ui/icons/chest").At(x, OfferY);
    }

    void BuildTabs(UiRect block)
    {
        // The block stands at LedgeY, so -LedgeY brings the lava back to the bottom edge.
        block.Flipbook("ui/hub/lava").At(-56, -LedgeY);
        block.Flipbook("ui/hub/lava").At(56, -LedgeY);
        block.Picture("ui/hub/ledge").At(0, -4);
        btnShop = Tab(block, HubTab.Shop, "shop", BtnShopPressed);
        btnStory = Tab(block, HubTab.Story, "story", BtnStoryPressed);
        btnArcade = Tab(block, HubTab.Arcade, "arcade", BtnArcadePressed);
        btnShopBadge = AlertBadge(btnShop).At(-7, -7);
    }

    UiRect Tab(UiRect block, HubTab tab, string name, Action clicked)
    {
        // Subtracting Story turns the enum's order into -1, 0 and 1, giving x of -53, 0 and 53.
        // Reordering HubTab would move the tabs. Half the height lifts the tab to stand on the
        // block's line.
        var element = block.Frame("tab", TabWidth, TabHeight).At((tab - HubTab.Story) * TabStep, TabHeight / 2);
        // The name doubles as the text key of the caption below, so renaming the element changes
        // what the tab says.
        element.Clickable(clicked).Name = $"str.{name}";
        element.Picture($"ui/hub/tab-{name}").At(0, 5);
        var caption = element.Label(element.Name, maxWidth: TabWidth - 4).At(0, -9);

        var button = element.Get<UiButton>();
        // The assignment replaces any earlier handler, so it has to come before the addition.
        button.Pressed = BtnDown;
        button.Pressed += () => BtnMenuDown(tab);
        button.Released = BtnMenuUp;
        // The open tab is the one that can't be pressed.
        button.ShowLook = look =>
        {
            // Pressed and disabled both count as open: a held tab looks open at once, and the open
            // tab, which is disabled, stays so. BtnMenuDown relies on this to close the old tab's
            // look.
            bool open = look != UiButton.Looks.Normal;
            element.Get<UiImage>().Sprite = Assets.Sprite(open ? "ui/frames/tab-open" : "ui/frames/tab");
            caption.color = open ? Palette.Text : Palette.Quiet;
        };
        return element;
    }

    static UiRect CountBadge(UiRect button)
    {
        var badge = button.Frame("badge", 10, 10).Anchor(1, 1).At(-2, -2);
        badge.Label(color: Color.White);
        return badge;
    }

    static UiRect AlertBadge(UiRect button) => button.Picture("ui/icons/alert").Element.Anchor(1, 1).At(-2, -2);

    /// <summary>A line along the parent's top edge, to hang things from.</summary>
    static UiRect TopEdge(UiRect parent, string name) => new(name, parent) { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One };

    /// <summary>The room between the top bar and a height above the bottom edge.</summary>
    static UiRect Between(UiRect page, float bottom) =>
        page.Group("middle").Stretch().Sized(0, -TopBarHeight - bottom).At(0, (bottom - TopBarHeight) / 2);

    /// <summary>A cover that lets presses through.</summary>
    static UiRect Veil(UiRect parent, Color color) => parent.Group("veil").Stretch().Add(new UiImage { Color = color }).Element;
}
