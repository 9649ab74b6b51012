/*
 * Checks how layouters divide space among cells, how cells place their handlers, and how setters
 * and a scroll bar react to sizes. A root layouter takes the virtual screen, gives its cells their
 * rectangles, and these pass them on to handlers, which may be nested layouters. The 1080 by 1920
 * screen is 621 by 1104 virtual units, or 1242 by 2208 when the density is high. Some tests skip
 * the layouter and call RepositionForCell directly.
 */
using static Cinderclimb.GUILayoutCellType;

namespace Cinderclimb.Tests;

public class LayoutTests
{
    readonly MeshStage stage = new(new Setup { Screen = (1080, 1920) });

    /// <summary>
    /// Makes the cell a child of the layouter's object, so the order of calls is the order in the
    /// row. A handler may be null, which stands for a lost reference.
    /// </summary>
    static GUILayoutCell Cell(GUILayouter layouter, GUILayoutCellType type, float size, params SceneObject?[] handlers) =>
        new SceneObject("cell", layouter.Owner).Add(new GUILayoutCell
        {
            Type = type,
            sizeValue = size,
            LayoutHandlerObjects = [.. handlers],
        });

    /// <summary>
    /// A cell centred on its parent: its edges lie 150 to the sides and 100 up and down.
    /// </summary>
    static LayoutCellInfo Box(AnchorType anchor) => new(GUILayouterType.Horizontal, anchor, new Rect(0, 0, 300, 200));

    [Theory]
    [InlineData(false, new[] { 50, 200, 387.5f, 737.5f })]
    [InlineData(true, new[] { 950, 800, 612.5f, 262.5f })]
    public void FlexibleCellsShareWhatTheOthersLeave(bool inversed, float[] middles)
    {
        var row = stage.Root.Add(new GUILayouter { isInversed = inversed });
        GUILayoutCell[] cells =
            [Cell(row, FixedSize, 100), Cell(row, RelativeFixedSize, 0.2f), Cell(row, Flexible, 1), Cell(row, Flexible, 3)];
        // Assigning the rectangle lays the row out at once. Fixed 100 and a fifth, 200, leave 700,
        // shared 1 to 3 as 175 and 525, so the third middle is 300 + 87.5. Inversed, each middle
        // is taken from 1000.
        row.OccupiedPixels = new Rect(0, 0, 1000, 40);
        Assert.Equal(middles, cells.Select(cell => cell.Owner.LocalPosition.X));
    }

    [Fact]
    public void ARootFillsTheVirtualScreenDownToItsNestedCellsAndAgainWhenTheDeviceTurns()
    {
        Screen.IsHighDensity = true;
        var root = stage.At(0, 0).Add(new GUILayouter { IsRootLayouter = true, Type = GUILayouterType.Vertical });
        var portraitOnly = stage.At(0, 0).Add(new GUILayouter
        {
            IsRootLayouter = true,
            RotationType = GUILayouterRotationType.Portrait,
        });
        var (nested, button) = (stage.At(0, 0).Add<GUILayouter>(), stage.At(0, 0).Add<BoxCollider>());
        button.Owner.Add(new ColliderResizer { yCoof = 0.5f });
        var broken = Cell(root, FixedSize, 100, [null]);
        Cell(root, Flexible, 1, nested.Owner).CellContentAnchor = AnchorType.Left;
        Cell(nested, Flexible, 1, button.Owner);

        stage.Game.Step();
        // High density doubles the fixed 100 to 200, which leaves 2208 - 200 = 2008 for the nested
        // layout, and the resizer halves that to 1004. The left anchor puts it at -1242 / 2.
        Assert.Equal((new Vector2(-621, 0), new Vector2(1242, 1004)), (nested.Owner.LocalPosition, button.Size));
        // A missing handler is made visible in the cell's name, yet the cell keeps its place.
        Assert.Equal(("cell(NOT_FOUND_HANDLERS)", 100), (broken.Owner.Name, broken.Owner.LocalPosition.Y));

        GUIOrientationManager.Instance.RotateToLandscape();
        stage.Game.Step();
        // The sides are now swapped: (1242 - 200) / 2 = 521. The layouter meant for portrait
        // switches itself off.
        Assert.Equal((new Vector2(2208, 521), false), (button.Size, portraitOnly.Owner.Active));
    }

    [Fact]
    public void OnlyARootTakesTheScreenSoANestedLayoutShownLaterKeepsItsCell()
    {
        var root = stage.At(0, 0).Add(new GUILayouter { IsRootLayouter = true, Type = GUILayouterType.Vertical });
        var tab = stage.At(0, 0);
        // Hidden while the root hands out space, so the nested layouter first wakes after its cell
        // has been sized.
        tab.Active = false;
        var nested = tab.Add<GUILayouter>();
        Cell(root, FixedSize, 200, tab);
        Cell(root, Flexible, 1);
        var inside = Cell(nested, Flexible, 1);
        stage.Game.Step();

        tab.Active = true;
        stage.Game.Step(2);
        // Taking the screen on waking would have made this 1104 high instead of the 200 of the
        // cell.
        Assert.Equal(new Rect(0, -100, 621, 200), inside.ReceivedRect);
    }

    /// <summary>
    /// A sprite keeps its edge inside the cell: at the top 100 - 40 / 2 = 80, at the right 150 -
    /// 100 / 2 = 100. Texts go to the border itself. The coordinate an anchor does not govern keeps
    /// its 7 or 9.
    /// </summary>
    [Theory]
    [InlineData(AnchorType.Top, 7, 80, 7, 100)]
    [InlineData(AnchorType.Right, 100, 9, 150, 9)]
    [InlineData(AnchorType.Center, 0, 9, 0, 0)]
    public void LockedSpritesAndTextsKeepToTheAnchor(AnchorType anchor, float spriteX, float spriteY, float textX, float textY)
    {
        var (sprite, text) = (stage.Sliced(stage.At(7, 9), "ui/frames/panel", 100, 40), stage.Text(stage.At(7, 9), "A"));
        sprite.isLayoutSizeLocked = true;
        sprite.RepositionForCell(Box(anchor));
        text.RepositionForCell(Box(anchor));
        Assert.Equal((new Vector2(spriteX, spriteY), new Vector2(textX, textY)),
            (sprite.Owner.LocalPosition, text.Owner.LocalPosition));
    }

    [Fact]
    public void UnlockedSpritesFillTheCellAndAButtonSpringsBackToThatSize()
    {
        var (plain, sliced) =
            (stage.Sprite(stage.At(7, 9), "ui/icons/home"), stage.Sliced(stage.At(0, 0), "ui/frames/panel", 1, 1));
        var button = sliced.Owner.Add(new ButtonStateSwitcher { Sprite = sliced });
        sliced.scale = new Vector2(2);
        // The button comes last because it has to take over the size that the sliced sprite has
        // just received.
        foreach (var handler in new ILayoutCellHandler[] { plain, sliced, button })
            handler.RepositionForCell(Box(AnchorType.Top));
        button.IsPressed = true;
        button.IsPressed = false;
        stage.Game.Step();

        Assert.Equal((new Vector2(30, 20), Vector2.Zero), (plain.scale, plain.Owner.LocalPosition));
        // After press and release the bounds are those of the cell, neither the 1 by 1 of creation
        // nor enlarged by the scale of 2.
        Assert.Equal(new Rect(-150, -100, 300, 200), sliced.CachedMesh.Bounds);
    }

    [Fact]
    public void SettersScaleTheirPropertyAndThePositionAtCreation()
    {
        Screen.IsHighDensity = true;
        var item = stage.At(100, 100);
        var (collider, mask) = (item.Add<BoxCollider>(), item.Add(new SpriteMask { Size = new Vector2(10) }));
        var sprite = stage.Sprite(item, "ui/icons/home");
        // Of three setters on one object this one alone scales the position, by 1242 / 640; the
        // others use factor One, or x would be multiplied again. Setters work when added, so no
        // step is needed.
        item.Add(new ColliderSetter { colliderFitType = Fit.Full, positionFactorType = SizeFactor.OnlyWidhtFactor });
        item.Add(new MaskSetter { positionFactorType = SizeFactor.One, roundFloatPreference = RoundFloatEnum.RoundToInteger });
        item.Add(new SpriteSetter { positionFactorType = SizeFactor.One });

        // The mask's 10 becomes 19.4 and is rounded to 19; x becomes 194.06 and ends at 194.
        Assert.Equal((new Vector2(1242, 2208), new Vector2(19)), (collider.Size, mask.Area.Size));
        Assert.Equal((new Vector2(1242 / 640f), new Vector2(194, 100)), (sprite.scale, item.LocalPosition));
    }

    /// <summary>
    /// The thumb is 10 wide on a track from 0 to 110, so its middle runs from 5 to 105. Content at
    /// -100 of 200 is halfway, 55; positions beyond either end are held there.
    /// </summary>
    [Theory]
    [InlineData(50, 5)]
    [InlineData(-100, 55)]
    [InlineData(-900, 105)]
    public void TheThumbFollowsTheContentAndStaysOnItsTrack(float content, float thumbX)
    {
        var view = stage.Root.Add(new MeshScrollView { Content = stage.At(0, 0), ContentLength = 200 });
        var thumb = stage.Sprite(stage.At(0, 0), "ui/icons/home");
        SceneObject begin = stage.At(0, 0), end = stage.At(110, 0);
        thumb.Owner.Add(new SimpleScrollBar { scrollView = view, barSprite = thumb, beginTransform = begin, endTransform = end })
            .RepositionForCell(default);
        view.ContentPosition = content;
        Assert.Equal(thumbX, thumb.Owner.LocalPosition.X, 0.001f);
    }
}
