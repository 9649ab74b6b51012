using System.Globalization;

namespace Cinderclimb;

/// <summary>Chooses the loading picture that suits the screen, and works out the scale at which it covers it.</summary>
public static class KwSplashManager
{
    const string formatNameLoader = "loader_{0}x{1}";

    /// <param name="newResolution">The picture's size in screen pixels, at least the screen's in both directions.</param>
    public readonly record struct SplashData(Texture texture, bool needRotate, float pixelsPerMeter, Vector2 newResolution);

    /// <summary>Orientation makes no difference to the choice.</summary>
    public static SplashData GetSplashData(bool isLandscape)
    {
        var best = GetBestFitSplashScreen(new Vector2(Screen.Height, Screen.Width), KwSplashSettings.SplashInfos);
        var texture = Load(string.Format(CultureInfo.InvariantCulture, formatNameLoader, best.width, best.height));
        var size = new Vector2(texture.Width, texture.Height);
        float pixelsPerMeter = MathF.Min(size.X / Screen.Width, size.Y / Screen.Height);
        return new SplashData(texture, needRotate: false, pixelsPerMeter, size / pixelsPerMeter);
    }

    /// <summary>Of the pictures with the screen's shape the nearest in size; without any, the nearest in shape.</summary>
    /// <exception cref="InvalidOperationException">There are no pictures.</exception>
    public static SplashInfo GetBestFitSplashScreen(Vector2 screenSize, IEnumerable<SplashInfo> infos)
    {
        float longSide = MathF.Max(screenSize.X, screenSize.Y), shortSide = MathF.Min(screenSize.X, screenSize.Y);
        float aspect = longSide / shortSide;
        var byShape = infos.OrderBy(info => CompareAspectRatio(info.AspectRatio, aspect)).ToList();
        var best = byShape.Where(info => Numbers.Near(info.AspectRatio, aspect))
            .MinBy(info => MathF.Abs(longSide - info.LongSide) + MathF.Abs(shortSide - info.ShortSide)) ?? byShape.First();
        CustomDebug.Log($"Loaded splash: {best.splashName} : {screenSize}");
        return best;
    }

    /// <summary>The smallest or largest picture. One replaces another only when it beats it in both directions.</summary>
    public static SplashInfo GetBoundaryInfo(bool isMinimum, IEnumerable<SplashInfo> infos) => infos.Aggregate(
        (kept, next) => (isMinimum ? IsSmaller(next, kept) : IsSmaller(kept, next)) ? next : kept);

    public static float CompareAspectRatio(float first, float second) => MathF.Abs(first - second);

    public static void UnloadTexture(SpriteRenderer splash)
    {
        TextureManager.UnloadTexture(splash.Sprite?.Texture);
        splash.Sprite = null;
    }

    static bool IsSmaller(SplashInfo first, SplashInfo second) => first.width < second.width && first.height < second.height;

    static Texture Load(string fileName)
    {
        string folder = PathUtils.AppendPathComponent(PathUtils.GetDataRoot(), "Textures/Loader");
        string file = PathUtils.AppendPathComponent(PathUtils.AppendWWWFilePrefix(folder), fileName);
        return TextureManager.LoadTexture(PathUtils.AppendPathExtention(file, PathUtils.PNGExtention), doMipMaps: false);
    }
}
