namespace Cinderclimb;

/// <summary>The templates of everything that is drawn as a wall.</summary>
public static class WallSets
{
    /// <summary>By the index that zones and stages choose them with.</summary>
    public static readonly IReadOnlyList<Template> Ordinary =
        [Plain("basalt"), Plain("obsidian"), Plain("crust"), Plain("crystal"), Plain("forge")];

    public static readonly Template Bonus = Plain("bonus");
    public static readonly Template Wheels = Plain("wheels");

    public static readonly Template Spikes =
        Brick("spikes", Tags.spikes, (_, art, quarters) => new SpikesController { art = art, quarters = quarters });

    public static readonly Template MobileSpikes = Brick("mobile-spikes", Tags.wall, (root, art, quarters) =>
        new MSpikesController { art = art, quarters = quarters, spikeTriggers = MSpikesTriggerController.AddAround(root) });

    /// <summary>The ordinary set of that index, or else the bonus set.</summary>
    public static Template Of(int wallsIndex) => wallsIndex >= 0 && wallsIndex < Ordinary.Count ? Ordinary[wallsIndex] : Bonus;

    static Template Plain(string set) =>
        Brick(set, Tags.wall, (_, art, quarters) => new WallController { art = art, quarters = quarters });

    static Template Brick(string set, string tag, Func<SceneObject, WallArt, WallRenderer, WallController> controller)
    {
        var art = new WallArt(set);
        return new($"wall-{set}", root =>
        {
            root.Collides(tag, Layers.Walls, Hitbox.Tile);
            root.Add(controller(root, art, root.Add(new WallRenderer { Order = DrawOrder.Walls })));
        });
    }
}
