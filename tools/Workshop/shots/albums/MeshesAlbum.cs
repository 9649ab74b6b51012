/*
 * Draws the foundation's mesh features on a bare stage, in two ways. The sheet stacks headed bands
 * from top to bottom, each filled by its own method at fixed positions, then runs half a second so
 * that its one-second tweens stand halfway. The crowd is one scene drawn with and without
 * batching, so that the two pictures can be compared. Small helpers at the end make the stars,
 * boxed texts and layout cells.
 */
namespace Cinderclimb.Workshop;

/// <summary>What the foundation can draw with meshes: texts, layouts, slices, tweens, atlases and batches.</summary>
sealed class MeshesAlbum : IAlbum
{
    /// <summary>
    /// Used in two boxes of equal width but different break modes, so what differs between them
    /// comes from the mode and the height.
    /// </summary>
    const string Sentence = "THE LAVA RISES FASTER THAN YOU THINK";

    public IEnumerable<Shot> Shots =>
    [
        new("meshes/sheet", Sheet),
        new("meshes/batched", setup => Crowd(setup, batching: true)),
        new("meshes/unbatched", setup => Crowd(setup, batching: false)),
    ];

    /// <summary>
    /// Builds the same scene for both shots, so a difference between the pictures points at
    /// batching.
    /// </summary>
    static Simulator Crowd(Setup setup, bool batching)
    {
        var stage = new MeshStage(setup);
        // Written in both cases, as the settings are shared and would otherwise keep the value of
        // an earlier shot.
        rvSettings.Instance.batching = batching;
        stage.Crowd();
        // Comes after the crowd is made, since it batches what is under the root at that time.
        if (batching) rvBatchingManager.Instance.StaticBatch(stage.Root);
        return stage.Game.Step();
    }

    static Simulator Sheet(Setup setup)
    {
        var stage = new MeshStage(setup);
        Texts(stage);
        Layout(stage);
        Sprites(stage);
        Tweens(stage);
        // Tied to the tweens' length of 1: another time here would no longer catch them halfway.
        return stage.Game.Run(0.5);
    }

    static void Texts(MeshStage stage)
    {
        Heading(stage, 134, "TEXT MESHES");
        stage.Text(stage.At(0, 123), "<color=rgb(255;210;63)>1234567</color> COINS, ^G3FE8E0FF4B2580FFA GRADIENT");
        Boxed(stage, -39, 98, 72, 34, Sentence, LineBreakMode.LineBreak).LineSpacing = -25;
        Boxed(stage, 39, 107, 72, 16, Sentence, LineBreakMode.ThreeDots);
        Boxed(stage, 39, 89, 72, 16, "SHRUNK TO FIT ITS BOX", LineBreakMode.ScaleDown);
    }

    /// <summary>
    /// A vertical layouter holds a fixed row and a flexible one, and the flexible row holds a
    /// second layouter with three columns. Of the 60 in height the fixed row takes 18, leaving 42
    /// for the columns.
    /// </summary>
    static void Layout(MeshStage stage)
    {
        Heading(stage, 72, "NESTED LAYOUT");
        var rows = stage.At(0, 4).Add(new GUILayouter { Type = GUILayouterType.Vertical, isInversed = true });
        Panel(stage, Cell(rows, GUILayoutCellType.FixedSize, 18), "ui/frames/button-main", "FIXED 18").color = Palette.Night;

        var lower = Cell(rows, GUILayoutCellType.Flexible, 1);
        lower.CellContentAnchor = AnchorType.Left;
        // The inner layouter sits on a content object of the lower cell, which is how the outer
        // layout reaches it.
        var columns = Handler(lower).Add<GUILayouter>();
        Panel(stage, Cell(columns, GUILayoutCellType.RelativeFixedSize, 0.2f), "ui/frames/inset", "20%");
        // The weights 1 and 2 share what the 20% column leaves: of 150 wide, 30 goes to that
        // column, then 40 and 80.
        Panel(stage, Cell(columns, GUILayoutCellType.Flexible, 1), "ui/frames/inset", "ONE");
        Panel(stage, Cell(columns, GUILayoutCellType.Flexible, 2), "ui/frames/panel", "TWO").ShouldScaleInCellSize = true;
        // Given last, when every cell and its content is in place, so that the layout has the
        // whole tree to divide.
        rows.OccupiedPixels = new Rect(0, 0, 150, 60);
    }

    static void Sprites(MeshStage stage)
    {
        Heading(stage, -6, "SLICED, TILED, MASKED, MAPPED");
        stage.Sliced(stage.At(-54, -28), "ui/frames/panel", 42, 26);
        stage.At(-12, -28).Add(new TiledSprite
        {
            Collection = stage.Sprites,
            spriteId = stage.IdOf("ui/icons/coin"),
            dimensions = new(28, 24),
        });
        var mask = stage.At(24, -28).Add(new SpriteMask { Size = new(24, 14) });
        // Made a child of the mask and scaled up, so that it reaches past the mask's edges and the
        // clipping shows.
        stage.Sprite(stage.At(0, -4, mask.Owner), "ui/icons/star").scale = new Vector2(2);
        stage.Mapped(stage.At(60, -28), "ui/icons/settings");

        stage.Sliced(stage.At(0, -50), "ui/frames/bar", 150, 8);
        // The bar's left end, half of the full width of 146 to the left of the middle. The filling
        // starts with no width, and a value of 0.6 makes it 87.6 wide.
        var bar = stage.At(-73, -50);
        var filling = stage.Sliced(stage.At(0, 0, bar), "ui/frames/bar-fill", 0, 4);
        bar.Add(new SpriteProgressBar { Filling = filling, FullWidth = 146, Value = 0.6f });
    }

    /// <summary>Each is caught halfway, over a faint copy of where it began.</summary>
    static void Tweens(MeshStage stage)
    {
        Heading(stage, -66, "TWEENS, HALFWAY");
        TweenScale.SetScale(Star(stage, -57, "SCALE"), new Vector2(2), 1);
        TweenRotation.SetRatation(Star(stage, -19, "TURN"), 90, 1);
        TweenColor.SetColor(Star(stage, 19, "COLOUR"), new Color(1, 0, 0), 1);
        // Moves the star up 32, from -100 to -68, along two marker objects. Unlike the other three
        // tweens, this one is added by hand and has to be played.
        var mover = Star(stage, 57, "MOVE");
        mover.Add(new TweenTransform { beginTransform = stage.At(57, -100), endTransform = stage.At(57, -68) })
            .Play(forward: true);
    }

    static SceneObject Star(MeshStage stage, float x, string caption)
    {
        stage.Text(stage.At(x, -128), caption).color = Palette.Quiet;
        // Both stars start in the same place and at the same scale. Only the second is returned
        // for tweening, so the faint one keeps marking the start.
        var (ghost, star) = (stage.Sprite(stage.At(x, -100), "ui/icons/star"), stage.Sprite(stage.At(x, -100), "ui/icons/star"));
        (ghost.scale, ghost.color, star.scale) = (new Vector2(2), Color.White.WithAlpha(0.25f), new Vector2(2));
        return star.Owner;
    }

    static void Heading(MeshStage stage, float y, string text) => stage.Text(stage.At(0, y), text).color = Palette.Ember;

    static SpriteTextMesh Boxed(MeshStage stage, float x, float y, float width, float height, string words, LineBreakMode mode)
    {
        stage.Sliced(stage.At(x, y), "ui/frames/inset", width, height);
        var text = stage.Text(stage.At(x, y), words);
        (text.BreakMode, text.MaxTextLength, text.SortingOrder) = (mode, width - 4, 1);
        return text;
    }

    static GUILayoutCell Cell(GUILayouter layouter, GUILayoutCellType type, float size) =>
        new SceneObject("cell", layouter.Owner).Add(new GUILayoutCell { Type = type, sizeValue = size });

    /// <summary>
    /// A cell lays out only what is in its handler list, so the new object must be registered as
    /// well as parented.
    /// </summary>
    static SceneObject Handler(GUILayoutCell cell)
    {
        var handler = new SceneObject("content", cell.Owner);
        cell.LayoutHandlerObjects.Add(handler);
        return handler;
    }

    static SpriteTextMesh Panel(MeshStage stage, GUILayoutCell cell, string frame, string caption)
    {
        // The frame starts without size, as the cell is to give it one. Frame and caption each
        // have a handler of their own in the same cell.
        stage.Sliced(Handler(cell), frame, 0, 0);
        var text = stage.Text(Handler(cell), caption);
        text.SortingOrder = 1;
        return text;
    }
}
