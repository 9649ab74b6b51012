/*
 * Builds the whole run screen in code and hands its pieces to a new GameHudController. Helper
 * methods make the header, bars, plates, masks and hands, and the controller receives them through
 * its required properties. The order of creation is the order of drawing, so moving a line here
 * can put one element behind another. Some lists are read by position elsewhere, so their order
 * counts too: the hands by the tutorial, the bars by the search for a free one.
 */
namespace Cinderclimb;

// From back to front. Pictures and labels are kept together where they can be: each change between them is a draw call.
public sealed partial class GameHudController
{
    const float HeaderHeight = 24, HeaderMargin = 3, TallyX = 29, BarWidth = 52, BarHeight = 16;

    /// <summary>
    /// ShowTutorial counts the steps down and shows hand 4 - stepIndex, so step 4 is Right and step
    /// 1 is Down.
    /// </summary>
    static readonly SDirection[] SwipesInOrder = [SDirection.Right, SDirection.Up, SDirection.Left, SDirection.Down];

    public static readonly Template Template = Template.Ui("GameHud", root =>
    {
        // The buttons below are made before the controller exists. Their lambdas capture this
        // variable and read it only when pressed, by which time it is filled.
        GameHudController hud = null!;

        var cover = root.Cover(Color.Black);
        var gates = root.Picture("world/terrain/gates", ColorPairs.All[0].Main);
        var masks = root.Group("tutorial").Stretch();
        var maskImages = Masks(masks);
        // The left bar comes first and is therefore the first to be taken.
        PowerupBar[] bars = [Bar(root, 0), Bar(root, 1)];

        var shield = root.Picture("ui/hud/shield-button");
        shield.Element.Anchor(0, 0).Clickable(() => hud.BtnShieldPressed());
        var shieldIcon = shield.Element.Picture("ui/hud/shield").At(0, 1);
        var shieldBadge = shield.Element.Frame("plate", 22, 12).At(0, -18);

        var header = Header(root);
        UiImage[] stars = [.. Enumerable.Range(0, 3).Select(i => Star(header, i))];
        var pause = header.IconButton("ui/icons/pause", () => hud.BtnPausePressed()).Anchor(0, 0.5f);
        // Needs the finished button, since half its width is added to keep the margin free at the
        // left.
        pause.X = HeaderMargin + pause.Width / 2;
        // Exactly where a popup's counter comes to lie over it.
        var coins = header.TopCoinCounter();

        var hands = Hands(root);

        // Both are opaque, so they keep below the player, who rides low in the fan's wind, and off the way ahead.
        var banner = BlackPlate(root, "powerup name").Anchor(0.5f, 0).At(0, 22);
        // OnFirstFrame measures this size into bgTimerSize, so it is also what the countdown
        // unfolds to.
        var timer = BlackPlate(root, "countdown").Sized(40, 32).Anchor(0.5f, 0).At(0, 52);

        hud = root.Add(new GameHudController
        {
            gameLayerTemplate = GameController.Template,
            imgHubBackground = cover,
            gates = gates,
            torch_1 = Torch(gates, side: -1),
            torch_2 = Torch(gates, side: 1),
            blockTopTransform = header,
            imagesStars = stars,
            btnPause = pause,
            blockCoins = coins,
            lblScore = HeaderLabel(header, Palette.Text, TextFontSize.Medium, y: 5),
            lblMultiplier = HeaderLabel(header, Palette.Glacier, TextFontSize.Small, y: -6),
            imgBtnShield = shield,
            imgBtnShieldIcon = shieldIcon,
            lblBtnShieldCount = shieldBadge.Label(maxWidth: 18),
            powerupBars = bars,
            powerupBarIconSprites =
            [
                .. new[] { "shield", "coin-addict", "freeze", "magnet", "score-booster" }
                    .Select(name => Assets.Sprite($"ui/icons/powerup-{name}")),
            ],
            bgPowerupName = banner,
            bgPowerupNameLine = banner.Group("line").Stretch().Add(new UiImage { Color = Palette.Text }).Element,
            lblPowerupName = banner.Label(color: Palette.Gold),
            bgTimerTransform = timer,
            lblTimer = CountdownDigit(timer),
            tutorialTransform = masks,
            tutorialMaskTransform = maskImages,
            tutorialHands = hands,
            timerSound = Assets.Clip("hud/countdown"),
            startAudio = Assets.Clip("hud/start"),
            bgMusic = Assets.Clip("music/story"),
        });
        // Unlike the lambdas above, this method group takes hud's value at once, so it has to come
        // after the assignment.
        root.OnAnyButtonDown(hud.BtnDown);
    });

    /// <summary>
    /// The anchors span the top edge, so the width follows the screen, and a width of 0 in Sized
    /// adds nothing to it. The backing and the edge line follow the header in the same way.
    /// </summary>
    static UiRect Header(UiRect root)
    {
        var header = new UiRect("header", root) { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1) };
        // It reaches above the screen, so that the header's overshoot opens no gap.
        var backing = header.Sized(0, HeaderHeight).Group("backing").Stretch().Sized(0, 8).At(0, 4);
        backing.Add(new UiImage { Color = Color.Black.WithAlpha(0.85f) });
        var edge = new UiRect("edge", header) { AnchorMin = new(0, 0), AnchorMax = new(1, 0) }.Sized(0, 1).At(0, -0.5f);
        edge.Add(new UiImage { Color = Palette.Twilight });
        return header;
    }

    static TextFieldNew HeaderLabel(UiRect header, Color color, TextFontSize size, float y)
    {
        var label = header.Label(color: color, maxWidth: 52, size: size, align: TextAligment.Left);
        label.Element.Anchor(0, 0.5f);
        return label.At(TallyX, y);
    }

    /// <summary>
    /// The stars stand at 37, 54 and 71, where the score labels are as well. IsArcade decides which
    /// of the two is shown, so they never appear together.
    /// </summary>
    static UiImage Star(UiRect header, int index)
    {
        var star = header.Picture("ui/hud/star");
        star.Element.Anchor(0, 0.5f);
        return star.At(TallyX + 8 + 17 * index, 0);
    }

    /// <summary>
    /// A child of the gates, so it goes where they go. A side of -1 mirrors the place across the
    /// middle and leaves its height alone.
    /// </summary>
    static UiImage Torch(UiImage gates, int side)
    {
        var torch = gates.Element.Flipbook("world/terrain/torch", GatesController.animationRatetorches);
        torch.Element.LocalPosition = GatesController.TorchPlace * new Vector2(side, 1);
        return torch;
    }

    /// <summary>The first bar hangs under the header's left end, the second under its right.</summary>
    static PowerupBar Bar(UiRect root, int side)
    {
        // With side 0 the factor is 1 and x is 3 + 26 = 29; with side 1 it is -1 and x is -29,
        // counted from the right edge. Both lie at y = -24 - 3 - 8 = -35.
        var bar = BlackPlate(root, "powerup bar").Sized(BarWidth, BarHeight).Anchor(side, 1)
            .At((1 - 2 * side) * (HeaderMargin + BarWidth / 2), -HeaderHeight - HeaderMargin - BarHeight / 2);
        // The icon's centre is 9 from the plate's left edge. This picture only holds the place
        // until Show sets the right one.
        var icon = bar.Picture("ui/icons/powerup-shield", Accent.Yellow).At(9 - BarWidth / 2, 0);
        // The frame spans -9 to 23 on a plate that ends at 26, which leaves 3 free at the right.
        // The fill covers the frame's inside, and FillAmount alone sets how much of it is seen.
        var fill = bar.Frame("bar", 32, 8).At(7, 0).Frame("bar-fill", 0, 0).Stretch(2).Get<UiImage>();
        (fill.Mode, fill.Color) = (UiImage.Modes.FilledFromLeft, Accent.Yellow);
        return new PowerupBar(bar, icon, fill);
    }

    static UiRect BlackPlate(UiRect root, string name)
    {
        // Made without a size, which is the caller's to give: the bars and the countdown do so
        // with Sized, the banner when ProcessPowerupName sets its SizeDelta.
        var plate = root.Frame("plate", 0, 0);
        (plate.Name, plate.Get<UiImage>().Color) = (name, Color.Black);
        // Stretched over the plate, so the outline follows while the plate unfolds or folds.
        plate.Frame("outline", 0, 0).Stretch().Get<UiImage>().Color = Palette.Gold;
        return plate;
    }

    /// <summary>It fades with its ground, which is as black as the plate.</summary>
    static TextFieldNew CountdownDigit(UiRect plate)
    {
        // ShowDigit sets and fades only the ground's opacity; textOpacityFromBg makes the digit
        // follow it.
        var digit = plate.Label(size: TextFontSize.Big);
        digit.Owner.Add<UiImage>();
        (digit._bgColor, digit.textOpacityFromBg) = (Color.Black, true);
        return digit;
    }

    /// <summary>Two steps of darkness above and below a lit band, in which the player stands.</summary>
    static UiRect Masks(UiRect overlay)
    {
        // Only the four masks may go into this group: FadeMasksFromClear walks its children and
        // expects a UiImage on each.
        var masks = overlay.Group("masks").Stretch();
        // The masks of a side overlap. At MaskOpacity 0.5, one covers the strip from 36 to 48 off
        // the middle and darkens it by half; beyond 48 both do, which makes three quarters.
        overlay.Add(new GameHudMaskController
        {
            masksUpTransform = [Mask(side: 1, from: 36), Mask(side: 1, from: 48)],
            masksDownTransform = [Mask(side: -1, from: 36), Mask(side: -1, from: 48)],
        });
        return masks;

        // As large as the screen, and moved out of the middle.
        UiRect Mask(int side, float from) =>
            new UiRect("mask", masks) { AnchorMin = new(0, side / 2f), AnchorMax = new(1, 1 + side / 2f) }
                .At(0, side * from).Add(new UiImage { Color = Color.Clear }).Element;
    }

    static UiRect[] Hands(UiRect root)
    {
        var layer = root.Group("hands").Stretch();
        // The places must agree with the constants of the tutorial: 0 to 3 are the swipes, 4 is
        // DoubleTapHand and 5 is ShieldButtonHand.
        UiRect[] hands =
        [
            .. SwipesInOrder.Select(direction => TutorialHandController.Swipe(layer, direction)),
            TutorialHandController.DoubleTap(layer),
            TutorialHandController.PointingAt(layer, ShieldInPlace + new Vector2(7, -6)),
        ];
        foreach (var hand in hands) hand.Active = false;
        return hands;
    }
}
