/*
 * Joins strings into paths under the streaming folder, and adds or strips prefixes, components and
 * extensions. The streaming methods start from the data root, put a slash before the name and,
 * when one is given, a dot before the extension. The helpers work on text alone, so slashes that a
 * part brings along are kept.
 */
using System.Globalization;

namespace Cinderclimb;

/// <summary>Builds the paths and addresses of streamed files.</summary>
public static class PathUtils
{
    public const string CSVExtention = "csv", PNGExtention = "png", CAFExtention = "caf";
    public const char CHAR_SLASH = '/', CHAR_DOT = '.';
    public const string WWW_FILE_PREFIX = "file://", WWW_JAR_PREFIX = "jar:";
    public const string FORMAT_PATH_ADDITION = "{0}{1}", FORMAT_PATH_COMPONENT = "{0}/{1}", FORMAT_PATH_EXTENTION = "{0}.{1}";
    public const string FORMAT_PATH_BASHSHELL = "\"{0}\"";

    public static string GetDataRoot() => Assets.StreamingFolder;

    public static string GetStreamingAssetsFile(string fileName, string? extention = null)
    {
        // With a root of /data, the name ui/icon and the extension png give /data/ui/icon.png. A
        // null or empty extension leaves the name as it came.
        string path = AppendPathComponent(GetDataRoot(), fileName);
        return string.IsNullOrEmpty(extention) ? path : AppendPathExtention(path, extention);
    }

    public static string GetStreamingAssetsCSV(string fileName) => GetStreamingAssetsFile(fileName, CSVExtention);
    public static string GetStreamingAssetsPNG(string fileName) => GetStreamingAssetsFile(fileName, PNGExtention);
    public static string GetStreamingAssetsCAF(string fileName) => GetStreamingAssetsFile(fileName, CAFExtention);

    public static string AppendPathComponent(string str, string pathComponent) =>
        Format(FORMAT_PATH_COMPONENT, str, pathComponent);

    public static string AppendPathExtention(string str, string pathExtention) =>
        Format(FORMAT_PATH_EXTENTION, str, pathExtention);

    public static string AppendWWWFilePrefix(string str) => Prefixed(WWW_FILE_PREFIX, str);
    public static string AppendWWWJARPrefix(string str) => Prefixed(WWW_JAR_PREFIX, str);

    /// <summary>Empty when there is only one component.</summary>
    public static string RemoveLastPathComponent(string str) => BeforeLast(CHAR_SLASH, str);

    /// <summary>Empty when there is no extension.</summary>
    public static string RemovePathExtention(string str) => BeforeLast(CHAR_DOT, str);

    /// <summary>Quotes a path of our own that has spaces in it. It escapes nothing.</summary>
    public static string ShellString(string str) => Format(FORMAT_PATH_BASHSHELL, str);

    /// <summary>What follows the first mention of a folder; none when the path doesn't lead through it.</summary>
    internal static string? Below(string folder, string path) =>
        path.IndexOf(folder, StringComparison.Ordinal) is var start and >= 0 ? path[(start + folder.Length)..] : null;

    static string Format(string format, params object[] parts) => string.Format(CultureInfo.InvariantCulture, format, parts);

    static string Prefixed(string prefix, string str) => str.Contains(prefix) ? str : Format(FORMAT_PATH_ADDITION, prefix, str);

    /// <summary>
    /// The search starts one before the last character, so a mark at the very end is passed over:
    /// a/b and a/b/ both give a. Without a mark the index is -1, raised to 0 for an empty result.
    /// The length check keeps the start index from being negative.
    /// </summary>
    static string BeforeLast(char mark, string str) =>
        str.Length < 2 ? "" : str[..Math.Max(0, str.LastIndexOf(mark, str.Length - 2))];
}
