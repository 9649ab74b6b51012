namespace Cinderclimb.Desktop;

/// <summary>The part of a window that the game uses; black bars fill the rest.</summary>
static class Letterbox
{
    const float Narrowest = 9 / 19.5f, Widest = 3 / 4f;

    public static Rect Fit(int windowWidth, int windowHeight)
    {
        int width = Math.Min(windowWidth, (int)MathF.Round(windowHeight * Widest));
        int height = Math.Min(windowHeight, (int)MathF.Round(windowWidth / Narrowest));
        return new Rect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
