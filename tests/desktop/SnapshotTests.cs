namespace Cinderclimb.Tests;

public class SnapshotTests
{
    [Fact]
    public void A_sprite_keeps_every_pixel_in_place_however_it_is_turned_and_mirrored()
    {
        const int side = 284 * 3;
        var game = Simulator.Start(new Setup { Screen = (side, side) }, () => new SceneObject("camera").Add<Camera>());
        var shown = new SceneObject("shown");
        shown.Add(new SpriteRenderer { Sprite = Assets.Sprite("world/enemies/fish") });
        var upright = game.Step().Picture();

        foreach (int mirror in (int[])[1, -1])
            foreach (int angle in (int[])[0, 90, 180, 270])
            {
                (shown.LocalScale, shown.LocalAngle) = (new Vector2(mirror, 1), angle);
                var turned = game.Step().Picture();
                // The middle of each of the sprite's pixels, three screen pixels apart.
                for (float y = -16.5f; y < 18; y += 3)
                    for (float x = -16.5f; x < 18; x += 3)
                        Assert.Equal(Red(upright, new(x, y)), Red(turned, shown.LocalToWorld.ApplyToDirection(new(x, y))));
            }

        static byte Red(Texture picture, Vector2 at) => picture.Pixels[((int)(side / 2 - at.Y) * side + (int)(side / 2 + at.X)) * 4];
    }
}
