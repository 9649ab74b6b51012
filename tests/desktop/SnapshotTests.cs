using Cinderclimb.Desktop;

namespace Cinderclimb.Tests;

public class SnapshotTests
{
    [Theory]
    [InlineData(30, 1)]
    [InlineData(90, -1)]
    public void ALargeTurnedSpriteIsDrawnWholeWithoutAGraphicsCard(float angle, float mirror)
    {
        const int side = 1200;
        Simulator.Start();
        var painter = FrameLoop.Picture.Begin(Color.Black);
        painter.Transform = Affine.From(side / 2, side / 2, angle, mirror, 1);
        painter.Fill(Rect.Around(Vector2.Zero, new Vector2(2 * side)), Color.White);

        Assert.False(Snapshot.Of(FrameLoop.Picture, side, side).Pixels.ContainsAnyExcept(byte.MaxValue));
    }
}
