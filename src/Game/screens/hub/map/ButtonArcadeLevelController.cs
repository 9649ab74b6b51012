namespace Cinderclimb;

/// <summary>A stage on the story map: its number and stars, or a lock.</summary>
public sealed partial class ButtonArcadeLevelController : UiComponent
{
    bool pointerDown;

    public required IReadOnlyList<UiImage> stars { get; init; }
    public required TextFieldNew label { get; init; }
    public required UiRect icon { get; init; }

    /// <summary>Marks a stage whose prize for all dots is still to be won.</summary>
    public required UiRect allDotIndicatorBg { get; init; }

    public int stageIndex { get; set; }
    public GameOverController? listener { get; set; }
    public string lblText { set => label.text = value; }

    public bool disabled
    {
        get => icon.Active;
        set
        {
            ShowLock(value);
            Element.SetPressable(!value);
            foreach (var star in stars) star.Owner.Active = !value;
            allDotIndicatorBg.Active = !value && !DataManager.Instance.StageSpinGained(stageIndex);
            ShowMarker(pressed: value);
        }
    }

    public int starsCount
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < stars.Count; i++) stars[i].Color = ColorOf(locked: i >= value);
        }
    }

    /// <summary>The map's marker, while it is on this stage.</summary>
    public UiImage? imageBackground
    {
        get;
        set
        {
            field = value;
            ShowMarker(pressed: disabled);
        }
    }

    public static Color ColorOf(bool locked) => locked ? Palette.Dusk : Palette.Gold;

    public void ShowUnlockAnimation()
    {
        ShowLock(false);
        unlockEffectTemplate.InstantiateUi(icon.Parent).LocalPosition = icon.LocalPosition;
    }

    public void BtnClick()
    {
        if (DataManager.Instance.tutorialStage == TutorialStage.SecondStage) listener?.PlaySecondStage(stageIndex);
        else listener?.BtnPlayLevelPressed(stageIndex);
    }

    /// <summary>The pointer went down on the button, or without a click came back onto it.</summary>
    public void BtnPointerDown(bool click)
    {
        if (click)
        {
            pointerDown = true;
            listener?.BtnDown();
        }
        if (pointerDown) ShowMarker(pressed: true);
    }

    /// <summary>The pointer came up, or without a click left the button.</summary>
    public void BtnPointerUp(bool click)
    {
        if (click) pointerDown = false;
        ShowMarker(pressed: false);
    }

    void ShowLock(bool locked)
    {
        (label.Owner.Active, icon.Active) = (!locked, locked);
        Owner.Get<UiImage>().Color = ColorOf(locked);
    }

    void ShowMarker(bool pressed) => imageBackground?.Sprite = Assets.Sprite(pressed ? "ui/map/marker-pressed" : "ui/map/marker");
}
