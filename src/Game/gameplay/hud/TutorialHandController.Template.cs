namespace Cinderclimb;

// Each hand comes with its words, and on a desktop with the key that does the same.
public sealed partial class TutorialHandController
{
    const float HandY = -44, CaptionWidth = 140, KeySize = 14;

    /// <summary>Seconds for one showing of a swipe, and the shares of it at which the finger sets off and lifts.</summary>
    const float SwipeTime = 1.3f, SetsOff = 0.2f, Lifts = 0.55f;

    const float SwipeReach = 16;

    public static UiRect Swipe(UiRect overlay, SDirection direction)
    {
        var way = direction.ToVector();
        float degrees = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        var lesson = overlay.Group($"swipe {direction}");
        var track = lesson.Group("track").At(0, HandY);
        track.Picture("ui/tutorial/swipe-arrow", Palette.Gold).Element.LocalAngle = degrees;
        // Beside an upright arrow, which it would otherwise cover.
        var hand = track.Group("lane").At(way.X == 0 ? 14 : 0, 0).Picture("ui/tutorial/hand");
        Sprite raised = hand.Sprite!, pressed = Assets.Sprite("ui/tutorial/hand-press");
        hand.Owner.Add(new FrameAnimator
        {
            Playing = new Animation
            {
                Duration = SwipeTime,
                Loops = true,
                Events = [(SetsOff * SwipeTime, AddTo(hand).PlaySwipeSound)],
                Apply = progress =>
                {
                    float slid = Numbers.Clamp01((progress - SetsOff) / (Lifts - SetsOff));
                    hand.Element.AnchoredPosition = way * SwipeReach * -MathF.Cos(slid * MathF.PI);
                    hand.Sprite = progress is > SetsOff / 2 and < Lifts ? pressed : raised;
                    hand.Color = Color.White.WithAlpha(Numbers.Clamp01(6 * (1 - progress)));
                },
            },
        });
        Explain(lesson, "str.tutorial.swipe", y: -110, lines: 1, KeySize)
            ?.Picture("ui/icons/next", Palette.Night).At(0, 1).Element.LocalAngle = degrees;
        return lesson;
    }

    public static UiRect DoubleTap(UiRect overlay)
    {
        const float spaceBarWidth = 62;
        var lesson = overlay.Group("double tap");
        var hand = lesson.Picture("ui/tutorial/hand-double-tap").At(0, HandY);
        var sounds = AddTo(hand);
        hand.Owner.Add(new FrameAnimator
        {
            Playing = Animation.Of(Assets.Frames("ui/tutorial/hand-double-tap"), 10) with
            {
                Events = [(0.2f, sounds.PlayDblClickSound), (0.4f, sounds.PlayDblClickSound)],
            },
        });
        // Above the player, since the shield button is below.
        Explain(lesson, "str.tutorial.shield", y: 76, lines: 2, spaceBarWidth)
            ?.Label("str.tutorial.space", Palette.Night, spaceBarWidth - 6).At(0, 1);
        return lesson;
    }

    /// <summary>A hand that points at a place, counted from the overlay's bottom left.</summary>
    public static UiRect PointingAt(UiRect overlay, Vector2 place)
    {
        var hand = overlay.Flipbook("ui/tutorial/hand-point");
        AddTo(hand);
        return hand.Element.Anchor(0, 0).At(place.X, place.Y);
    }

    static TutorialHandController AddTo(UiImage hand) => hand.Owner.Add(new TutorialHandController
    {
        tutorSwipeSound = Assets.Clip("hud/tutor-swipe"),
        tutorDblClickSound = Assets.Clip("hud/tutor-double-tap"),
    });

    /// <summary>Adds the plate with the lesson's words, and answers its blank key, where there is a keyboard.</summary>
    static UiRect? Explain(UiRect lesson, string textKey, float y, int lines, float keyWidth)
    {
        const float margin = 6, lineHeight = 10, keyRow = KeySize + 4;
        bool keyboard = App.Platform == Platform.Desktop;
        float textHeight = lines * lineHeight;
        var plate = lesson.Frame("plate", CaptionWidth, textHeight + (keyboard ? keyRow : 0) + 2 * margin).At(0, y);
        plate.Label(textKey, maxWidth: CaptionWidth - 2 * margin).Element.Anchor(0.5f, 1).At(0, -margin - textHeight / 2);
        if (!keyboard) return null;

        var row = plate.Row(gap: 4).Anchor(0.5f, 0).At(0, margin + KeySize / 2);
        row.Label("str.tutorial.orPress", Palette.Quiet, CaptionWidth - keyWidth - 3 * margin);
        return row.Frame("button-main", keyWidth, KeySize);
    }
}
