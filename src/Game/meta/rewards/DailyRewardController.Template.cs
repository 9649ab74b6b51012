/*
 * Builds the daily bonus popup: the prize on the right block, the heading and the claim button on
 * the left. The prize label starts empty, and the controller writes the amount on its first frame.
 */
namespace Cinderclimb;

public sealed partial class DailyRewardController
{
    public static readonly Template Template = Template.Ui("DailyReward", root =>
    {
        const float ContentWidth = 116;

        var popup = root.Popup(136, 164, "panel-prize");
        var (right, left) = (popup.RightBlock(), popup.LeftBlock());
        right.Rays().At(0, 28);
        var stars = StarsEffectController.AddTo(right, ContentWidth, 64, Palette.Gold).At(0, 32);
        // The sparkle must not start by itself, because ShowContent starts it between the bar and
        // the unfolding.
        stars.activateEmitterOnStart = false;
        right.Picture("ui/prizes/coins-3").At(0, 34);

        var daily = root.Add(new DailyRewardController
        {
            presentation = popup,
            starsEffect = stars,
            lblPrizeValue = right.Label(null, Palette.Gold, ContentWidth, TextFontSize.Big).At(0, -2),
            lblDescription = right.Label("str.daily.description", maxWidth: ContentWidth).At(0, -32),
        });
        left.Heading("str.daily");
        left.Frame("divider", 96, 3).At(0, -16.5f);
        left.Button("str.btn.claim", ContentWidth, ButtonStyle.Main, daily.BtnClaimPressed).At(0, -61);
        var counterEasings = new SlideEasings(Settling: Easing.easeIn, DrawingBack: Easing.linear, Leaving: Easing.easeIn);
        // The coin counter hangs on the root, not on a block, and slides in from the top with
        // easings of its own.
        popup.Slide(SlidingBlock.FromTop(root.TopCoinCounter()).Eased(counterEasings));
        root.WithButtonSounds();
    });
}
