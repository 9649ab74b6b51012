namespace Cinderclimb;

/// <summary>The story map: a zigzag of stage buttons that scrolls sideways, and replays the unlocking of a new stage.</summary>
public sealed partial class ScrollLevelsController : UiComponent
{
    const float FirstColumnX = 21, ColumnStep = 54, UpperRowY = 30, RowStep = 52, ComingSoonGap = 61;

    readonly List<ButtonArcadeLevelController> buttons = [];

    /// <summary>The x of the stage that the view was last centred on.</summary>
    float centredX;

    public required GameOverController gameOverObject { get; init; }
    public required UiRect contentTransform { get; init; }
    public required UiRect linesNodeTransform { get; init; }
    public required UiRect imgSelectedTransform { get; init; }
    public required UiRect nodeComingSoonTransform { get; init; }

    static DataManager dm => DataManager.Instance;

    protected override void OnFirstFrame() => BuildOnce();

    protected override void OnEnabled() => FitToViewport();
    protected override void OnResized() => FitToViewport();

    /// <summary>The content's position that centres a point of it, as far as its ends allow.</summary>
    public Vector2 ContentOffsetWithStagePosition(Vector2 point) =>
        new(MathF.Min(MathF.Max(Element.Width / 2 - point.X, Element.Width - contentTransform.Width), 0), contentTransform.Y);

    /// <summary>The path goes down the first column, up the second, and so on.</summary>
    static Vector2 PositionOf(int stage) =>
        new(FirstColumnX + stage / 2 * ColumnStep, UpperRowY - ((stage ^ stage / 2) & 1) * RowStep);

    /// <summary>A replay may be asked for in the frame that first shows the map.</summary>
    void BuildOnce()
    {
        if (buttons.Count > 0 || dm.stagesCount == 0) return;
        int[] stars = dm.stagesStars;
        for (int stage = 0; stage < dm.stagesCount; stage++)
        {
            bool locked = stage >= stars.Length;
            AddButton(stage, locked, locked ? 0 : stars[stage]);
            string piece = (stage % 4) switch { 1 => "line-up", 3 => "line-down", _ => "line-left" };
            if (stage > 0) AddLine(piece, PositionOf(stage), locked);
        }
        var last = PositionOf(buttons.Count - 1);
        AddLine("line-left", last + new Vector2(ColumnStep, 0), locked: true);
        nodeComingSoonTransform.At(last.X + ComingSoonGap, last.Y);
        nodeComingSoonTransform.Caption().At(0, last.Y > MiddleY ? -ComingSoonLabelY : ComingSoonLabelY);

        var selected = PrepareReplay() ?? Select(buttons[Math.Min(dm.lastUnlockedStage, buttons.Count - 1)]);
        imgSelectedTransform.AnchoredPosition = selected.Element.AnchoredPosition;
        centredX = selected.Element.X;
        FitToViewport();
    }

    void AddButton(int stage, bool locked, int stars)
    {
        var element = ButtonArcadeLevelController.Template.InstantiateUi(contentTransform).Anchor(0, 0.5f);
        element.Name = $"stage {stage + 1}";
        element.AnchoredPosition = PositionOf(stage);
        var button = element.Get<ButtonArcadeLevelController>();
        (button.stageIndex, button.listener) = (stage, gameOverObject);
        (button.disabled, button.starsCount, button.lblText) = (locked, stars, $"{stage + 1}");
        buttons.Add(button);
    }

    void AddLine(string piece, Vector2 to, bool locked) =>
        linesNodeTransform.Picture($"ui/map/{piece}", ButtonArcadeLevelController.ColorOf(locked)).At(to.X, to.Y);

    ButtonArcadeLevelController Select(ButtonArcadeLevelController button)
    {
        button.imageBackground = imgSelectedTransform.Get<UiImage>();
        return button;
    }

    /// <summary>The content ends half a view past the coming-soon node, so that this too can be centred.</summary>
    void FitToViewport()
    {
        float width = nodeComingSoonTransform.X + Element.Width / 2;
        if (width == contentTransform.Width) return;
        contentTransform.Sized(width, contentTransform.Height);
        contentTransform.AnchoredPosition = ContentOffsetWithStagePosition(new Vector2(centredX, 0));
    }
}
