using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cinderclimb.Engine;

/// <summary>Loads what the content build put beside the executable. Sprites, clips and fonts are read once and shared.</summary>
public static class Assets
{
    [KeptAcrossRestarts] static readonly Dictionary<string, object> Cache = [];

    static readonly JsonSerializerOptions SettingsFormat =
        new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>Files that are read by path or address while the game runs.</summary>
    public static string StreamingFolder { get; set; } = Path.Combine(Folder, "Streaming");

    /// <summary>Stand-ins for resource files by path, for tests and tools; null hides a file.</summary>
    public static Dictionary<string, byte[]?> Overrides => field ??= [];

    static Dictionary<string, Sprite[]> Atlas => Cached("Art", _ => LoadAtlas());

    /// <summary>The content of a resource such as "Maps/stages.bytes"; none when it is missing.</summary>
    public static byte[]? Bytes(string path)
    {
        if (Overrides.TryGetValue(path, out byte[]? bytes)) return bytes;
        string file = Path.Combine(Folder, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    public static string? Text(string path) => Bytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>A new texture from the image of that name, given without ".png"; none when it is missing or unreadable.</summary>
    public static Texture? Texture(string name)
    {
        var texture = Bytes($"{name}.png") is { } bytes ? Engine.Texture.Decode(bytes) : null;
        texture?.Name = name;
        return texture;
    }

    /// <summary>The settings in content/settings/NAME.json; none when there is no such file or it holds something else.</summary>
    public static T? Settings<T>(string name) where T : class
    {
        try
        {
            return Bytes($"Settings/{name}.json") is { } json ? JsonSerializer.Deserialize<T>(json, SettingsFormat) : null;
        }
        catch (JsonException fault)
        {
            EngineLog.Warning($"Assets: the settings {name} can't be read: {fault.Message}");
            return null;
        }
    }

    /// <summary>The first frame of a drawing in content/art, such as "ui/icons/close".</summary>
    public static Sprite Sprite(string name) => Frames(name)[0];

    public static bool HasSprite(string name) => Atlas.ContainsKey(name);

    public static IReadOnlyList<Sprite> Frames(string name) =>
        Atlas.TryGetValue(name, out var frames) ? frames : throw new FileNotFoundException($"There is no sprite named {name}");

    /// <summary>A sound in content/sound, such as "player/jump".</summary>
    public static AudioClip Clip(string name) =>
        Cached($"Sound/{name}.wav", path => AudioClip.Open(name, Path.Combine(Folder, path)));

    public static Font Font(string name) => Cached(name, static name =>
        new Font(name, Cached("Fonts/glyphs", RequiredTexture), Table($"{name}.txt")));

    internal static IEnumerable<string[]> Rows(string path) =>
        Encoding.UTF8.GetString(Required(path)).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('\t'));

    internal static T Cached<T>(string key, Func<string, T> load) where T : class =>
        (T)(Cache.TryGetValue(key, out object? asset) ? asset : Cache[key] = load(key));

    static Dictionary<string, Sprite[]> LoadAtlas()
    {
        var texture = RequiredTexture("Art/atlas");
        return Table("Art/atlas.txt").GroupBy(row => row.Name, row => row.Numbers).ToDictionary(
            frames => frames.Key,
            frames => frames.Select(n => new Sprite(frames.Key, texture, new Rect(n[0], n[1], n[2], n[3]),
                new Vector2(n[4], n[5]), new Vector4(n[6], n[7], n[8], n[9]))).ToArray());
    }

    static IEnumerable<(string Name, float[] Numbers)> Table(string path) =>
        Rows(path).Select(cells =>
            (cells[0], cells[1..].Select(cell => float.Parse(cell, CultureInfo.InvariantCulture)).ToArray()));

    static byte[] Required(string path) => Bytes(path) ?? throw new FileNotFoundException($"The resource {path} is missing");

    static Texture RequiredTexture(string name) =>
        Texture(name) ?? throw new FileNotFoundException($"The image {name} is missing");
}
