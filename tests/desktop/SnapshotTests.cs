/*
 * Paints into the shared FrameLoop.Picture and reads the pixels back through Snapshot, without a
 * graphics card. Each test starts the simulator, begins the picture and then sets the painter's
 * transform, which applies to what is painted after it.
 */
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
        // The square reaches 1200 from the centre and the picture's corners lie about 849 away, so
        // it covers them at any angle and each byte must be 255.
        painter.Fill(Rect.Around(Vector2.Zero, new Vector2(2 * side)), Color.White);

        Assert.False(Snapshot.Of(FrameLoop.Picture, side, side).Pixels.ContainsAnyExcept(byte.MaxValue));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void OnlyTheVisiblePartOfAHugeSpriteIsHandedOn(int mirror)
    {
        const int side = 64, zoom = 100;
        Simulator.Start();
        // Each pixel's red is its column, and its green its row.
        byte[] places =
            [.. Enumerable.Range(0, side * side).SelectMany(i => new byte[] { (byte)(i % side), (byte)(i / side), 0, 255 })];
        var painter = FrameLoop.Picture.Begin(Color.Black);
        painter.Fill(Rect.Around(Vector2.Zero, new Vector2(side * zoom)), Color.White);
        // Each texel becomes 100 pixels wide. Pixel (100, 200) has its centre at column (100.5 +
        // 1050) / 100 = 11.5, or 9.5 mirrored, and at 18.5 upwards, which is row 63 - 18 = 45.
        painter.Transform = Affine.From(-mirror * 1050, 2050, 0, mirror * zoom, -zoom);
        painter.Quad(new Texture(side, side, places), new Rect(0, 0, side, side), new Rect(0, 0, side, side), Color.White);

        // Clipping may overshoot the visible area by one texel, which is 100 pixels here.
        foreach (var batch in FrameLoop.Picture.Batches)
            foreach (var corner in FrameLoop.Picture.Vertices(batch))
                Assert.True(Screen.SafeArea.Grow(zoom).Contains(corner.Position));
        var shown = Snapshot.Of(FrameLoop.Picture, Screen.Width, Screen.Height).Pixels;
        int at = (200 * Screen.Width + 100) * 4;
        Assert.Equal((mirror > 0 ? 11 : 9, 45), (shown[at], shown[at + 1]));
    }
}
