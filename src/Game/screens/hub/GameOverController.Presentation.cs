namespace Cinderclimb;

// How the hub slides in and out. Only the open tab's elements move; the others wait in their places.
public sealed partial class GameOverController
{
    const float OutOfView = 200, Overshoot = 6, SlideTime = 0.15f, SettleTime = 0.05f, StartDelay = 0.1f, GatesTime = 0.3f;
    const float FadeOutTime = 0.2f;

    /// <summary>Where the score values rest in their holders, and how far the new-best label leads its caption.</summary>
    const float ValueX = 25, NewBestShift = -21;

    /// <summary>The height of the lava below the tabs.</summary>
    const float LedgeY = 35;

    UiRect blockTopTransform = null!, blockTopArcadeTransform = null!, blockOffersTransform = null!, blockBottomTransform = null!;
    UiRect lblScoreTransform = null!, logoTransform = null!, lblBestTransform = null!, gatesTransform = null!;
    UiRect btnPlayArcadeTransform = null!, lblArcadeDescriptionTransform = null!;
    UiRect lblStoryHeaderTransform = null!, lblStoryDescriptionTransform = null!;
    UiRect storyFadeColor = null!, wallsFadeColor = null!;

    /// <summary>
    /// An element that slides in from the left (side -1) or from the right (1) to rest at an x. It goes out of view, and
    /// overshoots, by the same distance from there as every other, so that elements that slide together keep their spacing.
    /// </summary>
    readonly record struct Slider(UiRect Element, int Side, float RestingX = 0)
    {
        public float OutX => RestingX + Side * OutOfView;
        public float OvershootX => RestingX - Side * Overshoot;
    }

    Slider[] Sliders => OpenTab switch
    {
        HubTab.Arcade =>
        [
            new(lblScoreTransform, -1), new(lblScoreValue.Element, 1, ValueX), new(logoTransform, 1),
            // The best score is read as one row with its caption, so it comes and goes with it.
            new(lblBestTransform, -1), new(lblBestValue.Element, -1, ValueX),
            new(btnPlayArcadeTransform, -1), new(lblArcadeDescriptionTransform, 1),
        ],
        HubTab.Story => [new(lblStoryHeaderTransform, -1), new(lblStoryDescriptionTransform, 1)],
        _ => [],
    };

    void Park()
    {
        foreach (var slider in Sliders) slider.Element.X = slider.OutX;
        if (OpenTab == HubTab.Arcade)
        {
            gatesTransform.LocalScale = Vector2.Zero;
            blockTopArcadeTransform.Y = 50;
        }
        else storyFadeColor.Get<UiImage>().Color = Color.Black;
        blockTopTransform.Y = 70;
        blockOffersTransform.Y = blockBottomTransform.Y = -100;
    }

    IEnumerator<Wait> ShowContent()
    {
        bool arcade = OpenTab == HubTab.Arcade;
        yield return Wait.Seconds(StartDelay);

        wallsFadeColor.Animate().FadeTo(0, GatesTime, Easing.linear);
        if (arcade) gatesTransform.Animate().ScaleTo(1, GatesTime, Easing.easeOut);
        yield return Wait.Seconds(GatesTime);

        Manager.PlayPopupSound(PopupPresentation.OpeningPitch);
        MoveToOvershoot(SlideTime, Easing.linear);
        yield return Wait.Seconds(SlideTime);

        foreach (var slider in Sliders) MoveX(slider.Element, slider.RestingX, SettleTime, Easing.easeIn);
        if (arcade) MoveY(blockTopArcadeTransform, -20, SettleTime, Easing.linear);
        else storyFadeColor.Animate().FadeTo(0, SettleTime, Easing.linear);
        MoveY(blockTopTransform, 0, SettleTime, Easing.easeIn);
        MoveY(blockOffersTransform, LedgeY, SettleTime, Easing.easeIn);
        MoveY(blockBottomTransform, LedgeY, SettleTime, Easing.easeOut);
        yield return Wait.Seconds(SettleTime);

        yield return Wait.For(AfterGame());
    }

    IEnumerator<Wait> HideContent(IEnumerator<Wait> finishRoutine)
    {
        bool arcade = OpenTab == HubTab.Arcade;
        wallsFadeColor.Animate().FadeTo(1, FadeOutTime, Easing.linear);
        storyFadeColor.Animate().FadeTo(1, FadeOutTime, Easing.linear);
        MoveToOvershoot(SettleTime, Easing.easeOut);
        MoveX(lblNewRecord, NewBestShift + Overshoot, SettleTime, Easing.easeOut);
        yield return Wait.Seconds(SettleTime);

        if (arcade) Manager.PlayPopupSound(PopupPresentation.ClosingPitch);
        foreach (var slider in Sliders) MoveX(slider.Element, slider.OutX, SlideTime, Easing.easeIn);
        MoveX(lblNewRecord, NewBestShift - OutOfView, SlideTime, Easing.easeIn);
        MoveY(blockTopArcadeTransform, 50, SlideTime, Easing.easeIn);
        MoveY(blockTopTransform, 70, SlideTime, Easing.easeIn);
        MoveY(blockOffersTransform, -100, SlideTime, Easing.easeIn);
        MoveY(blockBottomTransform, -100, SlideTime, Easing.easeIn);
        yield return Wait.Seconds(arcade ? GatesTime : SlideTime);

        yield return Wait.For(finishRoutine);
    }

    void MoveToOvershoot(float time, Easing easing)
    {
        foreach (var slider in Sliders) MoveX(slider.Element, slider.OvershootX, time, easing);
        if (OpenTab == HubTab.Arcade) MoveY(blockTopArcadeTransform, -20 - Overshoot, time, easing);
        MoveY(blockTopTransform, -Overshoot, time, easing);
        MoveY(blockOffersTransform, Overshoot, time, easing);
        MoveY(blockBottomTransform, Overshoot, time, easing);
    }

    static void MoveX(UiRect element, float x, float time, Easing easing) =>
        element.Animate().MoveTo(new Vector2(x, element.Y), time, easing);

    static void MoveY(UiRect element, float y, float time, Easing easing) =>
        element.Animate().MoveTo(new Vector2(0, y), time, easing);
}
