using System.Diagnostics;

namespace Cinderclimb;

/// <summary>Asset paths by identifier, from the streamed file "guids": on each line an identifier, then its path.</summary>
public static class GUIDMapper
{
    public const int GUID_LENGTH = 32;

    static bool isParse;

    static Dictionary<string, string> guidMap => field ??= [];

    /// <summary>Empty for an unknown identifier.</summary>
    public static string GUIDToAssetPath(string guid)
    {
        Parse();
        if (guidMap.TryGetValue(guid, out string? path)) return path;
        CustomDebug.Log($"GUIDMapper.Log can't find path for Guid : {guid}");
        return "";
    }

    /// <summary>Reads the file ahead of the first look-up.</summary>
    public static void RuntimeInitialize() => Parse();

    /// <summary>Reads the file once; a missing one is looked for again next time.</summary>
    public static void Parse()
    {
        if (isParse) return;
        var watch = Stopwatch.StartNew();
        string path = PathUtils.AppendPathComponent(PathUtils.GetDataRoot(), "guids");
        var file = new WebCall(PathUtils.AppendWWWFilePrefix(path)).SendAndWait();
        if (file.Error != null)
        {
            CustomDebug.LogError($"GUIDMapper.Error can't find file : {path}");
            return;
        }

        // Either kind of line break, so that a file written on one system reads the same on another.
        foreach (string line in file.Text.TrimStart('\uFEFF').Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
            if (line.Length < GUID_LENGTH || !guidMap.TryAdd(line[..GUID_LENGTH], line[GUID_LENGTH..]))
                CustomDebug.LogWarning($"GUIDMapper.Parse skips a short or repeated line : {line}");
        CustomDebug.Log($"GUIDMapper.Parse by : {watch.Elapsed.TotalMilliseconds:f10} miliseconds for {guidMap.Count}");
        isParse = true;
    }
}
