/*
 * Prepares a share call with a text, a url and an image, given either as a path or as bytes.
 */
namespace Cinderclimb;

/// <summary>The system's share sheet, which never opens.</summary>
public static class KwSystemSharingManager
{
    const int JpegQuality = 100;

    public static void Share(string text, string imagePath, string url) =>
        KwJavaCall.Prepare(nameof(Share), text, imagePath, url);

    /// <summary>
    /// The texture is encoded here as a JPEG, and its size goes along beside the bytes.
    /// </summary>
    public static void Share(string text, Texture image, string url) =>
        Share(text, image.EncodeJpeg(JpegQuality), image.Width, image.Height, url);

    public static void Share(string text, byte[] image, int width, int height, string url) =>
        KwJavaCall.Prepare(nameof(Share), text, image, width, height, url);
}
