/*
 * Builds the popup's tree of elements once and holds the measures and pictures that its views
 * share. The template creates the elements of all three views side by side and hands them to the
 * controller, which later switches them on and off. Arrange moves and restyles the shared ones for
 * the chest or the prize, while the wheel has a frame of its own. FillInWheelContent calls
 * DrawSector to fill the empty holders that AddSector made.
 */
namespace Cinderclimb;

public sealed partial class RouletteController
{
    const float PanelWidth = 136, PanelTop = 87, ButtonWidth = 116, ShowcaseY = 42, PrizeZoom = 2, MaskZoom = 4;

    /// <summary>Coins from which a sector and a prize are shown with a greater pile.</summary>
    const int BigWin = 100;

    /// <summary>How far the wheel's block reaches below its origin.</summary>
    const float WheelBlockDepth = 92;

    /// <summary>The tray under the prize view holds the claim button, and sometimes the offer to double too.</summary>
    const float ShortTray = 34, LongTray = 56;

    /// <summary>What differs between the two views that stand on the panel. The panel's top edge is the same in both.</summary>
    sealed record Layout(string Frame, float Height, string HeaderKey, float DescriptionY, ButtonStyle Button, float ButtonY);

    /// <summary>
    /// With the top edge at 87, the chest panel reaches down to 87 - 178 = -91 and the prize panel
    /// to 87 - 104 = -17.
    /// </summary>
    static readonly Layout ChestLayout = new("panel", 178, "str.chest", -10, ButtonStyle.Main, -48);
    static readonly Layout PrizeLayout = new("panel-prize", 104, "str.youWon", 4, ButtonStyle.Video, -58);

    static Animation ChestRattling => Animation.Of(Assets.Frames("ui/prizes/chest"), framesPerSecond: 10);
    /// <summary>
    /// It plays once and stops, unlike a looping animation, since the view leaves while the lid
    /// opens.
    /// </summary>
    static Animation ChestOpening => Animation.Of(Assets.Frames("ui/prizes/chest-opening"), framesPerSecond: 50, loops: false);

    public static readonly Template Template = Template.Ui("Roulette", root =>
    {
        var popup = root.Popup(PanelWidth, ChestLayout.Height);
        var footer = root.Group("footer");
        footer.Frame("divider", 96, 3).At(0, -6.5f);
        // The tray hangs from the lower edge of the prize panel, at -17. Its height of 0 is
        // replaced by PreparePrizeView.
        var tray = footer.Frame("inset", ButtonWidth + 12, 0).At(0, PanelTop - PrizeLayout.Height);
        // With the pivot on the top edge the tray grows downwards only. At 34 high it spans -17 to
        // -51, which puts the claim button at -34 in its middle.
        tray.Pivot = new Vector2(0.5f, 1);

        var chest = root.Group("chest").At(0, ShowcaseY - 4);
        chest.Rays();
        var lid = chest.Flipbook("ui/prizes/chest");

        var prize = root.Group("prize").At(0, ShowcaseY);
        prize.Rays().Owner.LocalScale = new Vector2(0.8f);
        var stars = StarsEffectController.AddTo(prize, ButtonWidth, 56, Palette.Gold);
        (stars.activateEmitterOnStart, stars.holeRect) = (false, new Rect(-36, -32, 72, 24));
        var coins = prize.Group("coins");
        var picture = prize.Group("picture");
        // The mask controller is added to this same element below, and ShowReward finds the image
        // through the controller's owner.
        picture.Add<UiImage>();
        var gift = prize.Group("gift").Add<UiImage>();
        Show(gift, "ui/prizes/gift", PrizeZoom);

        var header = root.Group("header").At(0, PanelTop);
        var description = root.Label(maxWidth: ButtonWidth);
        var openDouble = root.VideoButton("str.btn.doubleReward", ButtonWidth, () => Popup().BtnOpenDoublePressed());
        var close = root.Button("str.btn.close", ButtonWidth, ButtonStyle.Plain, () => Popup().BtnClosePressed()).At(0, -72);
        var claim = root.Button("str.btn.claim", ButtonWidth, ButtonStyle.Main, () => Popup().BtnClaimPressed()).At(0, -34);
        // Kept in a local because it is used twice, as blockOpenDouble and among sideBlocks.
        // ShowContent compares the two to hold the offer back, so both must be the same block.
        var openDoubleBlock = SlidingBlock.FromLeft(openDouble.Element);

        var wheelBlock = root.Group("wheel block");
        // Same height and top edge as the chest panel, so it spans 87 to -91, just within
        // WheelBlockDepth.
        wheelBlock.Frame("panel-prize", 158, ChestLayout.Height).At(0, PanelTop - ChestLayout.Height / 2).Heading("str.wheel");
        var axle = wheelBlock.Group("axle").At(0, -9);
        // Sectors are children of the disc and turn with it. The hub and the pointer belong to the
        // axle and stay still.
        var wheel = axle.Picture("ui/wheel/disc").Element;
        // ToList makes AddSector run once for each index. The result is read twice below, for
        // lights and for holders, and a lazy query would build two sets of sectors.
        var sectors = Enumerable.Range(0, SectorCount).Select(index => AddSector(wheel, index)).ToList();
        axle.Picture("ui/wheel/hub");

        root.Add(new RouletteController
        {
            presentation = popup,
            prizeHeader = header,
            lblHeader = header.Heading(null),
            lblDescription = description,
            imageChestIcon = chest,
            chestLid = lid.Owner.Get<FrameAnimator>(),
            imagePrizeIcon = prize,
            prizeCoins = coins,
            prizeCoinsPile = coins.Group("pile").At(0, 8).Add<UiImage>(),
            lblPrizeCoins = coins.Label(null, Palette.Gold, ButtonWidth, TextFontSize.Big).At(0, -22),
            prizePicture = picture.Add<UIMaskController>(),
            prizeGift = gift.Element,
            starsEffect = stars,
            prizeFooter = footer,
            buttonTray = tray,
            btnOpenDouble = openDouble,
            btnClose = close,
            btnClaim = claim,
            blockWheel = wheelBlock,
            wheelTransform = wheel,
            arrowTransform = axle.Picture("ui/wheel/pointer").At(0, 74).Element,
            wheelSectors = [.. sectors.Select(sector => sector.Light)],
            wheelSectorsContents = [.. sectors.Select(sector => sector.Holder)],
            blockCoins = SlidingBlock.FromTop(root.TopCoinCounter()),
            blockOpenDouble = openDoubleBlock,
            sideBlocks =
            [
                openDoubleBlock, SlidingBlock.FromLeft(header), SlidingBlock.FromLeft(footer),
                .. new[] { chest, prize, description.Element, close, claim }.Select(element => SlidingBlock.FromRight(element)),
            ],
            tutorialMask = TutorialMaskController.AddTo(root),
        });
        root.WithButtonSounds();

        // Looked up at the press, since the buttons are made before the controller is added to the
        // root.
        RouletteController Popup() => root.Get<RouletteController>();
    });

    static (UiRect Light, UiRect Holder) AddSector(UiRect wheel, int index)
    {
        var sector = wheel.Group("sector");
        // The half step puts the sector's middle between two pegs: index 0 stands at 22.5 degrees
        // and covers 0 to 45, index 7 stands at 337.5.
        sector.LocalAngle = (index + 0.5f) * SectorAngle;
        var light = sector.Picture("ui/wheel/sector-glow");
        // Bright for the first eighth of a second and faint for the next. It shows only while the
        // light is active, from AnimateSector until ResetWheel.
        var blinking = new Animation
        {
            Duration = 0.25f,
            Loops = true,
            Apply = phase => light.Color = Palette.Text.WithAlpha(phase < 0.5f ? 0.35f : 0.12f),
        };
        light.Owner.Add(new FrameAnimator { Playing = blinking });
        return (light.Element, sector.Group("content").At(0, 47));
    }

    /// <summary>
    /// Adds new elements to the holder at each call, so it must run only once for a holder, as it
    /// does on the first frame.
    /// </summary>
    static void DrawSector(UiRect holder, RouletteSectorInfo sector)
    {
        if (sector.type != RouletteContentType.Coins)
        {
            holder.Picture(PictureOf(sector.type, sector.value));
            return;
        }
        // The tuned value is a multiple: 5 with a base of 20 makes 100 coins, which just reaches
        // BigWin and gets the pile.
        int coins = sector.value * dm.rouletteMoneyBaseValue;
        holder.Label(null, coins >= BigWin ? Palette.Text : Palette.Gold, maxWidth: 38).At(0, 8).text = CoinText.Leading(coins);
        if (coins >= BigWin) holder.Picture("ui/prizes/coins-1").At(0, -8);
    }

    /// <summary>
    /// Shield pictures exist for 1 to 4 here, so a doubled prize of 6 shields shows the fourth.
    /// </summary>
    static string PictureOf(RouletteContentType type, int count) => type switch
    {
        RouletteContentType.Shield => FormattableString.Invariant($"ui/prizes/shields-{Math.Clamp(count, 1, 4)}"),
        RouletteContentType.Energy => "ui/prizes/energy",
        _ => "ui/prizes/gift",
    };

    static string PileOf(int coins) => coins < BigWin ? "ui/prizes/coins-2" : "ui/prizes/coins-3";

    /// <summary>
    /// The element takes the sprite's own size times the zoom, so a new picture is never stretched
    /// to the old one's shape.
    /// </summary>
    static void Show(UiImage image, string sprite, float zoom = 1)
    {
        image.Sprite = Assets.Sprite(sprite);
        image.Element.SizeDelta = image.Sprite.Size * zoom;
    }

    /// <summary>
    /// Must run before ShowContent, which animates the panel to the bgSize set here.
    /// </summary>
    void Arrange(Layout layout)
    {
        presentation.bgSize = new Size(PanelWidth, layout.Height);
        // Y is the panel's middle, so a lower panel needs a higher one to keep its top at 87: -2
        // for the chest, 35 for the prize.
        Background.Y = PanelTop - layout.Height / 2;
        Background.Get<UiImage>().Sprite = Assets.Sprite($"ui/frames/{layout.Frame}");
        lblHeader.textKey = layout.HeaderKey;
        lblDescription.Element.Y = layout.DescriptionY;
        btnOpenDouble.Element.Sized(ButtonWidth, layout.Button.Height).SetStyle(layout.Button);
        btnOpenDouble.Element.Y = layout.ButtonY;
    }
}
