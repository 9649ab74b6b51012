/*
 * Builds a group of bricks from bricksMatrix, animates and tints them, and reverses the platform
 * when a stop ends. OnReset lays the bricks, so the matrix must be set before it runs. The
 * movement half of the class sets moveDelay when something is in the way; OnUpdate counts it down,
 * and the platform stands still meanwhile. Riders are children of the same object as the bricks,
 * so removal has to tell them apart.
 */
namespace Cinderclimb;

/// <summary>A rigid group of bricks that shuttles between obstacles and carries whoever lands on it.</summary>
public sealed partial class PlatformController : GameSuperObject
{
    public static readonly Template Template = new("platform", root => root.Add(new PlatformController
    {
        sprites = WorldVocabulary.Art("terrain/platform"),
        stopAudio = Assets.Clip("world/platform-stop"),
    }));

    public static readonly byte[,] OneBrick = { { 1 } };

    const float animationRate = 20;

    readonly List<SpriteRenderer> bricksRenderers = [];
    Ticker spriteTicker = new(1 / animationRate), colorTicker = Ticker.ForColor;
    int spriteIndex;

    public required IReadOnlyList<Sprite> sprites { get; init; }
    public required AudioClip stopAudio { get; init; }

    /// <summary>1 where a brick is, by row from the bottom and column from the left.</summary>
    public byte[,] bricksMatrix { get; set; } = OneBrick;

    protected override void OnReset()
    {
        (spriteIndex, moveDelay) = (0, 0);
        spriteTicker.Restart();
        colorTicker.Restart();
        RemoveChildren();
        bricksRenderers.Clear();
        for (int row = 0; row < bricksMatrix.GetLength(0); row++)
            for (int column = 0; column < bricksMatrix.GetLength(1); column++)
                if (HasBrick(row, column)) AddBrick(row, column);
    }

    protected override void OnUpdate()
    {
        // Adding the sprite count keeps the index from going below 0: with 8 sprites, a step left
        // or down from 0 gives (0 + 8 - 1) % 8 = 7.
        if (spriteTicker.Tick())
        {
            // The wheels turn the way it goes.
            spriteIndex = (spriteIndex + sprites.Count + MathF.Sign(moveDirection.X + moveDirection.Y)) % sprites.Count;
            foreach (var brick in bricksRenderers) brick.Sprite = sprites[spriteIndex];
        }
        if (colorTicker.Tick())
            foreach (var brick in bricksRenderers) brick.Color = gc.wallColor;
        // True only in the frame in which the stop runs out, so the direction flips once per stop;
        // a delay already at 0 leaves it alone.
        if (Countdown.Tick(ref moveDelay)) moveDirection = -moveDirection;
    }

    protected override void OnRemove(bool addEffect)
    {
        bricksRenderers.Clear();
        RemoveChildren();
        // Counts down because each pass takes a child off the list. Riders move up to the
        // platform's parent, so that the player isn't destroyed with it.
        for (int i = Owner.Children.Count - 1; i >= 0; i--)
        {
            if (IsRider(Owner.Children[i])) Owner.Children[i].SetParent(Owner.Parent);
            else Owner.Children[i].Destroy();
        }
    }

    static bool IsRider(SceneObject child) => child.Tag is Tags.player or Tags.prevPos;

    /// <summary>
    /// Places outside the matrix count as empty, so AddBrick can ask about the neighbours of an
    /// edge brick.
    /// </summary>
    bool HasBrick(int row, int column) =>
        row >= 0 && row < bricksMatrix.GetLength(0) && column >= 0 && column < bricksMatrix.GetLength(1)
        && bricksMatrix[row, column] != 0;

    void AddBrick(int row, int column)
    {
        var brick = PlatformBrickController.Template.Take<PlatformBrickController>(Owner, new Vector2(column, row) * tileSize);
        brick.pController = this;
        // Rows count upwards, so row + 1 is the top. In { { 1, 1 } } the brick at column 0 gets
        // only Right, the other only Left.
        brick.neighbours =
            (HasBrick(row + 1, column), HasBrick(row, column - 1), HasBrick(row, column + 1), HasBrick(row - 1, column));
        brick.Reset();
        var renderer = brick.Owner.Get<SpriteRenderer>();
        (renderer.Sprite, renderer.Color) = (sprites[spriteIndex], gc.wallColor);
        bricksRenderers.Add(renderer);
    }
}
