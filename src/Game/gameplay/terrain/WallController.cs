namespace Cinderclimb;

/// <summary>A brick of the maze, which draws its outline where its neighbours are open.</summary>
public class WallController : GameSuperObject
{
    /// <summary>The mask of a brick with no neighbours.</summary>
    public static readonly byte[] FreeStanding = new byte[9];

    Ticker colorTicker = Ticker.ForColor;
    (string Tag, int Layer) identity;

    public required WallArt art { get; init; }
    public required WallRenderer quarters { get; init; }

    /// <summary>1 for each wall in the 3 x 3 cells around, from the bottom left, row by row. It is only read.</summary>
    public byte[] neighbours { get; set; } = FreeStanding;

    /// <summary>A snake is about to break out of it.</summary>
    public bool snakeExit { get; set; }

    /// <summary>Puts a brick from one of the <see cref="WallSets"/> into play.</summary>
    public static WallController Build(Template set, SceneObject? parent, Vector2 localPosition, byte[] neighbours)
    {
        var wall = set.Take<WallController>(parent, localPosition);
        wall.neighbours = neighbours;
        wall.Reset();
        return wall;
    }

    protected virtual Color SpritesColor() => snakeExit ? gc.lavaColor : gc.wallColor;

    protected override void OnAwake() => identity = (Owner.Tag, Owner.Layer);

    protected override void OnReset()
    {
        // An extra brick may have been given another meaning.
        (Owner.Tag, Owner.Layer) = identity;
        snakeExit = false;
        for (int i = 0; i < quarters.Quarters.Length; i++) quarters.Quarters[i] = art.Pick(i, neighbours);
        quarters.Enabled = true;
        quarters.Color = SpritesColor();
        colorTicker.Restart();
    }

    protected override void OnUpdate()
    {
        if (colorTicker.Tick()) quarters.Color = SpritesColor();
    }

    protected override void OnRemove(bool addEffect) => RemoveChildren();
}
