/*
 * Picks a pickup's frame from the run-wide gc.coinSpriteIndex, modulo its own frame count, on
 * reset and on each update, so coins show the same frame whenever they came into play; power-ups
 * and portals inherit this with their own art.
 */
namespace Cinderclimb;

/// <summary>A coin. All coins turn in step, by the run's frame counter.</summary>
public class CoinController : DotController
{
    public static new readonly Template Template = new("coin", root =>
    {
        root.Shows("pickups/coin", DrawOrder.Pickups);
        root.Collides(Tags.coin, Layers.Pickups, Hitbox.Pickup);
        root.Add(new CoinController { sprites = WorldVocabulary.Art("pickups/coin"), removalEffect = Effects.CoinPick });
    });

    int frameIndex;

    public required IReadOnlyList<Sprite> sprites { get; init; }

    protected override int coinsValue => 1;

    protected override void OnReset()
    {
        base.OnReset();
        // Matches no frame, so UpdateSprite sets a sprite even at frame 0.
        frameIndex = -1;
        UpdateSprite();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateSprite();
    }

    void UpdateSprite()
    {
        int current = gc.coinSpriteIndex % sprites.Count;
        if (current != frameIndex) sr.Sprite = sprites[frameIndex = current];
    }
}
