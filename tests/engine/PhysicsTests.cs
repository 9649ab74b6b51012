/*
 * Checks rays and contacts on small boxes laid out on a grid of 0.12 units. Rays query the
 * colliders directly, while contacts need the simulator to run and arrive through Probe, which
 * writes them into the shared list. The constructor lets the player's layer touch pickups, so
 * walls take part in the ray tests but stay silent in the contact tests.
 */
namespace Cinderclimb.Tests;

public class PhysicsTests
{
    const int Player = 8, Walls = 9, Pickups = 10;
    const float Tile = 0.12f;

    readonly Simulator game = Simulator.Start();
    readonly List<string> calls = [];

    public PhysicsTests() => Physics.LetTouch(Player, 1 << Pickups);

    IEnumerable<string> Contacts => calls.Where(call => call.Contains("meets") || call.Contains("leaves"));

    /// <summary>
    /// Row 10,000 lies at a height of 1200, where neighbouring floats are about 0.0001 apart, so
    /// edges are harder to hit exactly.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10_000)]
    public void ARayHitsWhatItStartsOnOrJustReachesAndSeesAMoveAtOnce(int row)
    {
        float y = row * Tile;
        var wall = Box("wall", Walls, new(0, y + Tile), Tile);
        Box("beside", Walls, new(Tile, y), Tile);
        Box("dot", Pickups, new(0, y), Tile);

        // The wall's lower edge is at y + 0.06. A ray of 0.1 starts on that edge, then inside the
        // wall, then just reaches it, then falls 0.01 short.
        Assert.Equal(("wall", 0), Cast(y + Tile / 2));
        Assert.Equal(("wall", 0), Cast(y + Tile));
        Assert.Equal("wall", Cast(y + Tile / 2 - 0.1f)?.Name);
        Assert.Null(Cast(y + Tile / 2 - 0.11f));
        wall.Position += new Vector2(0, Tile);
        // No frame has run since the move, so the ray must see the new position by itself.
        Assert.Null(Cast(y + Tile / 2));

        static (string Name, float Distance)? Cast(float from) =>
            Physics.Raycast(new(0, from), Vector2.UnitY, 0.1f, 1 << Walls, out var hit) ? (hit.Object.Name, hit.Distance) : null;
    }

    [Fact]
    public void AllHitsComeNearestFirstAndFollowTurnedAndRoundShapes()
    {
        Box("far", Walls, new(1, 0), Tile);
        // Turned by 45 degrees the box reaches 0.085 from its centre and crosses the ray 0.07
        // away. The upright one reaches 0.06 and is missed.
        Box("turned", Walls, new(0.5f, 0.07f), Tile).LocalAngle = 45;
        Box("upright", Walls, new(0.7f, 0.07f), Tile);
        new SceneObject("round") { Layer = Walls, Position = new(0.2f, 0) }.Add(new CircleCollider { Radius = 0.05f });

        List<RayHit> hits = [];
        Physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 2, 1 << Walls, hits);

        Assert.Equal(["round", "turned", "far"], hits.Select(hit => hit.Object.Name));
        Assert.Equal(0.15f, hits[0].Point.X, 1e-4f);
    }

    [Fact]
    public void ADashMeetsAndLeavesEveryDotOfItsLaneOnceAndNoneOfTheNext()
    {
        var player = Box("player", Player, Vector2.Zero, 0.08f);
        // Player and dot overlap while their centres are less than 0.06 apart, a stretch of 0.12,
        // so steps of 0.1 can't jump over a dot. In 1.2 s the player makes 60 steps and passes the
        // last dot at 4.68.
        player.Add(new Probe(calls) { EachStep = () => player.Position += new Vector2(0.1f, 0) });
        for (int column = 2; column < 40; column++)
        {
            Box($"{column}", Pickups, new(column * Tile, 0), 0.04f);
            Box("next lane", Pickups, new(column * Tile, Tile), Tile);
            Box("other layer", Walls, new(column * Tile, 0), Tile);
        }

        game.Run(1.2);

        Assert.Equal(
            Enumerable.Range(2, 38).SelectMany(column => new[] { $"player meets {column}", $"player leaves {column}" }).Order(),
            Contacts.Order());
    }

    [Fact]
    public void DeactivationEndsAContactSilentlyAndReuseBeginsItAgain()
    {
        Box("player", Player, Vector2.Zero, Tile).Add(new Probe(calls));
        var dot = Box("dot", Pickups, Vector2.Zero, Tile);
        dot.Add(new Probe(calls));
        game.Run(0.1);
        // Switching off and on between frames must produce a second "meets" without a "leaves"
        // before it.
        dot.Active = false;
        dot.Active = true;
        game.Run(0.1);

        Assert.Equal(["player meets dot", "dot meets player", "player meets dot", "dot meets player"], Contacts);
    }

    static SceneObject Box(string name, int layer, Vector2 position, float size) =>
        new SceneObject(name) { Layer = layer, Position = position }.Add(new BoxCollider { Size = new Vector2(size) }).Owner;
}
