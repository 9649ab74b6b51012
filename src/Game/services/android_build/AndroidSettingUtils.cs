using System.Reflection;

namespace Cinderclimb;

/// <summary>The file work and the look-ups by name with which a build merges the services' entries into its project.</summary>
public sealed class AndroidSettingUtils : SingletonComponentV2<AndroidSettingUtils>
{
    /// <summary>The asset folder of the project that is being built.</summary>
    public static string ProjectDataPath { get => field ??= Assets.Folder; set; }

    public static string[] SplitString(string text) => text.Split(AndroidUtilsConstants.GRADLE_SEPARATOR);

    public static bool HasMethod(object target, string name) => GetMethod(target, name) != null;

    public static MethodInfo? GetMethod(object target, string name) => target.GetType().GetMethod(name);

    public static bool HasProperty(object target, string name) => GetProperty(target, name) != null;

    public static PropertyInfo? GetProperty(object target, string name) => target.GetType().GetProperty(name);

    public static object? CallMethod(object target, string name, params object?[]? arguments)
    {
        if (GetMethod(target, name) is { } method) return method.Invoke(target, arguments);
        CustomDebug.LogError($"Couldn't found method {name}");
        return null;
    }

    public static void AddGradleElements(IEnumerable<AndroidGradleElement> elements)
    {
        foreach (var element in elements)
            if (GradleBuldSettings.GetTagByType(element.type) is { Length: > 0 } tag)
                PutTextByTag(tag, element.additionalText.Trim(), AndroidUtilsConstants.GRADLE_FILE_PATH);
    }

    /// <summary>Puts the text on a line before the tag, unless the file has it already.</summary>
    public static void PutTextByTag(string tag, string text, string file)
    {
        string path = Path.Combine(ProjectDataPath, file);
        string content = File.ReadAllText(path);
        if (content.Contains(tag) && !content.Contains(text)) File.WriteAllText(path, content.Replace(tag, $"{text}\n{tag}"));
    }

    /// <summary>At any depth; a directory's own files come after those of its subdirectories.</summary>
    public static List<string> GetAllFilesInDirectory(string directory, string mask) =>
    [
        .. Directory.GetDirectories(directory).Order(StringComparer.Ordinal)
            .SelectMany(inner => GetAllFilesInDirectory(inner, mask)),
        .. Directory.GetFiles(directory, mask).Order(StringComparer.Ordinal),
    ];
}
