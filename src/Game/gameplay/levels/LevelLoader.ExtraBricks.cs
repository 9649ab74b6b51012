namespace Cinderclimb;

// Bricks that close the way back while the player watches.
public sealed partial class LevelLoader
{
    const float RevealInterval = 0.03f;

    /// <summary>A row of bricks from a position to the right. Solid at once, they appear from the middle outward.</summary>
    public void AddExtraBricks(Vector2 fromPosition, int count, SectionSettings settings)
    {
        var bricks = new SceneObject[count];
        for (int i = 0; i < count; i++) bricks[i] = AddHiddenBrick(fromPosition + new Vector2(i * tileSize, 0), settings);
        StartRoutine(ShowExtraBricks(bricks, 0));
    }

    /// <summary>One such brick in a cell of the grid being built, with another layer and tag where they are given.</summary>
    public void AddExtraBrick(int tIndex, SectionSettings settings, int layer, string tag)
    {
        var brick = AddHiddenBrick(PositionOf(tIndex, settings), settings);
        if (tag.Length > 0) brick.Tag = tag;
        if (layer > 0) brick.Layer = layer;
        StartRoutine(ShowExtraBricks([brick], 0));
    }

    public static void AddBrickEffect(SceneObject brickTransform) =>
        Effects.BrickFlash.Play(brickTransform).Tinted(gc.activeColor);

    public static void EnableBrickSprites(SceneObject brickTransform, bool enable) =>
        brickTransform.Get<WallRenderer>().Enabled = enable;

    public static IEnumerator<Wait> ShowExtraBricks(SceneObject[] bricks, float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        for (int right = bricks.Length / 2; right < bricks.Length; right++)
        {
            int left = bricks.Length - 1 - right;
            AddBrickEffect(bricks[left]);
            if (right != left) AddBrickEffect(bricks[right]);
            yield return Wait.Seconds(RevealInterval);
            EnableBrickSprites(bricks[left], true);
            EnableBrickSprites(bricks[right], true);
        }
    }

    SceneObject AddHiddenBrick(Vector2 position, SectionSettings settings)
    {
        var set = WallSets.Of(settings.wallsIndex);
        var brick = WallController.Build(set, Owner, OnGrid(position), WallController.FreeStanding).Owner;
        EnableBrickSprites(brick, false);
        return brick;
    }
}
