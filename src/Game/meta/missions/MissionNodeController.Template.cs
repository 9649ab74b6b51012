/*
 * Builds one mission row, with the icon and description above and the progress bar and claim
 * button below. The parts are handed to a controller on the row's root, which fills them when it
 * is given a mission and then calls ShowReached to set the colours.
 */
namespace Cinderclimb;

public sealed partial class MissionNodeController
{
    /// <summary>By <see cref="MissionType"/>.</summary>
    static readonly IReadOnlyList<string> Icons =
    [
        "complete-stage", "play-arcade", "collect-dots", "collect-stars", "no-revive", "all-dots", "gain-points", "play-roulette",
    ];

    public static readonly Template Template = Template.Ui("Mission", root =>
    {
        const float Width = 136, Height = 42, TopY = 8, BottomY = -11;

        root.Sized(Width, Height).Add<UiImage>();
        // The frame is 4 wider than a full fill, 58 against 54, and the fill starts 2 in, which
        // leaves a rim of 2 at both ends.
        var bar = root.Frame("bar", FullBarWidth + 4, 14).At(-36, BottomY);
        var fill = bar.Group("fill").Sized(FullBarWidth, 10).Anchor(0, 0.5f).At(2, 0).Add<UiImage>().Element;
        // With the pivot on its left edge the fill keeps its start in place when its width
        // changes, and grows to the right.
        fill.Pivot = new Vector2(0, 0.5f);
        // The controller does not exist yet, so the action looks it up when pressed.
        var claim = root.Button("str.mission.claim", 70, ButtonStyle.Main,
            () => root.Get<MissionNodeController>().BtnClaimRewardPressed(), height: 14);
        // The caption's 37 and the value's 30 share the button's width of 70.
        claim.Caption().maxWidth = 37;

        root.Add(new MissionNodeController
        {
            imgIcon = root.Picture($"ui/icons/mission-{Icons[0]}").At(-56, TopY),
            lblDescription = root.Label(maxWidth: 108, align: TextAligment.Left).At(-44, TopY),
            imgProgress = fill,
            lblProgress = bar.Label(maxWidth: FullBarWidth - 2),
            btnClaimReward = claim.At(30, BottomY),
            lblBtnClaimHeader = claim.Caption(),
            lblBtnClaimValue = claim.Child(0).Label(null, Color.White, maxWidth: 30),
        });
        root.WithButtonSounds();
    });

    /// <summary>The count lies on the bar, so the bar stays dark until it is full and the count can turn dark instead.</summary>
    void ShowReached(bool reached)
    {
        Owner.Get<UiImage>().Sprite = Assets.Sprite(reached ? "ui/frames/inset-lit" : "ui/frames/inset");
        imgProgress.Get<UiImage>().Color = reached ? Palette.Glacier : Color.Lerp(Palette.Night, Palette.Glacier, 0.45f);
        lblProgress.color = reached ? Palette.Night : Palette.Text;
    }
}
